/*
 * Asks whether to quit, handing App.Quit to the yes button through onYesClick.
 */
namespace Mosswyn.Game.Spare;

public sealed class QuitGameDialog : YesNoDialog
{
    public static new Node Build(bool portrait) => new QuitGameDialog { onYesClick = App.Quit }.Frame(
        DialogType.QuitGame, portrait, Kit.Label("Settings/quit:title", TextStyle.Title), Kit.Label("Settings/quit:text"));
}
