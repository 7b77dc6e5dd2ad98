/*
 * Asks a question with two answers; both buttons end in Answer, which runs the chosen listener and
 * then closes the dialog. DialogController.ShowYesNoDialog sets the texts and both listeners
 * before each showing, so no listener is left over from an earlier question.
 */
namespace Mosswyn.Game;

public class YesNoDialog : Dialog
{
    public Action? onYesClick { get; set; }
    public Action? onNoClick { get; set; }
    public Node? title { get; private set; }
    public Node? message { get; private set; }

    public static Node Build(bool portrait) =>
        new YesNoDialog().Frame(DialogType.YesNo, portrait, Kit.Words("", TextStyle.Title), Kit.Words(""));

    public virtual void OnYesClick() => Answer(onYesClick);

    public virtual void OnNoClick() => Answer(onNoClick);

    /// <summary>Builds this dialog's node: a title, a body and the two answers.</summary>
    protected Node Frame(DialogType type, bool portrait, Node heading, Node body, string yesTerm = "Common/yes",
        string noTerm = "Common/no")
    {
        (title, message) = (heading, body);
        return DialogFrame.Build(this, type, DialogFrame.Sheet(null, portrait).Holding(heading, body, new Row(Space.Medium)
        {
            Kit.QuietButton(noTerm, onClick: OnNoClick).Growing(),
            Kit.PrimaryButton(yesTerm, onClick: OnYesClick).Growing(),
        }));
    }

    void Answer(Action? action)
    {
        // A null listener leaves the button to do no more than close the dialog.
        action?.Invoke();
        Sound.instance.PlayButton();
        Close();
    }
}
