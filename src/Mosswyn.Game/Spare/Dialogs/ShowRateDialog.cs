namespace Mosswyn.Game;

public sealed class ShowRateDialog : Component
{
    public void Show()
    {
        if (!CUtils.IsGameRated())
            Timer.Schedule(this, 0.3f,
                () => DialogController.instance.ShowDialog(DialogType.RateGame, DialogShow.REPLACE_CURRENT));
    }
}
