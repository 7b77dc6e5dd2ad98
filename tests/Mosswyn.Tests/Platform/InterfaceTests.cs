/*
 * Drives the interface through a `TestStage` as a player would, with pointer, wheel and keys, and
 * checks layout, hits, clicks, drags, scrolling, text entry and drawing. Most tests put their
 * nodes on a screen with `Show`, send input, let frames pass and then read the state of nodes,
 * `Input` or drawn pixels. Points are in window pixels with y counted upwards, and the window
 * starts at 1280 by 800. `Box` makes the plain coloured nodes, and `Handler` writes the pointer
 * calls it gets into a list shared by the handlers of one test.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests.Platform;

public sealed class InterfaceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees another's nodes or input.
    /// </summary>
    readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void LayoutsHugShareAndWrapAndFollowTheWindow()
    {
        Show(new Column(10, 20, Align.Stretch)
        {
            new Row(10) { Box("fixed", 100, 30), Box("one", 0, 30).Growing(), Box("two", 0, 30).Growing(2) },
            Kit.Words("word").Take(out Text text),
            new Grid(new(100, 50), 10, align: Align.Start) { Enumerable.Range(0, 5).Select(i => Box($"cell{i}", 0, 0)) },
        }.Wide(460).At(Anchor.TopLeft).As(out var column));

        // Of 460, the padding leaves 420, and the fixed box and two gaps leave 300, shared 1 to 2
        // as 100 and 200. So `two` starts at 20 + 100 + 10 + 100 + 10 = 240, and its lower edge is
        // at 800 - 20 - 30 = 750.
        Assert.Equal(new Rect(240, 750, 200, 30), _stage.Find("two").Bounds);
        // Three cells of 100 with gaps of 10 fit into 420, a fourth would need 430. The fifth cell
        // is thus second in the second row, at 20 + 110.
        Assert.Equal(130, _stage.Find("cell4").Bounds.Left);
        var height = column.Height;
        Assert.Equal(20 + 30 + 10 + text.LineHeight + 10 + 110 + 20, height, 2);

        // Too long for one line of 420, so the text wraps and the column grows by one line height.
        text.Value = string.Join(' ', Enumerable.Repeat("word", 14));
        _stage.Resize(2560, 2000);
        _stage.Frames(1);
        Assert.Equal(height + text.LineHeight, column.Height, 2);
        // The window grew 2 times in width and 2.5 in height, and the layout is scaled by 2: the
        // top edge is at 2000 - 40 and the box 60 high. `column.Height` above stays in unscaled
        // units.
        Assert.Equal(new Rect(480, 1900, 400, 60), _stage.Find("two").Bounds);
    }

    [Theory]
    [InlineData(200, false, false)]
    [InlineData(80, true, false)]
    [InlineData(30, true, true)]
    public void TextShrinksBeforeItOverflows(float width, bool shrinks, bool overflows)
    {
        Show(Kit.Words("Продолжить").Sized(width, 24).Take(out Text text));

        // A line height under 1.29 times `Size` gives away a reduced font; the row with 200 shows
        // that text at full size does not fall below it.
        Assert.Equal((shrinks, overflows), (text.LineHeight < text.Size * 1.29f, text.Overflows));
    }

    [Fact]
    public void AClickWithinOneFrameCountsButOneThatLeavesOrIsDisabledDoesNot()
    {
        var clicks = 0;
        Show(Kit.Button("Go", onClick: () => clicks++).Take(out Button button));
        var at = button.Node.ScreenPosition;

        _stage.Stage.Post(InputEvent.Press(at));
        _stage.Send(InputEvent.Release(at));
        // Both events are in the queue, yet the frame shows only the press. The release waits for
        // the next frame, so code that looks once a frame cannot miss a short click.
        Assert.True(Input.WentDown && !Input.WentUp);
        Assert.Equal(ControlState.Pressed, button.State);
        _stage.Frames(1);
        Assert.Equal((1, ControlState.Hovered), (clicks, button.State));

        // Released 300 pixels to the right, off the button, which must not count as a click.
        _stage.Drag(at, at + new Vector2(300, 0));
        button.Interactable = false;
        _stage.Tap(at);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressOnAnOverlayActsThereAndReachesNothingBeneath(bool portrait)
    {
        var clicks = new List<string>();
        var under = Kit.Screen("Under", portrait, 500)
            .Holding(Kit.Button("Collect", onClick: () => clicks.Add("collect")).Sized(300, 60));
        // `Under` has the larger number, 500 against 50, but the layer decides first and puts this
        // screen on top.
        var over = Kit.Screen("Over", portrait, 50, SortingLayer.Overlay).Holding(
            Box("card", 360, 300).Holding(Kit.Button("Claim", onClick: () => clicks.Add("claim")).Sized(240, 60)));
        _stage.Add(under);
        _stage.Add(over);
        _stage.Frames(1);
        // On an unscaled screen 70 above the centre is past the button's half height of 30 but
        // within the card's 150, and 200 is past both.
        var (claim, cardOnly, bare) = (_stage.CentreOf(_stage.Find("Claim")), _stage.CentreOf(_stage.Find("Claim")) +
            new Vector2(0, 70), _stage.CentreOf(_stage.Find("Collect")) + new Vector2(0, 200));

        List<bool> reached = [];
        foreach (var point in (Vector2[])[claim, cardOnly, bare])
        {
            _stage.Press(point);
            // Asked while the pointer is still down, before the release can act on anything.
            reached.Add(Input.PressReaches(under));
            _stage.Release();
        }

        Assert.Equal(["claim"], clicks);
        Assert.Equal([false, false, true], reached);
    }

    // Judged as things lay at the press: the card that a click closes still kept that press from what lay beneath it.
    [Theory]
    [InlineData("Claim", false)]
    [InlineData("card", false)]
    [InlineData("glass", true)]
    [InlineData("Collect", true)]
    [InlineData("floor", true)]
    [InlineData("bare", true)]
    public void APressReachesWhatNothingTakingThePointerCoveredAtThePress(string at, bool reaches)
    {
        var under = Kit.Screen("Under", portrait: false, 10)
            .Holding(Kit.Button("Collect").Sized(300, 60).At(Anchor.Left, Space.Medium));
        var floor = Kit.Screen("Floor", portrait: false, layer: SortingLayer.Background)
            .Holding(Box("floor", 200, 200).At(Anchor.TopRight));
        // The glass is drawn over the screen beneath but does not take the pointer, so a press
        // goes through it.
        var over = Kit.Screen("Over", portrait: false, 50, SortingLayer.Overlay).Holding(
            Box("card", 360, 300).Holding(Kit.Button("Claim", onClick: () => _stage.Find("Over").Active = false).Sized(240, 60)),
            new Node("glass") { new Image { Colour = Colour.White.WithAlpha(0.5f) } }.Sized(200, 200).At(Anchor.BottomRight));
        _stage.Add(floor);
        _stage.Add(under);
        _stage.Add(over);
        _stage.Frames(1);
        var point = at switch
        {
            "bare" => new Vector2(640, 60),
            "card" => _stage.CentreOf(_stage.Find("Claim")) + new Vector2(0, 100),
            _ => _stage.CentreOf(_stage.Find(at)),
        };

        _stage.Press(point);
        var atThePress = Input.PressReaches(under);
        _stage.Release();

        // The second answer is taken after the release, when a click on `Claim` has already hidden
        // the screen that covered the press.
        Assert.Equal((reaches, reaches), (atThePress, Input.PressReaches(under)));
        Assert.Equal(at != "Claim", over.Active);
    }

    [Fact]
    public void ALiftedCanvasIsDrawnAndHitOverLaterNodesAndOutsideItsMask()
    {
        var red = Box("red", 100, 100, new(1, 0, 0));
        Show(new Node { new Mask(), red }.Sized(20), Box("blue", 60, 60, new(0, 0, 1)));
        // `outside` is 40 from the centre: within red's half width of 50, but beyond blue's 30 and
        // the mask's 10.
        Vector2 centre = new(640, 400), outside = new(680, 400);
        Assert.Equal(["blue", "red"], Input.HitsAt(centre).Select(node => node.Name));
        Assert.Empty(Input.HitsAt(outside));
        Assert.Equal((new Colour(0, 0, 1), Colour.Black), (ColourAt(centre), ColourAt(outside)));

        // A canvas of its own takes red out of the order of its siblings and out of its parent's
        // mask, for drawing and hits alike.
        red.Add(new Canvas(SortingLayer.Tutorial));

        Assert.Equal(["red", "blue"], Input.HitsAt(centre).Select(node => node.Name));
        Assert.Equal((new Colour(1, 0, 0), new Colour(1, 0, 0)), (ColourAt(centre), ColourAt(outside)));
    }

    [Fact]
    public void ADragCanBeHandedOnWhenThePointerEntersAnotherNode()
    {
        List<string> calls = [];
        var heir = Box("heir", 100, 100).At(Anchor.Right).With(new Handler("heir", calls));
        Show(Box("source", 100, 100).At(Anchor.Left).With(new Handler("source", calls)), heir);

        // Many small steps make the pointer land on the heir, only 100 wide, while the drag is
        // still going on.
        _stage.Drag(new Vector2(50, 400), new Vector2(1270, 400), frames: 40);

        // The heir gets no "began" and the source no "ended": the handover moves a running drag.
        // `Distinct` folds the repeated "dragged" calls.
        Assert.Equal(["source entered", "source began", "source dragged", "source left", "heir entered", "heir dragged",
            "heir ended"], calls.Distinct());
    }

    [Theory]
    [InlineData("released")]
    [InlineData("released off the screen")]
    [InlineData("let go by the window")]
    [InlineData("holder gone")]
    public void ADragGoesToTheNearestNodeThatClaimsItAndAlwaysEnds(string ending)
    {
        List<string> calls = [];
        var outer = Box("outer", 400, 400).With(new Handler("outer", calls));
        // The inner box is asked first and declines, which passes the drag up to `outer`.
        outer.Add(Box("inner", 100, 100).With(new Handler("inner", calls, claims: false)));
        Show(outer);

        _stage.Press(new(640, 400));
        _stage.MoveTo(new(700, 400), 4);
        if (ending == "released off the screen")
            _stage.MoveTo(new(-50, 900));
        if (ending == "let go by the window")
            _stage.Stage.LetGo();
        if (ending == "holder gone")
            outer.Active = false;
        // Gives the ending a frame to take effect. The release that follows must not end the drag
        // a second time where it is already over.
        _stage.Frames(1);
        _stage.Release();

        Assert.Equal(["inner began", "outer began", "outer dragged", "outer ended"],
            calls.Where(call => !call.EndsWith("entered", StringComparison.Ordinal) && !call.EndsWith("left", StringComparison.Ordinal))
                .Distinct());
        // Counted in the full list, since `Distinct` above would hide a second end.
        Assert.Single(calls, "outer ended");
    }

    [Fact]
    public void AListCoastsSpringsBackAndTakesTheWheelWithoutClickingItsButtonsAndTheHoverFollows()
    {
        var clicks = 0;
        Show(Kit.ScrollDown(new Column { Enumerable.Range(0, 60).Select(i => Kit.Button($"{i}", onClick: () => clicks++)) })
            .Sized(300, 400).Take(out ScrollView list));

        _stage.Drag(new Vector2(640, 500), new Vector2(640, 300));
        // The list is already at its top, so a pull of 200 moves it by 120 at most, and it then
        // springs back to 0.
        Assert.InRange(list.Content.Offset.Y, -120, -20);
        _stage.Seconds(1.5f);
        Assert.Equal(0, list.Content.Offset.Y);

        _stage.Wheel(new Vector2(640, 400), -2);
        _stage.Seconds(1);
        // Two notches of 110 each.
        Assert.Equal(220, list.Content.Offset.Y, 1);
        // The hover follows the buttons that slid under the still pointer.
        Assert.Equal([Input.HitsAt(_stage.Pointer)[0].FindAbove<Button>()!.Node.Name],
            list.Content.FindAll<Button>().Where(button => button.State == ControlState.Hovered).Select(button => button.Node.Name));

        _stage.Flick(new(640, 300), new(640, 400));
        _stage.Seconds(4);
        // The hand adds at most 100 to the 220, so anything from 450 up shows that the list went
        // on by itself.
        Assert.InRange(list.Content.Offset.Y, 450, 1000);
        // The drags began over buttons, and none of them may have counted as a click.
        Assert.Equal((0, Vector2.Zero), (clicks, list.Velocity));
    }

    [Theory]
    [InlineData(Modifiers.None, 100, 0)]
    [InlineData(Modifiers.Control, 100, 0)]
    [InlineData(Modifiers.Shift, 0, 30)]
    public void TheWheelOverNoListIsAPinchOrATwistOfTwoTouches(Modifiers modifiers, float spread, float twist)
    {
        // Two notches give a spread of 100 or a twist of 30 degrees, so 50 pixels or 15 degrees
        // each.
        _stage.Stage.Post(InputEvent.Wheel(new(400, 300), 2, modifiers));
        float spreadSeen = 0, twistSeen = 0;
        // Runs a frame at a time until the two touches are gone, adding up what each frame
        // contributed.
        for (_stage.Frames(1); Input.Touches is [var first, var second]; _stage.Frames(1))
        {
            // The earlier span is rebuilt from the second touch's delta alone, the first being
            // taken as staying where it is.
            var (now, before) = (second.Position - first.Position, second.Position - second.Delta - first.Position);
            spreadSeen += now.Length() - before.Length();
            twistSeen += float.RadiansToDegrees(MathF.Atan2(now.Y, now.X) - MathF.Atan2(before.Y, before.X));
            // The two touches must not pass for a held pointer, which could start a press or a
            // drag.
            Assert.False(Input.IsHeld);
        }

        Assert.Equal(spread, spreadSeen, 1);
        Assert.Equal(twist, twistSeen, 1);
    }

    [Theory]
    [InlineData(false, "one two !")]
    [InlineData(true, "one\ntwo !")]
    public void AFieldEditsAtItsCaretAndKeepsEscapeToItself(bool multiline, string expected)
    {
        Show(Kit.Field("Field", "hint", multiline: multiline).Wide(300).Take(out InputField field));
        _stage.Host.Clipboard = "one\r\ntwo";

        _stage.Tap("Field");
        _stage.Type("old ?!");
        // Left and Backspace turn "old ?!" into "old !", the next Left puts the caret after "old",
        // and Shift+Home selects that word for the paste to replace. The line break pasted becomes
        // one space in a single-line field and `\n` in a multiline one.
        _stage.PressKey(Key.Left);
        _stage.PressKey(Key.Backspace);
        _stage.PressKey(Key.Left);
        _stage.PressKey(Key.Home, Modifiers.Shift);
        _stage.PressKey(Key.V, Modifiers.Control);
        _stage.Escape();

        Assert.Equal(expected, field.Value);
        // Escape ends the editing and is used up by it, so a screen listening for the key does not
        // close as well.
        Assert.False(field.HasFocus || Input.KeyWentDown(Key.Escape) || _stage.Sees("hint"));
    }

    [Fact]
    public void ATurnedCardIsHitWhereItIsDrawnAndTheNearerOneWins()
    {
        _stage.Add(new Node { new Camera { FieldOfView = 40 } }).Position = new(0, 0, -10);
        var turned = _stage.Add(Box("turned", 4, 2, new(1, 0, 0)).With(new Canvas(), new BoxCollider()));
        (turned.Position, turned.Yaw) = (new(2, 0, 0), 50);
        _stage.Add(Box("near", 2, 2, new(0, 0, 1)).With(new Canvas(), new BoxCollider())).Position = new(0, 0, -0.5f);
        // Points in the card's own space, whose half size is 2 by 1: just inside the right corner,
        // just past the right edge, and near the left edge, where the other card lies in front.
        var (inside, outside, shared) =
            (turned.ToScreen(new(1.9f, 0.95f)), turned.ToScreen(new(2.1f, 0)), turned.ToScreen(new(-1.9f, 0)));

        // Both points are equally high on the card, so the right one standing higher on screen
        // shows that this side is turned towards the camera.
        Assert.True(inside.Y > turned.ToScreen(new(-1.9f, 0.95f)).Y);
        Assert.Equal([new(1, 0, 0), Colour.Black, new(0, 0, 1)], new[] { inside, outside, shared }.Select(ColourAt));
        // The cast has to agree with the pixels at the same three points, including nothing past
        // the edge.
        Assert.Equal(["turned", null, "near"], new[] { inside, outside, shared }.Select(point => Physics.Cast(point)?.Node.Name));
    }

    [Fact]
    public void ASettledScreenIsNotDrawnAgainAndAllocatesNothing()
    {
        Show(Kit.ScrollDown(new Column { Kit.Button("Go"), Kit.Switch("Switch"), Kit.Words("Words").Take(out Text words) })
            .Sized(300, 400));
        _stage.Tap("Switch");
        _stage.Seconds(1);
        _stage.Draw().Dispose();

        // Setting the value it already has must not call for a new drawing.
        words.Value = "Words";
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            _stage.Stage.Step(TestStage.FrameSeconds);

        Assert.Equal((0, false), (GC.GetAllocatedBytesForCurrentThread() - before, _stage.Stage.NeedsDrawing));
        words.Value = "Other";
        // A real change is noticed at once, without a step in between.
        Assert.True(_stage.Stage.NeedsDrawing);
    }

    /// <summary>
    /// Takes the pointer, so a box covers what lies beneath it for hits as well as for the eye.
    /// </summary>
    static Node Box(string name, float width, float height, Colour? colour = null) =>
        new Node(name) { new Image { Colour = colour ?? Colour.White, TakesPointer = true } }.Sized(width, height);

    void Show(params Node[] nodes) => _stage.Add(Kit.Screen("Screen", portrait: false).Holding(nodes));

    Colour ColourAt(Vector2 point)
    {
        using var screen = _stage.Draw();
        // Picture rows count from the top and points from the bottom, so y is turned over: 400 of
        // 800 stays row 400. y must be at least 1 for the row to lie within the picture.
        return screen.GetPixel((int)point.X, screen.Height - (int)point.Y);
    }

    sealed class Handler(string name, List<string> calls, bool claims = true) : Component, IHoverTarget, IDragTarget
    {
        public void OnPointerEnter(PointerEvent pointer)
        {
            calls.Add(name + " entered");
            // Entered in the middle of a drag, the node takes the drag over; without one, entering
            // is only noted.
            if (pointer.IsDragging)
                Input.HandDrag(Node);
        }

        public void OnPointerLeave(PointerEvent pointer) => calls.Add(name + " left");
        public bool OnDragBegin(PointerEvent pointer)
        {
            calls.Add(name + " began");
            // False declines the drag, which then goes on to the next handler above.
            return claims;
        }
        public void OnDrag(PointerEvent pointer) => calls.Add(name + " dragged");
        public void OnDragEnd(PointerEvent pointer) => calls.Add(name + " ended");
    }
}
