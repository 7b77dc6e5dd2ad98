using Mosswyn.Game;
using SkiaSharp;

namespace Mosswyn.Tests.Endurance;

/// <summary>For a player who may be anywhere in the game.</summary>
static class Bearings
{
    // In the order in which someone who wants to play would try them.
    static readonly string[] s_waysOn =
    [
        "Start/offline:retry", "Settings/terms:accept", "Rewards/bonus:claim", "Rewards/complete:collect", "Start",
        "Photos/confirm", "Shop/added:play", "Rewards/share:home", "Rewards/advert:claim", "Common/continue", "Halo",
    ];

    static readonly string[] s_waysOut =
        ["Close", "Home/home:cancel", "Puzzle/home", "Back", "Menu/exit", "Menu", "Panel Handle"];

    /// <summary>Where the home screen has its centred card, whatever the window's shape.</summary>
    public static Vector2 Carousel => Display.Size * new Vector2(0.5f, 0.6f);

    static bool IsInPlay =>
        GameController.Instance is { IsAlive: true, Enabled: true, gameFinished: false, puzzle: not null } game
        && game.MainController is { CanClickOnButtonImMenu: true, BlockerForPlayer.Active: false };

    static PieceState? HeldPiece =>
        IsInPlay && GameController.Instance.puzzle!.GetCurrentPiece() is { } piece ? PieceState.Of(piece) : null;

    /// <summary>What must hold in every frame of every screen.</summary>
    public static void AssertScreenIsSound(this TestGame game)
    {
        using var nowhere = new SKNoDrawCanvas(game.Host.Screen.Width, game.Host.Screen.Height);
        game.Stage.Draw(nowhere);
        var blank = Scenes.FindAll<Image>()
            .Find(image => image.Sprite?.Texture is { IsDisposed: true } && game.IsVisible(image.Node));
        game.Do(() =>
        {
            Assert.True(blank is null || ScreenFader.instance.IsLeaving, $"{blank?.Node} shows a picture that was released.");
            Assert.True(CurrencyController.GetBalance() >= 0);
            Assert.False(Scenes.Find<RuntimeGeneration>()?.failureView.Active ?? false, "The puzzle has no picture.");
            if (DialogController.instance is not { IsAlive: true } controller)
                return;
            if (controller.current is { } current)
            {
                Assert.True(current.content.IsActiveInTree, $"{current.dialogType} has gone but is still the current dialog.");
                Assert.Distinct(controller.dialogs);
                return;
            }
            Assert.Empty(controller.dialogs);
            Assert.False(Scenes.Find("DialogOverlay")?.Get<Image>()!.Enabled ?? false, "The screen is dimmed for no dialog.");
        });
    }

    /// <summary>The button that leads on towards a game, or what a hint points at.</summary>
    public static Node? WayOn(this TestGame game) =>
        s_waysOn.Where(label => label == "Halo" ? game.Sees(label) : game.CanTap(label)).Select(game.Find).FirstOrDefault();

    /// <summary>
    /// Drags the first piece of the tray towards its place, or when the tray offers none, a piece or group that can be seen
    /// on the table. False when there is none to take.
    /// </summary>
    public static bool TryToPlaceAPiece(this TestGame game)
    {
        var thumbnail = game.Get(() => IsInPlay ? Scenes.FindAll<Tile2>().ConvertAll(tile => tile.Node) : []).Find(game.CanTap);
        if (thumbnail is null)
            return game.TryToPlaceFromTheTable();
        game.Press(game.CentreOf(thumbnail));
        game.MoveTo(game.Pointer + new Vector2(0, 12));
        game.MoveTo(Display.Size / 2);
        game.CarryHome();
        return true;
    }

    /// <summary>Drags whatever lies seen on the table, at a loose piece's middle, towards its place.</summary>
    static bool TryToPlaceFromTheTable(this TestGame game)
    {
        if (game.LoosePiecesInSight().Count == 0 && game.Get(() => IsInPlay && GameController.Instance.puzzle!.movedPieces.Count > 0))
            game.ZoomOut();
        if (game.LoosePiecesInSight() is not [var spot, ..])
            return false;
        game.Press(spot);
        game.MoveTo(game.Pointer + new Vector2(0, 12));
        game.CarryHome();
        return true;
    }

    /// <summary>What lies out of sight is found by zooming out as far as the game allows, once the view is unlocked.</summary>
    static void ZoomOut(this TestGame game)
    {
        if (game.Get(() => Board.instance.BoardCamera.disableZooming) && game.CanTap("Lock"))
            game.Tap("Lock");
        game.Wheel(game.FreeArea.Centre, -30);
        game.Seconds(0.6f);
    }

    /// <summary>The middles of the loose pieces on the table that a press would reach, in screen pixels.</summary>
    public static List<Vector2> LoosePiecesInSight(this TestGame game) => game.Get(() =>
    {
        if (!IsInPlay)
            return [];
        var (puzzle, screen) = (GameController.Instance.puzzle!, new Rect(Vector2.Zero, Display.Size));
        // Only where the bare table takes the press, so not under a tray, a button or a dialog.
        return puzzle.movedPieces.ConvertAll(index => puzzle.pieces[index])
            .FindAll(piece => !piece.IsInTray)
            .ConvertAll(piece => Camera.Main!.WorldToScreen(piece.Centre.WithZ()))
            .FindAll(spot => screen.Contains(spot)
                && Input.HitsAt(spot) is [var top, ..] && top.Get<DragAreaView>() is { Type: DragAreaTypes.GameView });
    });

    /// <summary>Brings the held piece over its place, and lets go.</summary>
    public static void CarryHome(this TestGame game)
    {
        if (game.Get(() => HeldPiece) is { } held)
            game.MoveTo(game.Pointer + game.OnScreen(held.Home) - game.OnScreen(held.Centre));
        game.Release();
    }

    /// <summary>
    /// By pointer and Escape alone, and by the plainest road: to the home screen, through its carousel into a puzzle, and
    /// there to a move.
    /// </summary>
    public static void FindTheWayToAGame(this TestGame game)
    {
        const int patience = 90;
        var wasHome = false;
        for (var step = 0; step < patience; step++)
        {
            game.Seconds(0.7f);
            game.AssertScreenIsSound();
            var isHome = Scenes.ActiveName.StartsWith("Home", StringComparison.Ordinal);
            wasHome |= isHome;
            if (game.Host.Adverts.Showing is not null)
                game.Host.Adverts.Finish();
            else if (game.WayOn() is { } next && step % 5 != 0)
                game.Tap(game.CentreOf(next));
            else if (isHome && game.CanTap("Category Bar"))
                game.TryToOpenAPicture();
            else if (isHome && step % 3 == 0)
                game.Wheel(Display.Size * new Vector2(0.005f, 0.05f), 50); // The bar may be scrolled out of its panel.
            else if (game.Get(() => IsInPlay) && (wasHome || !game.CanTap("Menu") && !game.CanTap("Menu/exit")) && game.GetsOn())
                return;
            else if (s_waysOut.FirstOrDefault(game.CanTap) is { } exit && (!wasHome || exit != "Menu"))
                game.Tap(game.CentreOf(game.Find(exit)));
            else if (step % 2 == 0)
                game.Escape();
            else
                game.Tap(Display.Size * new Vector2(0.99f, 0.3f));
        }
        Assert.Fail($"No way to a game from {Scenes.ActiveName} [{game.OpenDialogs()}]: {string.Join(" | ", game.VisibleTexts)}");
    }

    static void TryToOpenAPicture(this TestGame game)
    {
        var bar = game.Find("Category Bar");
        var entry = bar.FindAll<Text>().Single(text => text.Value == game.Get(() => Titles.Of("Animal Kingdom"))).Node;
        game.Wheel(game.CentreOf(bar.Find<ScrollView>()!.Node), 50);
        game.Seconds(0.7f);
        if (game.CanTap(entry))
            game.Tap(game.CentreOf(entry));
        game.Seconds(0.7f);
        // The first picture is never locked.
        game.Wheel(Carousel, 10);
        game.Seconds(0.7f);
        game.Tap(Carousel);
    }

    /// <summary>Whether a piece can be moved. When the tray offers none, this calls the pieces back for the next try.</summary>
    static bool GetsOn(this TestGame game)
    {
        var before = game.Pieces;
        if (game.TryToPlaceAPiece())
            return !game.Pieces.SequenceEqual(before);
        if (game.CanTap("Roll"))
            game.Tap("Roll");
        return false;
    }
}
