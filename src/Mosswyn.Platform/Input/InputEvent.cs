namespace Mosswyn.Platform;

/// <summary>One raw event from the host. Positions are screen pixels from the bottom-left corner.</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    int Finger = 0,
    float Amount = 0,
    Key Key = Key.None,
    Modifiers Modifiers = Modifiers.None,
    string? Text = null)
{
    /// <summary>The left mouse button is finger 0; real touches carry any other number.</summary>
    public static InputEvent Press(Vector2 at, int finger = 0) => new(InputKind.Press, at, finger);

    public static InputEvent Move(Vector2 to, int finger = 0) => new(InputKind.Move, to, finger);

    public static InputEvent Release(Vector2 at, int finger = 0) => new(InputKind.Release, at, finger);

    /// <summary>Notches are positive away from the user.</summary>
    public static InputEvent Wheel(Vector2 at, float notches, Modifiers modifiers = Modifiers.None) =>
        new(InputKind.Wheel, at, Amount: notches, Modifiers: modifiers);

    /// <summary>A touchpad pinch; a scale above 1 spreads the fingers.</summary>
    public static InputEvent Pinch(Vector2 at, float scale) => new(InputKind.Pinch, at, Amount: scale);

    public static InputEvent KeyDown(Key key, Modifiers modifiers = Modifiers.None) =>
        new(InputKind.Key, Key: key, Modifiers: modifiers);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}
