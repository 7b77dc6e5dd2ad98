/*
 * Offers music and sound switches in a yes/no dialog, where yes leads to the menu and no continues
 * the game. The switches are filled from the stored settings on the first frame, and their values
 * are written back only when one of the two buttons is clicked.
 */
namespace Mosswyn.Game.Spare;

public sealed class PauseDialog : YesNoDialog
{
    readonly Toggle music;
    readonly Toggle sound;
    readonly Node _switches;

    /// <summary>
    /// The constructor creates both toggles along with their rows, so they exist before Build
    /// frames the dialog.
    /// </summary>
    PauseDialog() => _switches = new Column(Space.Medium, align: Align.Stretch)
    {
        SwitchRow("Common/music").Take(out music),
        SwitchRow("Common/sound").Take(out sound),
    };

    public static new Node Build(bool portrait)
    {
        var dialog = new PauseDialog();
        return dialog.Frame(DialogType.Pause, portrait, Kit.Label("Common/pause", TextStyle.Title), dialog._switches,
            yesTerm: "Common/menu", noTerm: "Common/continue");
    }

    protected override void OnFirstFrame()
    {
        onNoClick = StoreSwitches;
        onYesClick = () =>
        {
            // Stored before the scene load is asked for, while the toggles are still at hand.
            StoreSwitches();
            GeneralContext.GameManagers.ScenesManager.Load(SceneName.Initialization);
        };
        music.IsOn = Music.instance.IsEnabled();
        sound.IsOn = Sound.instance.IsEnabled();
        // Attached after the initial values are set, so that filling in the switches makes no
        // click.
        music.Changed += _ => Sound.instance.PlayButton();
        sound.Changed += _ => Sound.instance.PlayButton();
    }

    static Node SwitchRow(string term) =>
        new Row { Kit.Label(term, TextStyle.Strong), Kit.Spacer(), Kit.Switch(term + ":switch") };

    void StoreSwitches()
    {
        // With updateMusic the change is heard at once: off stops the track, and on leaves a
        // playing track alone.
        Music.instance.SetEnabled(music.IsOn, updateMusic: true);
        Sound.instance.SetEnabled(sound.IsOn);
    }
}
