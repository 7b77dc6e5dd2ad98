namespace Mosswyn.Tests.Harness;

// A player's hands. Everything goes through the host's event queue; points are screen pixels from the bottom left.
public partial class TestStage
{
    public Vector2 Pointer { get; private set; }

    /// <summary>Waits a while for it to come within reach, and fails when it stays missing, covered or off the screen.</summary>
    public void Tap(string label) => Tap(Reach(() => Labelled(label), label));

    public void Tap(Node node) => Tap(Reach(() => [node], node.Name));

    public void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    public void Press(Vector2 at)
    {
        MoveTo(at);
        Send(InputEvent.Press(at));
    }

    /// <summary>Moves the pointer, held or not, in a straight line.</summary>
    public void MoveTo(Vector2 to, int frames = 1)
    {
        var from = Pointer;
        for (var i = 1; i <= frames; i++)
            Send(InputEvent.Move(Pointer = i == frames ? to : Vector2.Lerp(from, to, (float)i / frames)));
    }

    public void Release()
    {
        Send(InputEvent.Release(Pointer));
        Frames(1);
    }

    /// <summary>Comes to rest before letting go, so that a list does not coast on.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        MoveTo(to, frames);
        Seconds(0.3f);
        Release();
    }

    public void Drag(string label, Vector2 by, int frames = 12)
    {
        var from = Reach(() => Labelled(label), label);
        Drag(from, from + by, frames);
    }

    /// <summary>Lets go while still moving.</summary>
    public void Flick(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    /// <summary>Notches are positive away from the player. Control makes it a pinch, and Shift a twist.</summary>
    public void Wheel(Vector2 at, float notches, Modifiers modifiers = Modifiers.None)
    {
        MoveTo(at);
        Send(InputEvent.Wheel(at, notches, modifiers));
    }

    public void Wheel(string label, float notches) => Wheel(CentreOf(WaitFor(label)), notches);

    public void PressKey(Key key, Modifiers modifiers = Modifiers.None) => Send(InputEvent.KeyDown(key, modifiers));

    public void Escape() => PressKey(Key.Escape);

    /// <summary>Types into whatever field has the caret.</summary>
    public void Type(string text) => Send(InputEvent.Typed(text));

    /// <summary>Taps a field and replaces its text.</summary>
    public void Fill(string label, string text)
    {
        Tap(label);
        PressKey(Key.A, Modifiers.Control);
        PressKey(Key.Backspace);
        Type(text);
    }

    /// <summary>Posts one event and runs the frame that sees it.</summary>
    public void Send(InputEvent input)
    {
        Stage.Post(input);
        Frames(1);
        if (input.Kind == InputKind.Press && HitTests is var (frames, presses))
            presses.Add(frames[^1]);
    }
}
