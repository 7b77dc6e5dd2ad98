/*
 * Asks for a rating. A yes runs the base handling first and then goes on to CUtils.RateGame.
 */
namespace Mosswyn.Game.Spare;

public sealed class RateDialog : YesNoDialog
{
    public static new Node Build(bool portrait) => new RateDialog().Frame(
        DialogType.RateGame, portrait, Kit.Label("Settings/rate:title", TextStyle.Title), Kit.Label("Settings/rate:question"));

    public override void OnYesClick()
    {
        base.OnYesClick();
        CUtils.RateGame();
    }
}
