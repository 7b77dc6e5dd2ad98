/*
 * Builds the screen of the pack-list checker, a form and a console, and holds the methods through
 * which a check shows itself. ShowProgress makes the screen busy and Finish ends that with a
 * verdict, so every path of a check has to reach Finish or the buttons stay disabled. Report may
 * be called in between and adds one line to both the log and the console.
 */
namespace Mosswyn.Game;

public sealed partial class CheckServer
{
    CheckServer() { }

    public static Node Build(bool portrait)
    {
        var tool = new CheckServer();
        return ToolScreen.Build(tool, portrait, "Tools/check:title", tool.Form(), tool.Console(), formShare: 0.56f);
    }

    /// <summary>
    /// Empties the screen only; lines already written to the log stay there.
    /// </summary>
    public void ClearConsole()
    {
        _console.Content.DestroyChildren();
        _emptyConsole.Active = true;
    }

    Node Form() => new Column(Space.Medium, Space.Large, Align.Stretch)
    {
        ToolScreen.Field(nameof(fromIndexInput), "Tools/check:from", out fromIndexInput),
        Kit.Divider(),
        ToolScreen.Field(nameof(packJsonLink), "Tools/check:link", out packJsonLink),
        Kit.PrimaryButton("Tools/check:check_link", Icon.Globe, Check).Take(out checkBtn),
        Kit.Divider(),
        new Row(Space.Medium)
        {
            Kit.QuietButton("Tools/load", Icon.Document, LoadJsonFile),
            Kit.Label("Tools/check:file_none", TextStyle.Small, Palette.InkSoft, Align.Start).Growing().Take(out _fileName),
        },
        Kit.Button("Tools/check:check_file", Icon.Check, Check2).Take(out checkBtn2),
        new Column(Space.Small, Space.Medium, justify: Align.Centre)
        {
            Kit.Well(),
            Kit.Spinner(colour: Palette.Moss).Inactive().As(out _spinner),
            Kit.Words("", TextStyle.Strong).Named("Progress").Inactive().Take(out progress),
            Kit.Label("Tools/check:ready", TextStyle.Strong, Palette.InkSoft).Named("Result").Take(out resultText),
        }.AtLeast(0, 3 * Space.Control).Growing(),
    };

    Node Console() => new Column(Space.Small, Space.Medium, Align.Stretch)
    {
        new Row
        {
            Kit.Label("Tools/check:console", TextStyle.Heading, Palette.Cream, Align.Start).Growing(),
            Kit.Button("Tools/check:clear", Icon.Trash, ClearConsole),
        },
        ToolScreen.List("Tools/check:console_empty", out _console, out _emptyConsole),
    };

    void Report(string line, bool isFault = false)
    {
        Log.Info(line);
        var colour = isFault ? Palette.Berry.Lighter(0.55f) : Palette.CreamSoft;
        var entry = Kit.Words(line, TextStyle.Small, colour, Align.Start).Take(out Text text);
        // A link that is too long for a line is split, not shrunk.
        text.MinScale = 1;
        _emptyConsole.Active = false;
        _console.Content.Add(entry);
        _console.Position = Vector2.Zero;
    }

    /// <summary>
    /// Called again for each pack during a check, when only the text changes.
    /// </summary>
    void ShowProgress(string step)
    {
        progress.Value = step;
        SetBusy(true);
    }

    /// <summary>
    /// Also called with no ShowProgress before it, when a check is refused at once, as for an empty
    /// link. A pass has to be asked for by argument, so a call that leaves it out shows as a
    /// failure.
    /// </summary>
    void Finish(string result, bool passed = false)
    {
        resultText.Value = result;
        (resultText.Size, resultText.Weight) = passed ? TextStyle.Display : TextStyle.Strong;
        resultText.Colour = passed ? Palette.Moss : Palette.Berry;
        SetBusy(false);
    }

    // Both buttons rest, as two checks at once would mix their lines.
    void SetBusy(bool busy)
    {
        // The verdict and the spinner share one panel, so exactly one of them is active at a time.
        checkBtn.Interactable = checkBtn2.Interactable = resultText.Node.Active = !busy;
        _spinner.Active = progress.Node.Active = busy;
    }
}
