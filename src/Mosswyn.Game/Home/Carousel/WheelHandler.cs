namespace Mosswyn.Game;

/// <summary>Steps the carousel by one card for each notch of the wheel over its node.</summary>
public sealed class WheelHandler(Menu menu) : Component, IWheelTarget
{
    // A touchpad sends fractions of a notch.
    float _notches;

    public bool OnWheel(float notches)
    {
        if (DialogController.instance.IsDialogShowing()
            || menu.Node.Get<SwipeHandler>() is not { Enabled: true, IsSwiping: false })
            return true;
        _notches += notches;
        var steps = (int)_notches;
        _notches -= steps;
        if (steps != 0)
            menu.Step(-steps);
        return true;
    }
}
