/*
 * Follows the control's StateChanged, turns each state into a shade of Resting and brings the face
 * to it. The face must have its colour and elevation before this is constructed, since both are
 * copied then; the control is found later, in OnCreated.
 */
namespace Mosswyn.Game;

/// <summary>Shows hover, press and disabled on the face of its node's control.</summary>
public sealed class ButtonLook(Panel face) : Component
{
    const float Seconds = 0.1f;
    const float DisabledAlpha = 0.45f;

    readonly float _elevation = face.Elevation;
    Control? _control;
    Tween? _tint;

    /// <summary>The colour of the face at rest.</summary>
    public Colour Resting
    {
        get;
        set
        {
            field = value;
            Show(_control?.State ?? ControlState.Normal);
        }
    } = face.Colour;

    protected override void OnCreated()
    {
        _control = Node.Get<Control>()!;
        _control.StateChanged += Show;
        Show(_control.State);
    }

    void Show(ControlState state)
    {
        var colour = state switch
        {
            // Paper cannot get noticeably lighter.
            ControlState.Hovered when Resting == Palette.Paper || Resting == Palette.PaperShade => Palette.BrassLight,
            ControlState.Hovered => Resting.Lighter(0.1f),
            ControlState.Pressed => Resting.Darker(0.16f),
            _ => Resting,
        };
        // Stopped first, or an unfinished tween would go on writing over the new colour.
        _tint?.Stop();
        if (IsRunning && colour != face.Colour)
            _tint = face.TintTo(colour, Seconds);
        else
            face.Colour = colour;
        face.Elevation = state is ControlState.Pressed or ControlState.Disabled ? 0 : _elevation;
        // An enabled control resets the fade only if its alpha is exactly 0.45, so a fade set to
        // another value is left alone.
        if (_control is not null && (state == ControlState.Disabled || Node.Get<FadeGroup>() is { Alpha: DisabledAlpha }))
            Node.GetOrAdd<FadeGroup>().Alpha = state == ControlState.Disabled ? DisabledAlpha : 1;
    }
}
