/*
 * Plays the puzzle screen as a whole: trays and their layouts, view and preview, adverts and
 * countdown, play time, hints, completion and exit. Each test builds a TestGame, most often
 * through Playing or by writing to Store before the puzzle opens, since the settings are read on
 * opening. It then acts through taps, drags and jumps of the host's clock. What follows is checked
 * on the screen, in Store or in the game's own objects through Get.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests;

public class PuzzleScreenTests
{
    /// <summary>
    /// Holds the player's choice of layout: 1 for one row, 2 for two, and -1 in these tests for
    /// none made.
    /// </summary>
    const string LayoutChoice = "prefs.game.layout.type";

    /// <summary>
    /// Two rows come only in the first case. A choice of one row, a hint not yet done, difficulty 0
    /// or a phone gives one row, even where two were chosen.
    /// </summary>
    [Theory]
    [InlineData(false, 1, -1, 1, 2)]
    [InlineData(false, 1, 1, 1, 1)]
    [InlineData(false, 1, 2, 0, 1)]
    [InlineData(false, 0, 2, 1, 1)]
    [InlineData(true, 1, 2, 1, 1)]
    public void TheTrayStartsInTheLayoutThatSuits(bool phone, int difficulty, int choice, int hintDone, int rows)
    {
        using var game = new TestGame(new() { Phone = phone }).Returning();
        Store.SetInt(LayoutChoice, choice);
        Store.SetInt("StageTutorialRowsInTheTray", hintDone);

        game.Start().OpenPuzzle(difficulty);

        // DoubleLayout must agree with the rows that really hold pieces.
        Assert.Equal((rows, rows), (game.TrayRows.Count(row => row.Length > 0), Store.GetInt("DoubleLayout")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLayoutButtonSwitchesRowsAndTheEdgeButtonSortsEach(bool phone)
    {
        using var game = TestGame.Playing(options: new() { Phone = phone });
        game.Tap("Edges");
        // The board has 7 columns and 5 rows, and an index is row * 7 + column, so 0, 6, 28 and 34
        // are the corners. They come first in any order, and the other 16 of the 20 rim pieces
        // fill places 4 to 19.
        Assert.Equal([0, 6, 28, 34], game.TrayRows[0][..4].Order());
        Assert.All(game.TrayRows[0][4..20], index => Assert.True(IsOnRim(index)));

        Assert.True(IsLatched());

        // The rows dealt out anew, for another layout or after a scatter and a gather, keep the edges first.
        game.Lay(new(3, -2), 0);
        game.Tap("Layout");
        Assert.Equal(2, Store.GetInt(LayoutChoice));
        // One of the 35 pieces lies on the table, and the 34 left are shared evenly.
        Assert.Equal([17, 17], game.TrayRows.Select(row => row.Length));
        // OrderBy is stable and puts false before true, so a row equals its own sorted copy only
        // if all its rim pieces come before the inner ones.
        Assert.All(game.TrayRows, row => Assert.Equal(row.OrderBy(index => !IsOnRim(index)), row));

        game.Tap("Layout");
        Assert.Equal((1, 34), (Store.GetInt(LayoutChoice), Assert.Single(game.TrayRows).Length));
        game.Roll();
        game.Roll();
        // The second roll gathers what the first scattered, the piece laid out by hand included,
        // hence 35 again.
        Assert.Equal(35, Assert.Single(game.TrayRows).Length);
        Assert.All(game.TrayRows, row => Assert.Equal(row.OrderBy(index => !IsOnRim(index)), row));
        Assert.True(IsLatched());

        // Another press sorts again, and the rows stay edges first.
        game.Tap("Edges");
        Assert.All(game.TrayRows, row => Assert.Equal(row.OrderBy(index => !IsOnRim(index)), row));
        Assert.True(IsLatched());

        // Columns 0 and 6 and rows 0 and 4: index 13 is on the rim (13 % 7 = 6), index 8 is not
        // (column 1, row 1).
        static bool IsOnRim(int index) => index % 7 is 0 or 6 || index / 7 is 0 or 4;

        // The latch is read from the colour the button rests in, which is how the player sees it.
        bool IsLatched() => game.Get(() =>
            Board.instance.mainController._edgesBottomBtn.Node.Get<ButtonLook>()!.Resting == Palette.BrassDark);
    }

    [Fact]
    public void AnEmptyTraySaysSoUntilAPieceIsPutBack()
    {
        const string note = "Puzzle/tray-empty";
        // In landscape the trays make way while the pieces are out; in portrait they stay, to take one back.
        using var game = TestGame.Playing(difficulty: 2, options: new() { Language = "ru", Phone = true });
        // Puts piece 0 in the middle of the table, where the drag below picks it up again. The
        // other pieces are still in the tray, so the note must not show yet.
        game.MovePiece(0, Vector2.Zero);
        Assert.False(game.Sees(note));

        game.Roll();
        // The roll has emptied the tray. The note now shows, and the Russian text has to fit its
        // place.
        Assert.False(game.Find(note).Get<Text>()!.Overflows);

        // Dropping the piece on the note itself must work: the note may not block the tray under
        // it.
        game.Drag(game.OnScreen(Vector2.Zero), game.Find(note).ScreenPosition);
        Assert.Equal([[0]], game.TrayRows);
        Assert.False(game.Sees(note));
    }

    [Fact]
    public void ASwipeAlongTheTrayScrollsItAndLiftsNothing()
    {
        using var game = TestGame.Playing();
        var (order, view) = (game.TrayRows[0], Camera.Main!.Node.Position);
        var from = game.ScrollToThumbnail(order[8]);

        game.Drag(from, from + new Vector2(-400, 20));

        // Up to 50 of the 400 may be lost before the press counts as a swipe, but the row must
        // follow the rest.
        Assert.InRange(from.X - game.ScrollToThumbnail(order[8]).X, 350, 400);
        Assert.Equal(order, game.TrayRows[0]);
        // The swipe belongs to the tray alone: no piece has left it and the view of the table has
        // not moved.
        Assert.Equal(view, Camera.Main.Node.Position);
    }

    [Theory]
    [InlineData(false, 1280, 800, 0)]
    [InlineData(false, 1280, 800, 1)]
    [InlineData(false, 1024, 768, 1)]
    [InlineData(true, 450, 900, 1)]
    public void TheWholeBoardShowsClearOfTraysBannerAndButtonsAtAnySize(bool phone, int width, int height, int puzzlesStarted)
    {
        using var game = new TestGame(new() { Phone = phone, Size = (width, height) }).Returning();
        Store.SetInt("PuzzlesStarted", puzzlesStarted);
        game.Start().OpenPuzzle(difficulty: 1);
        Assert.Equal(puzzlesStarted + 1, Store.GetInt("PuzzlesStarted"));

        // Resizes the open game to a very wide and to a tall window, so the layout has to be
        // worked out again and not only at the start.
        foreach (var (x, y) in ((int, int)[])[(width, height), (1900, 700), (700, 900)])
        {
            game.Resize(x, y);
            var board = Scenes.Find("Mat")!.ScreenBounds;
            // The drag area must be the only thing hit at each corner of the board. A tray, banner
            // or button over a corner would be found as well.
            Assert.All([board.Min, board.Max, new(board.Left, board.Top), new(board.Right, board.Bottom)],
                corner => Assert.Equal("BoardDragArea", Assert.Single(Input.HitsAt(corner)).Name));
            // The board fills at least 95 per cent of the free area in one direction; the other
            // depends on the shape of the window.
            Assert.True(board.Width > 0.95f * game.FreeArea.Width || board.Height > 0.95f * game.FreeArea.Height);
            // With no puzzle started before there is no banner and the product is 0. With one, the
            // trays must stand on top of the banner, at most 16 above it.
            var banner = puzzlesStarted * game.Get(AdStandards.CalculateBannerHeight);
            Assert.InRange(Scenes.FindAll<ScrollView>().Min(row => row.Node.ScreenBounds.Bottom) - banner, 0, 16);
            // Placing a piece at each size shows that presses still meet the board where it is
            // drawn.
            game.PlacePieces(1);
        }
    }

    [Fact]
    public void ThePreviewFadesTheGhostInAndOutAndTheLockHoldsTheView()
    {
        using var game = TestGame.Playing();
        var (ghost, camera, middle) = (game.Get(() => GameController.Instance.background!), Camera.Main!, game.FreeArea.Centre);
        var home = (camera.Node.Position, camera.Size);
        // Each value is what the ghost should show before the next tap: hidden, then 100 / 255,
        // about 0.39, then hidden again after a second tap.
        foreach (var alpha in (float[])[0, 100 / 255f, 0])
        {
            Assert.Equal(alpha, ghost.Alpha, 0.001f);
            game.Tap("Preview");
            game.Seconds(1);
        }

        Assert.NotEqual(home, PanAndZoom());
        // The view was moved just before, so the lock has to bring it home and also hold it there
        // against a drag and a wheel turn.
        game.Tap("Lock");
        Assert.Equal(home, PanAndZoom());
        game.Tap("Lock");
        Assert.NotEqual(home, PanAndZoom());

        (Vector3, float) PanAndZoom()
        {
            game.Drag(middle, middle + new Vector2(90, 40));
            game.Wheel(middle, 2);
            game.Seconds(0.6f);
            return (camera.Node.Position, camera.Size);
        }
    }

    [Fact]
    public void TheMenuChangesTheTableAndSwitchesSoundAndMusic()
    {
        using var game = TestGame.Playing();
        game.Tap("Menu");
        game.Tap("Menu/sound");
        game.Tap("Menu/music");
        game.Tap("Menu/theme");
        game.Tap("Theme/wine");

        // Both were on at the start, so one tap each switches them off.
        Assert.Equal((false, false), game.Get(() => (Sound.instance.IsEnabled(), Music.instance.IsEnabled())));
        Assert.Equal(5, Store.GetInt("theme_index"));
    }

    [Fact]
    public void TheCountdownWaitsForAnAdvertAndNothingActsDuringIt()
    {
        using var game = new TestGame().Returning();
        // With one puzzle already started, opening the next brings an advert, and this one stays
        // until Finish is called.
        Store.SetInt("PuzzlesStarted", 1);
        game.Host.Adverts.ClosesInterstitials = false;
        game.Start().WaitForHome().Seconds(1);
        // Play can't begin while the advert is open, so waiting for it here would fail. The six
        // seconds are long enough for a countdown that did not wait to run out.
        game.OpenPuzzle(wait: false).Seconds(6);
        game.Host.Adverts.Finish();

        foreach (var digit in (string[])["3", "2", "1"])
        {
            // Each digit has to appear within 1.3 seconds of the one before, so the countdown
            // starts with 3 only after the advert.
            game.WaitFor(digit, seconds: 1.3f);
            Assert.False(game.CanTap("Roll"));
            game.Drag(game.FreeArea.Centre, game.FreeArea.Min, frames: 2);
            // The pieces are still at home after the drag, so a press during the countdown neither
            // lifts nor moves one.
            Assert.All(game.Pieces, piece => Assert.InRange(Vector2.Distance(piece.Centre, piece.Home), 0, 0.001));
        }
    }

    [Fact]
    public void PlayTimeLeavesOutPausesAndWhatFollowsCompletion()
    {
        const string time = "Landscapes_0_0";
        using var game = TestGame.Playing();
        game.Host.Time.Jump(TimeSpan.FromSeconds(100));
        game.Pause();
        // The 100 seconds jumped plus the few of the opening. Pausing writes the time to Store, so
        // it can be read here.
        Assert.InRange(Store.GetInt(time), 105, 108);
        game.Host.Time.Jump(TimeSpan.FromHours(1));
        game.Resume();

        game.SolvePuzzle();
        var played = Store.GetInt(time);
        // The hour spent paused would add 3600, so this range holds only if it was left out and
        // the time from before the pause was kept.
        Assert.InRange(played, 109, 120);
        game.Host.Time.Jump(TimeSpan.FromHours(1));
        game.Pause();
        // Once the puzzle is complete the time stands still, whatever pauses follow.
        Assert.Equal(played, Store.GetInt(time));
    }

    [Theory]
    [InlineData("advert")]
    [InlineData("advert, late")]
    [InlineData("advert, minimised")]
    [InlineData("dialog")]
    public void PlayTimeLeavesOutWhatCoversTheGame(string cover)
    {
        // The text of the case steers the test: its beginning picks the advert or the dialog, its
        // ending adds the late load or the minimising.
        var advert = cover.StartsWith("advert", StringComparison.Ordinal);
        using var game = new TestGame().Returning();
        Store.SetInt("PuzzlesStarted", advert ? 1 : 0);
        game.Host.Adverts.ClosesInterstitials = false;
        // The card is asked for before it has loaded, and comes when it has.
        game.Host.Adverts.HoldsLoads = cover.EndsWith("late", StringComparison.Ordinal);
        game.Start().WaitForHome().Seconds(1);
        game.OpenPuzzle(wait: !advert);

        if (advert)
        {
            game.Seconds(2);
            // Matters only in the late case, where the load was held until now and the advert
            // comes after play may have begun.
            game.Host.Adverts.ReleaseLoads();
            game.Seconds(1);
        }
        else
        {
            game.Do(() => DialogController.instance.ShowDialog(DialogType.RateApp, DialogShow.REPLACE_CURRENT));
            game.Frames(1);
        }
        // Ten minutes under the cover, and in the minimised case an hour and ten more. If any of
        // it were counted, the result would be hundreds of seconds too high.
        game.Host.Time.Jump(TimeSpan.FromMinutes(10));
        if (cover.EndsWith("minimised", StringComparison.Ordinal))
        {
            game.Pause();
            game.Host.Time.Jump(TimeSpan.FromHours(1));
            game.Resume();
            game.Host.Time.Jump(TimeSpan.FromMinutes(10));
        }
        if (advert)
            game.Host.Adverts.Finish();
        else
            game.Tap("Later");
        game.WaitForPlay().Seconds(1);
        // The only long stretch that should count. It comes after play has resumed, so a clock
        // that stayed stopped would fail the lower bound.
        game.Host.Time.Jump(TimeSpan.FromSeconds(100));
        game.ExitPuzzle();

        // The countdown and the flight into the trays are the rest.
        Assert.InRange(Store.GetInt("Landscapes_0_0"), 100, 112);
    }

    [Fact]
    public void CompletionLeavesAPictureToShareAndLeavingTouchesNoOtherLevel()
    {
        using var game = TestGame.Playing();
        game.SolvePuzzle();
        // Both textures are taken while the game is open, so that they can be asked after leaving
        // whether they were disposed of.
        var shared = game.Get(() => Board.instance.mainController.textureForShare!);
        var atlas = game.Get(() => GameController.Instance.puzzle!.pieces[0].Tile3.Face.Texture!);
        Assert.Equal((1111, 800), (shared.Width, shared.Height));
        // No pixel is near transparent and there are over a thousand colours, so it is a real
        // picture and not a blank or partly drawn one.
        Assert.True(shared.GetPixels() is var pixels && pixels.All(pixel => pixel.A > 0.2f) && pixels.Distinct().Count() > 1000);

        // As the offer of a next picture does.
        Store.SetInt("current_photo", 1);
        game.Do(() => Board.instance.mainController.OnExitGame());
        game.WaitForHome();

        // The stored photo number changed before the exit. A save that built its key from that
        // number would mark photo 1, which was never played.
        Assert.False(Store.Has("status_Landscapes_1_0"));
        Assert.True(shared.IsDisposed && atlas.IsDisposed);
    }

    [Fact]
    public void TheFirstGameLeavesThreeGapsApartAndIsNotSavedOnExit()
    {
        using var game = new TestGame().Start().OpenPuzzle(difficulty: 1);

        var gaps = Assert.Single(game.TrayRows);
        // The board has 70 pieces: 67 are already in place and the tray holds the 3 gaps.
        Assert.Equal((3, 67), (gaps.Length, game.PlacedPieces));
        // In rows of 10, neighbours differ by 1 or by 10, so no two gaps touch along a side. A gap
        // compared with itself gives 0 and passes.
        Assert.All(gaps, gap => Assert.DoesNotContain(gaps, other => Math.Abs(gap - other) is 1 or 10));

        game.Do(() => Board.instance.mainController.OnExitGame());
        Assert.Equal((false, 2), (Store.Has("status_Landscapes_0_1"), Store.GetInt("StageTutorial")));
    }

    /// <summary>
    /// The cases name a photo that is not there, a difficulty that does not exist and a category
    /// that is unknown.
    /// </summary>
    [Theory]
    [InlineData("Landscapes", 4, 0)]
    [InlineData("Landscapes", 0, 9)]
    [InlineData("Gone", 3, 2)]
    public void WhenNoPuzzleCanBeBuiltThePlayerIsToldAndCanGoHome(string category, int photo, int difficulty)
    {
        using var game = new TestGame().Returning().Start().OpenPuzzle(wait: false);
        // The home screen offers only valid choices, so a valid puzzle is opened first and the
        // scene loaded again with the bad values.
        game.Do(() =>
        {
            (Prefs.CurrentCategory, Prefs.CurrentPhoto, Prefs.CurrentDiff) = (category, photo, difficulty);
            GeneralContext.GameManagers.ScenesManager.Load(SceneName.Main);
        });

        game.WaitFor("This puzzle won't open");
        game.Tap("Back home");
        game.WaitForHome();

        // A puzzle that could not be built must leave no status for any level.
        Assert.DoesNotContain(Store.Keys, key => key.StartsWith("status_", StringComparison.Ordinal));
    }

    [Fact]
    public void AHintPlacesAPieceOutOfTheTrayAndATimeLimitEndsTheGame()
    {
        using var game = TestGame.Playing();
        // Leaves first, because the limits written next are read when the puzzle opens. Their keys
        // carry the size of the board, 7x5.
        game.ExitPuzzle();
        Store.SetInt("Puzzle_IMAGE_0_7x5_hints", 1);
        Store.SetFloat("Puzzle_IMAGE_0_7x5_timer", 10);
        game.OpenPuzzle();

        game.Do(() =>
        {
            GameController.Instance.timer = 60;
            GameController.Instance.ShowHint();
            // Only one hint is allowed, so the second call must place nothing.
            GameController.Instance.ShowHint();
        });
        game.Seconds(2);
        Assert.Equal(1, game.PlacedPieces);
        // The hinted piece has to leave the tray when it goes to the board, or it would be found
        // in both.
        game.AssertEveryPieceIsInOnePlace();

        // The hints alone don't end the game; the time limit must do so within five seconds more.
        Assert.False(game.Get(() => GameController.Instance.gameFinished));
        game.UntilInside(() => GameController.Instance.gameFinished, seconds: 5);
    }

    [Fact]
    public void ARestingTableDrawsNothingAndNoDragAllocates()
    {
        using var game = TestGame.Playing(difficulty: 5);
        game.Seconds(1);
        // Draws once so that nothing is left over from the opening. If a second of rest then asks
        // for a drawing, something is changing on an idle table.
        game.Draw().Dispose();
        game.Seconds(1);
        Assert.False(game.Stage.NeedsDrawing);

        // Three kinds of drag follow: a piece carried, the empty table moved and the tray
        // scrolled.
        game.PickUp(game.TrayRows[0][0]);
        DragOn(new(1, 1));
        game.Press(game.FreeArea.Min + new Vector2(20));
        DragOn(new(1, 1));
        game.Press(game.ScrollToThumbnail(game.TrayRows[0][9]));
        DragOn(new(-1, 0));

        void DragOn(Vector2 step)
        {
            var (from, quiet) = (game.Pointer, 0);
            for (var frame = 0; frame < 100; frame++)
            {
                game.Stage.Post(InputEvent.Move(from + step * frame));
                // Read after the move is posted, so only the step itself is measured, and only on
                // this thread. A frame is quiet when the count has not grown by a single byte.
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Stage.Step(TestStage.FrameSeconds);
                quiet += GC.GetAllocatedBytesForCurrentThread() == before ? 1 : 0;
            }
            // The connection is polled meanwhile, in a frame or two.
            Assert.InRange(quiet, 95, 100);
            game.Release();
        }
    }
}
