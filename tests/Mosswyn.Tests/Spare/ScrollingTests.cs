/*
 * Drives the scrolling controls with simulated touches on a TestStage and checks where they come
 * to rest. The paging tests get five pages of 400 from Pages, already turned to page 1, then drag,
 * flick or call the control and read its index and the scroll position. The other tests build a
 * strip inside an upright list, and a ListView that loses an item. xUnit makes a new instance for
 * each case, so no case sees the stage of another.
 */
using Mosswyn.Game;
using Mosswyn.Game.Spare;

namespace Mosswyn.Tests.Spare;

public sealed class ScrollingTests : IDisposable
{
    const float Page = 400;

    static readonly Vector2 Middle = new(640, 400);

    readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(-0.4f, 1)]
    [InlineData(-0.7f, 2)]
    [InlineData(0.7f, 0)]
    public void ASlowDragSettlesOnTheNearestPage(float pages, int expected)
    {
        var (snap, scroll) = Pages();
        // The drag starts on page 1, so -0.7 pages ends at 1.7, which is nearest to 2, while -0.4
        // ends at 1.4 and falls back to 1.
        _stage.Drag(Middle, Middle + new Vector2(pages * Page, 0), frames: 30);
        _stage.Until(() => !snap.lerp, 3);

        Assert.Equal(expected, snap.index);
        // Five pages of 400 make 2000, of which 400 show, so 1600 is left to scroll: page 1 lies
        // at 400 / 1600 = 0.25, which is index / 4.
        Assert.Equal(expected / 4f, scroll.Position.X, 1e-6f);
    }

    [Theory]
    [InlineData(-110, 2)]
    [InlineData(110, 0)]
    [InlineData(-20, 1)]
    public void AFlickGoesOnUnlessItBarelyMoved(float pixels, int expected)
    {
        var (snap, _) = Pages();
        // 110 pixels are about 0.28 of a page, too little for a slow drag to turn it, so it is the
        // speed that turns the page here. At 20 pixels even a quick move stays.
        _stage.Flick(Middle, Middle + new Vector2(pixels, 0), frames: 5);
        _stage.Seconds(0.2f);

        Assert.Equal(expected, snap.index);
    }

    [Fact]
    public void TheIndicatorsTheLabelAndTheItemsFollowThePage()
    {
        var (snap, scroll) = Pages();
        List<int> seen = [];
        snap.onPageChanged += seen.Add;
        _stage.Tap(Middle);
        snap.MoveToPage(-3);
        snap.MoveToPage(9);
        _stage.Seconds(0.4f);

        // Pages -3 and 9 are held to the ends, 0 and 4. The leading 1 is the page already current,
        // reported again after the handler was attached.
        Assert.Equal([1, 0, 4], seen);
        Assert.Equal("Page 5", snap.tabName!.Value);
        Assert.Equal([false, false, false, false, true], snap.indicators.Select(dot => dot.Active));
        Assert.Equal([1, 1, 1, 1, 1.2f], scroll.Content.Select(item => item.Scale.X));
    }

    [Theory]
    [InlineData(-100, 30, true)]
    [InlineData(-30, 100, false)]
    public void AStripHandsUprightDragsToItsList(float x, float y, bool stripMoves)
    {
        var list = Kit.ScrollDown(new Column { new Node().Tall(2000) }).Sized(Page).Take(out ScrollView outer);
        var strip = new HorizontalScrollRect(new Node().Along(Side.Left, 2000)) { ParentScrollRect = outer };
        _stage.Add(Kit.Screen("Canvas", false).Holding(list, Kit.Scroller(strip).Sized(Page)));
        _stage.Drag(Middle, Middle + new Vector2(x, y));

        // Comparing both scrollers in one tuple makes a drag that moves both, or neither, fail.
        // The list stands at 1 until it is scrolled.
        Assert.Equal((stripMoves, !stripMoves), (strip.Position.X > 0, outer.Position.Y < 1));
    }

    [Theory]
    [InlineData(ListView.Type.Horizontal, true, 300, 90, 190)]
    [InlineData(ListView.Type.Verticle, false, 200, -40, -140)]
    public void AListClosesTheGapOfAnItemThatGoes(ListView.Type type, bool snaps, float length, float first, float last)
    {
        var root = _stage.Add(new Node { new SellReadMe(), Enumerable.Range(0, 3).Select(_ => new Node().Sized(80)) });
        var list = new ListView(root.Get<Component>()!).SetType(type).SetSnapScroll(snaps).SetRoot(root).SetItemSize(100).Build();
        list.DisappearItemsAfterTime(0.1f, 1);
        _stage.Seconds(0.2f);

        var axis = type == ListView.Type.Horizontal ? 0 : 1;
        Assert.Equal(length, root.Size[axis]);
        // The two items left must lie one item size apart, as 90 and 190 or -40 and -140; a gap
        // left open would put them 200 apart.
        Assert.Equal([first, last], root.Descendants().Select(item => item.LocalPosition[axis]));
    }

    /// <summary>Five pages, at the second.</summary>
    (SnapScrollRect Snap, ScrollView Scroll) Pages()
    {
        var snap = new SnapScrollRect
        {
            screens = 5,
            speed = 100,
            indicators = [.. Enumerable.Range(0, 5).Select(_ => new Node())],
            tabName = new Text(),
            tabNamePrefix = "Page ",
            scaleItem = new(enabled: true),
        };
        var items = Enumerable.Range(0, 5).Select(_ => new Node().Sized(Page));
        var content = new Row { Image.Catcher(), new ScrollViewContent(snap, 5), items };
        var view = Kit.ScrollAcross(content).Sized(Page).With(snap).Take(out ScrollView scroll);
        _stage.Add(Kit.Screen("Canvas", false).Holding(view));
        snap.SetPage(1);
        return (snap, scroll);
    }
}
