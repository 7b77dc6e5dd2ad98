/*
 * Lays out the difficulty dialog and hands the parts that change later to its fields. Build makes
 * the dialog before its sheet, since Preview, Levels and Offer fill fields of that instance. The
 * panel stacks Levels and Offer, of which UpdateUI leaves one active. Buttons and the switch call
 * back into the dialog's handlers. The orientation is settled here, at build time, by the portrait
 * argument.
 */
namespace Mosswyn.Game;

public sealed partial class DifficultyDialog
{
    const float PanelWidth = 378;
    const float ActionHeight = 58;

    DifficultyDialog() { }

    /// <param name="dim">For a scene whose shared overlay stays off.</param>
    public static Node Build(bool portrait, bool dim = false)
    {
        var dialog = new DifficultyDialog();
        return DialogFrame.Build(dialog, DialogType.Difficulty, dialog.Sheet(portrait), dim: dim);
    }

    static Node Caption(string term) => Kit.Label(term, TextStyle.Strong, Palette.InkSoft, Align.Start);

    Node Sheet(bool portrait)
    {
        var panel = new Column(align: Align.Stretch, justify: Align.Centre)
        {
            Levels(portrait).As(out selectDiffContent),
            Offer().As(out unlockContent),
        }.Wide(PanelWidth);
        // On a phone it sits on the picture's corner.
        var inset = portrait ? Space.Large + 2 : Space.Medium;
        return DialogFrame.Sheet(null, portrait, width: 1160).Holding(
            portrait
                ? new Column(Space.Medium) { Preview(PanelWidth), panel }
                : new Row(Space.Large + Space.Tiny) { Preview(698), panel },
            DialogFrame.CloseButton(OnCancelClick).At(Anchor.TopRight, -inset, -inset));
    }

    /// <summary>
    /// The height follows from the proportions of Const.imageSize, so a picture of that shape is
    /// not stretched. The cut lines and the lock mark lie over it, and UpdateUI turns on one or the
    /// other.
    /// </summary>
    Node Preview(float width) => Kit.Picture(radius: Space.Small).Take(out _image).Holding(
        new Node("Cut") { new CutPreview() }.Stretched().Take(out _cut),
        new Node("Lock")
        {
            new Panel { Colour = Palette.Night.WithAlpha(0.75f), Radius = Space.Round },
            Kit.Glyph(Icon.Lock, 44, Palette.Cream),
        }.Sized(92).As(out _lockMark))
        .Sized(width, width * Const.imageSize.Height / Const.imageSize.Width);

    Node Levels(bool portrait)
    {
        const float gap = Space.Small + 1;
        // Tiles are added in rising order from 0, so a tile's index in _levels is its difficulty.
        // OnStart, Show and Select rely on that.
        _levels.AddRange(Difficulties.All.Select(difficulty => DifficultyButton.Build(difficulty, () => SelectDiff(difficulty))));
        // Three tiles and the two gaps between them fill the panel's width exactly. Changing the
        // chunk size below means changing both numbers here.
        var cell = new Vector2((PanelWidth - 2 * gap) / 3, portrait ? 74 : 92);
        var rows = _levels.Chunk(3).Select(row => new Row(gap) { row.Select(level => level.Node.Sized(cell.X, cell.Y)) });
        // The first child gets the tiles that a low-end device has to do without, looked up by
        // difficulty, so _levels must be filled before this point.
        return new Column(portrait ? Space.Small + 2 : Space.Medium, align: Align.Stretch)
        {
            new DifficultyPopupContainer([.. DisableForLowDevice.Select(difficulty => _levels[difficulty].Node)]),
            Kit.Label("Home/home:diff_popup_title", portrait ? TextStyle.Heading : TextStyle.Title,
                align: portrait ? Align.Centre : Align.Start),
            new Column(gap) { rows }.Named("Grid"),
            new Row(Space.Medium)
            {
                Caption("Home/home:diff_popup_done"),
                Kit.ProgressBar(12, Palette.PaperEdge.WithAlpha(0.6f), Palette.Moss).Named("Progress").Growing()
                    .Take(out _progressBar),
                Kit.Words("", TextStyle.Strong, align: Align.End).Named("Percent").Wide(50).Take(out _progressText),
            },
            new Row(Space.Medium)
            {
                Caption("Home/home:diff_popup_reward").Growing(),
                Kit.Coins("").Named("Reward Amount").Take(out _rewardAmountText),
            },
            new Row(Space.Medium)
            {
                Caption("Home/home:diff_popup_rotate").Growing(),
                Kit.Switch("Rotate", onChange: HandleRotatePieces).Take(out _rotatePiecesButton),
            },
            Kit.PrimaryButton("Home/home:button_play", Icon.Play, OnButtonClick).Named("Start").Tall(ActionHeight)
                .Take(out buttonText),
        }.Named("Levels");
    }

    /// <summary>
    /// Stands in place of Levels while the picture is locked. The price shown is the same constant
    /// that OnUnlockClick debits.
    /// </summary>
    Node Offer() => new Column(Space.Medium, align: Align.Stretch)
    {
        Kit.Label("Home/home:diff_popup_locked", TextStyle.Title),
        Kit.Label("Home/home:diff_popup_locked_hint", colour: Palette.InkSoft),
        new Row(padding: Space.Medium) { Kit.Well(), Kit.Coins($"x {UserProfileConstants.priceToUnlock}", TextStyle.Title) },
        Kit.PrimaryButton("Home/home:diff_popup_unlock", Icon.Unlock, OnUnlockClick).Tall(ActionHeight),
    }.Named("Offer");
}
