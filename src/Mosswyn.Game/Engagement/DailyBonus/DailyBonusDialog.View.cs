/*
 * Lays out the dialog's sheet for portrait or landscape and animates its opening and closing. The
 * constructor fills the node fields that ShowDays and the animations later switch on and off, and
 * Build hands the finished sheet to DialogFrame. Both animations scale the same node and first
 * stop whatever tween still runs on it.
 */
namespace Mosswyn.Game;

public sealed partial class DailyBonusDialog
{
    const float SwellSeconds = 0.2f;
    const float BounceSeconds = 0.1f;
    const float CellGap = 12;

    DailyBonusDialog(bool portrait, Action<int> openCategory)
    {
        _openCategory = openCategory;
        // Three portrait cards need 3 * 124 + 2 * 12 = 396 of 418; five landscape cards need 5 *
        // 150 + 4 * 12 = 798 of 860. Change widths, gap and day count together, because the mask
        // cuts off what overflows.
        var (cellWidth, viewWidth) = portrait ? (124f, 418f) : (150f, 860f);
        var days = Enumerable.Range(1, _maxDay).Select(day => DailyBonus.Build(day, cellWidth)).ToList();
        // A phone is too narrow for five in a row, and every day that the text promises is in view: three over two.
        Node container = portrait
            ? new Column(CellGap) { new Row(CellGap) { days[..3] }, new Row(CellGap) { days[3..] } }
            : new Row(CellGap) { days };
        _dailyBonuses = container.FindAll<DailyBonus>();

        // The claim button and the come-back text share one slot of fixed height, so the sheet
        // keeps its size when ShowDays swaps them.
        _content = new Column(Space.Tiny, new Edges(0, 60, 0, Space.Large + Space.Tiny))
        {
            Kit.Paper(),
            RewardArt.Banner("Rewards/bonus:title", portrait ? 400 : 460).Floating().At(Anchor.Top, y: Space.Huge),
            Kit.Label("Rewards/bonus:text", colour: Palette.InkSoft).AtMost(viewWidth - 2 * Space.Large),
            new Node("Days") { new Mask(), container }.Sized(viewWidth, portrait ? 2 * DailyBonus.Height + CellGap : 270),
            new Node("Action")
            {
                Kit.PrimaryButton("Rewards/bonus:claim", Icon.Gift, ClaimBonus).Wide(300).As(out _claimButton),
                new Row(Space.Small)
                {
                    Kit.Glyph(Icon.Calendar, colour: Palette.Moss),
                    Kit.Label("Rewards/bonus:come_back", TextStyle.Strong, Palette.Moss),
                }.As(out _comeBackText),
            }.Tall(Space.Control),
            // For trying the days out by hand: switch this node on.
            new Node("Rehearsal") { Kit.IconButton("AddOneDay", Icon.Calendar, AddOneDay).As(out _addOneDayButton) }
                .Floating().At(Anchor.BottomLeft, Space.Huge, Space.Huge).Inactive(),
            DialogFrame.CloseButton(MyClose).As(out _contentNoneScale),
        }.Named("Sheet").Wide(viewWidth);
        if (portrait)
            _contentNoneScale.At(Anchor.TopRight, -Space.Tiny, 84);
    }

    /// <param name="openCategory">Shows a category of the home screen, for a link.</param>
    public static Node Build(bool portrait, Action<int> openCategory)
    {
        var dialog = new DailyBonusDialog(portrait, openCategory);
        return DialogFrame.Build(dialog, DialogType.DailyBonus, dialog._content, lingerSeconds: SwellSeconds + BounceSeconds);
    }

    void AnimateOpening()
    {
        _content.StopTweens();
        _content.Scale = Vector2.Zero;
        // Hidden until the sheet has reached full size, 0.2 s in; the dip to 0.95 and back
        // follows.
        _contentNoneScale.Active = false;
        Tween.Sequence(_content)
            .Add(_content.ScaleTo(1, SwellSeconds))
            .Call(() => _contentNoneScale.Active = true)
            .Add(_content.ScaleTo(0.95f, BounceSeconds))
            .Add(_content.ScaleTo(1, BounceSeconds));
    }

    void AnimateClosing()
    {
        // Also drops the opening's pending call, which would bring the close button back. No start
        // scale is set, so a sheet closed while still opening goes on from its present size.
        _content.StopTweens();
        Tween.Sequence(_content)
            .Add(_content.ScaleTo(1.05f, SwellSeconds))
            .Call(() => _contentNoneScale.Active = false)
            .Add(_content.ScaleTo(1, BounceSeconds))
            .Add(_content.ScaleTo(0, BounceSeconds));
    }
}
