namespace Mosswyn.Game.Spare;

/// <summary>A button that a key can press while no dialog is up.</summary>
public sealed class ButtonGotoScene(Key? keyCode = null) : MyButton
{
    protected override void OnFrame()
    {
        if (keyCode is { } key && Input.KeyWentDown(key) && !DialogController.instance.IsDialogShowing())
            OnButtonClick();
    }
}
