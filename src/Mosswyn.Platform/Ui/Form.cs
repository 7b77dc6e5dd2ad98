namespace Mosswyn.Platform;

/// <summary>Enter presses the default button within its node, for a screen that is a form rather than a dialog.</summary>
public sealed class Form : Component
{
    protected override void OnFrame()
    {
        if (Input.KeyWentDown(Key.Enter))
            Button.PressDefaultIn(Node);
    }
}
