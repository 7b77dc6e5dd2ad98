/*
 * Asks for a rating 0.3 seconds after Show, replacing the current dialog, unless the game is
 * already marked as rated.
 */
namespace Mosswyn.Game.Spare;

public sealed class ShowRateDialog : Component
{
    /// <summary>
    /// The rated mark is read when Show is called, not again after the delay.
    /// </summary>
    public void Show()
    {
        if (!IsGameRated())
            Timer.Schedule(this, 0.3f,
                () => DialogController.instance.ShowDialog(DialogType.RateGame, DialogShow.REPLACE_CURRENT));
    }

    public static bool IsGameRated() => CPlayerPrefs.GetBool(CUtils.RatedKey);
}
