namespace Mosswyn.Game;

/// <summary>The finished picture in a wooden frame, as both dialogs after a game show it.</summary>
static class FinishedPicture
{
    const float Moulding = 12;

    public static Node Frame(float width, out Image picture) => new Node("Frame")
    {
        new Panel { Colour = Palette.Wood, Radius = Space.Small, Sheen = 0.14f, Elevation = 6 },
        new Node("Fillet") { new Panel { Colour = Palette.Brass, Radius = 3 } }.Stretched(Moulding - 2),
        Kit.Picture(radius: 2).Stretched(Moulding).Take(out picture),
    }.Sized(width, (width - 2 * Moulding) * Const.imageSize.Height / Const.imageSize.Width + 2 * Moulding);

    /// <summary>A very wide screen has room for a larger frame. It keeps its shape, or it would crop the picture.</summary>
    public static void FitToScreen(Image picture)
    {
        if (GameMaster.IsNineteenToNineAspectRatio && !ScreenMode.IsPortraitMode)
            picture.Node.Parent!.OwnSize *= 1.1f;
    }

    /// <summary>A dialog that has the screen to itself, so that no stray click closes it.</summary>
    public static Node FullScreen(Dialog dialog, DialogType type, Node window)
    {
        var node = DialogFrame.Build(dialog, type, window, modal: true);
        dialog.background.Add(Kit.Backdrop());
        return node;
    }

    /// <summary>The paper under a ribbon: a row in landscape and a column in portrait.</summary>
    public static Node Card(string titleTerm, bool portrait, Node picture, Node side)
    {
        Node card = portrait
            ? new Column(Space.Medium, new Edges(Space.Medium, 50, Space.Medium, Space.Large), Align.Stretch).Wide(418)
            : new Row(Space.Large + Space.Tiny, new Edges(28, 62, 28, 28), Align.Stretch);
        var ribbon = RewardArt.Banner(titleTerm, portrait ? 410 : 520).Floating().At(Anchor.Top, y: portrait ? 36 : 50);
        return card.Named("Card").With(Kit.Paper()).Holding(picture, side, ribbon);
    }
}
