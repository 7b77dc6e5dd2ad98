namespace Mosswyn.Game;

/// <summary>Stands in for a screen controller in a scene that has none.</summary>
public sealed class FirstSceneController : Component
{
    public static FirstSceneController? instance { get; private set; }

    protected override void OnCreated()
    {
        instance = this;
        Device.TargetFrameRate = 60;
        CPlayerPrefs.UseRijndael();
    }

    protected override void OnFrame()
    {
        if (Input.KeyWentDown(Key.Escape) && !DialogController.instance.IsDialogShowing())
            Stage.Current.Quit();
    }
}
