namespace Mosswyn.Game;

/// <summary>The frame and the widgets that the content authors' tools share.</summary>
public static class ToolScreen
{
    const float PortraitListHeight = 480;

    /// <summary>Defines the scene of the tool that the command line calls so, and gives the scene's name.</summary>
    public static string Define(string tool)
    {
        // A tool runs without the game's start-up, so the device has not been profiled.
        var portrait = Display.Height > Display.Width;
        Scenes.Define(tool, () => tool == "check" ? CheckServer.Build(portrait) : JsonMaker.Build(portrait));
        return tool;
    }

    /// <summary>A form on paper beside a list or, in portrait, above it.</summary>
    /// <param name="formShare">The width of the form, where that of the list is 1.</param>
    public static Node Build(Component tool, bool portrait, string titleTerm, Node form, Node list, float formShare)
    {
        form.Add(Kit.Paper(elevation: 6));
        form.Add(new Form());
        list.Add(Kit.Plate());
        var header = new Row(Space.Medium, justify: Align.Start)
        {
            portrait ? Kit.Glyph(Logo.Mark, 44) : Logo.Inline(),
            Kit.Label(titleTerm, TextStyle.Heading, Palette.BrassLight),
        };
        var page = new Column(Space.Medium, portrait ? Space.Medium : Space.Large, Align.Stretch) { header };
        if (portrait)
            page.Holding(form, list.Tall(PortraitListHeight));
        else
            page.Add(new Row(Space.Medium, align: Align.Stretch) { form.Growing(formShare), list.Growing() }.Growing());
        var body = portrait ? Kit.ScrollDown(page) : page;
        return new Node("Tool")
        {
            Kit.Screen("Canvas", portrait).With(tool).Holding(Kit.Backdrop(), body.Stretched()),
            Toast.Build(portrait),
        };
    }

    /// <summary>A field under its caption. The caption's term names the field, and with ":hint" gives its placeholder.</summary>
    public static Node Field(string name, string term, out InputField field, bool multiline = false)
    {
        var box = Kit.Field(name, $"{term}:hint", multiline: multiline).Take(out field);
        // Links are long, and one that wraps reads as two.
        foreach (var text in multiline ? box.FindAll<Text>() : [])
            text.Size = TextStyle.Small.Size;
        return new Column(Space.Tiny, align: Align.Stretch)
        {
            Kit.Label(term, TextStyle.Small, Palette.InkSoft, Align.Start),
            multiline ? box.Tall(0).AtLeast(0, 2 * Space.Control).Growing() : box,
        };
    }

    /// <summary>Side by side in equal shares or, in portrait, one under the other.</summary>
    public static Node Line(bool portrait, params Node[] items) => portrait
        ? new Column(Space.Small, align: Align.Stretch).Holding(items)
        : new Row(Space.Small).Holding([.. items.Select(item => item.Growing())]);

    /// <summary>A scrolling column, with a note that stands in for it while it is empty.</summary>
    public static Node List(string emptyTerm, out ScrollView view, out Node emptyNote) =>
        Kit.ScrollDown(new Column(Space.Tiny, align: Align.Stretch))
            .Holding(Kit.Label(emptyTerm, colour: Palette.CreamSoft).Stretched(Space.Medium).As(out emptyNote))
            .Growing()
            .Take(out view);
}
