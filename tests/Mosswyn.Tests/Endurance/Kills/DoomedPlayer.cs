using System.Diagnostics;
using System.Text.Json;
using Mosswyn.Game;
using static Mosswyn.Tests.Endurance.Belongings;
using static Mosswyn.Tests.Endurance.Hand;

namespace Mosswyn.Tests.Endurance;

/// <summary>
/// Lives in the real process until that is killed. It first holds what the game has kept against a ledger of its own, and
/// then plays, collects or buys. The ledger allows one state after a finished act, and two in the middle of one.
/// Given a moment (<c>dropped</c>, <c>flying</c> or <c>buying</c>), it kills the process itself when it gets there.
/// </summary>
sealed class DoomedPlayer(string ledger, string errand, string? moment) : Component
{
    const string Category = "Animal Kingdom";
    const int Fortune = 3000;
    const float Haste = 3;

    // Far enough from its place for a piece not to snap.
    const float LayingDistance = 2;

    Belongings _mine = new(Fortune, "", Unstarted);

    static PuzzlePiece[] Pieces => GameController.Instance.puzzle!.pieces;

    static string Packs => string.Join(' ', Prefs.GetBoughtPacks().Select(pack => pack.name));

    static string Table => string.Concat(Pieces.Select(piece => piece.IsAssembled ? Placed
        : piece.IsInTray ? InTray
        : Vector2.Distance(piece.Centre, SpotOf(piece)) < 0.05f ? LaidDown : Astray));

    protected override void OnCreated() => Run(Live());

    bool _hasBegun;

    void Say(string words)
    {
        Console.WriteLine($"player: {words}");
        _hasBegun |= words == "begins";
        // A kill from outside would only come near the moment, and a slow machine would make it miss.
        if (_hasBegun && words == moment)
            Process.GetCurrentProcess().Kill();
    }

    static bool IsIn(SceneName scene) => Scenes.ActiveName == ScenesManager.ScenesLandscapeLibrary[scene];

    static Vector2 OnScreen(Vector2 world) => Camera.Main!.WorldToScreen(world.WithZ());

    static Vector2 HomeOf(PuzzlePiece piece) => PieceState.Of(piece).Home;

    static Vector2 SpotOf(PuzzlePiece piece) => HomeOf(piece) - new Vector2(MathF.CopySign(LayingDistance, HomeOf(piece).X), 0);

    static IEnumerable<Wait> ArriveHome()
    {
        yield return Wait.For(Until(() => IsIn(SceneName.Home) && GameData.DailyMenuIsReady, "the home screen"));
        yield return Wait.Seconds(1);
        yield return Wait.For(Send(InputEvent.KeyDown(Key.Escape)));
        yield return Wait.For(Until(() => !DialogController.instance.IsDialogShowing(), "the end of the daily bonus"));
    }

    static IEnumerable<Wait> OpenThePuzzle()
    {
        yield return Wait.For(Tap(Category));
        yield return Wait.Seconds(1);
        yield return Wait.For(Drag(Menu.Instance!.SelectedItem!.Node.ScreenPosition));
        yield return Wait.For(Tap("35 pieces"));
        yield return Wait.For(Tap("Start"));
        yield return Wait.For(Until(() => IsIn(SceneName.Main), "the puzzle"));
        yield return Wait.Seconds(1);
        if (Scenes.Find("FrontSheet") is not null)
            yield return Wait.For(Tap("Common/continue"));
        yield return Wait.For(Until(
            () => Board.instance.mainController is { CanClickOnButtonImMenu: true, BlockerForPlayer.Active: false }, "play"));
    }

    IEnumerable<Wait> Live()
    {
        var isNew = !File.Exists(ledger);
        if (isNew)
            ReturningPlayer.Install(bonusTaken: false);
        Clock.Scale = Haste;
        yield return Wait.For(ArriveHome());
        if (isNew)
        {
            CurrencyController.SetBalance(Fortune);
            Allow(_mine);
        }

        yield return Wait.For(OpenThePuzzle());
        // A solved puzzle opens afresh.
        var isSolved = Prefs.GetCurrentStatus() == Const.STATUS_COMPLETE;
        _mine = new(CurrencyController.GetBalance(), Packs, isSolved ? Solved : Table);
        var allowed = JsonSerializer.Deserialize<Belongings[]>(File.ReadAllText(ledger))!;
        if (!allowed.Contains(_mine))
            throw new InvalidDataException($"Found {_mine} in place of {string.Join(" or ", allowed)}");
        Allow(_mine);
        Say($"found {_mine}");

        yield return Wait.For(errand switch { "play" => Play(), "collect" => Collect(), "buy" => Buy(), _ => [] });
    }

    IEnumerable<Wait> Play()
    {
        // However early the kill comes, there are finished moves to lose.
        yield return Wait.For(Solve(layingFirst: true).Take(Random.Shared.Next(2, 8)));
        Say("begins");
        yield return Wait.For(Solve(layingFirst: true));
    }

    IEnumerable<Wait> Collect()
    {
        var record = GeneralContext.GameManagers.DailyBonusDataManager;
        if (record.Status == eClaimedBonus.None && moment is null && Random.Shared.Next(2) == 0)
        {
            yield return Wait.For(GoHome());
            yield return Wait.For(Tap("DailyBonus"));
            yield return Wait.For(Act(_mine with { Coins = _mine.Coins + DailyBonusDialog.CoinsOfDay(record.CurrentDay) },
                Tap("Rewards/bonus:claim", () => Say("begins")), () => record.Status == eClaimedBonus.Claimed));
            yield break;
        }
        yield return Wait.For(Solve(layingFirst: false));
        // The coins are the player's from the last piece on, long before they have flown to the balance.
        yield return Wait.For(Act(_mine, Then(Tap("Rewards/complete:collect", () => Say("begins")),
            Until(() => PopupAnimationsSingleton.instance is { IsFlying: true }, "the coins' flight"), () => Say("flying")),
            () => Scenes.Find<GameCompletedDialog>() is not { IsOpen: true }));
    }

    IEnumerable<Wait> Buy()
    {
        var pack = ShopData.instance.promoPackList!.Where(pack => pack.price > 0 && !Prefs.IsPackBought(pack.name))
            .MinBy(pack => pack.price)!;
        yield return Wait.For(GoHome());
        yield return Wait.For(Tap("Shop"));
        yield return Wait.For(Until(() => IsIn(SceneName.Shop), "the shop"));
        yield return Wait.For(Tap(pack.name));
        yield return Wait.For(Act(_mine with { Coins = _mine.Coins - pack.price, Packs = $"{_mine.Packs} {pack.name}".Trim() },
            Then(Tap("Shop/buy", BeginBuying), [], () => Say("buying")), () => Prefs.IsPackBought(pack.name)));
    }

    void BeginBuying()
    {
        Say("begins");
        if (moment == "buying")
            KillInTheNextWrite();
    }

    // The game's thread writes the purchase at the end of the frame that takes the click, so a kill from beside it, at the
    // first change that the write makes to the database's log, comes as near the write as a kill can.
    void KillInTheNextWrite()
    {
        var log = new FileInfo(Path.Join(Stage.Current.Host.DataFolder, "settings.db-wal"));
        var before = (log.Exists ? log.Length : 0, log.LastWriteTimeUtc);
        new Thread(() =>
        {
            do
                log.Refresh();
            while ((log.Exists ? log.Length : 0, log.LastWriteTimeUtc) == before);
            Say("buying");
        })
        { IsBackground = true }.Start();
    }

    IEnumerable<Wait> GoHome()
    {
        yield return Wait.For(Tap("Menu"));
        // Leaving saves the table as it is, but a solved game that was only looked at again stays solved.
        yield return Wait.For(Act(_mine with { Pieces = _mine.Pieces == Solved ? Solved : Table }, Tap("Menu/exit"),
            () => IsIn(SceneName.Home)));
        yield return Wait.For(ArriveHome());
    }

    IEnumerable<Wait> Solve(bool layingFirst)
    {
        while (Table != Solved)
        {
            var piece = Array.Find(Pieces, piece => piece is { IsAssembled: false, IsInTray: false })
                ?? Scenes.Find<Tile2>()!.Piece;
            var mark = layingFirst && piece.IsInTray ? LaidDown : Placed;
            var table = Table.Remove(piece.Index, 1).Insert(piece.Index, $"{mark}");
            var reward = table == Solved ? UserProfileConstants.DifficultyRewardsDictionary[0] : 0;
            yield return Wait.For(Act(_mine with { Pieces = table, Coins = _mine.Coins + reward },
                Move(piece, mark == Placed ? HomeOf(piece) : SpotOf(piece)), () => Table == table));
        }
    }

    IEnumerable<Wait> Move(PuzzlePiece piece, Vector2 to)
    {
        var from = piece.IsInTray ? piece.Tile3.ScrollTile!.Node.ScreenPosition : OnScreen(piece.Centre);
        yield return Wait.For(Take(from, from + new Vector2(0, 12), Display.Size / 2));
        var target = Input.Pointer + OnScreen(to) - OnScreen(piece.Centre);
        yield return Wait.For(Send(InputEvent.Move(target), InputEvent.Release(target)));
        Say("dropped");
    }

    static IEnumerable<Wait> Then(IEnumerable<Wait> first, IEnumerable<Wait> second, Action atLast)
    {
        yield return Wait.For(first);
        yield return Wait.For(second);
        atLast();
    }

    IEnumerable<Wait> Act(Belongings outcome, IEnumerable<Wait> steps, Func<bool> isDone)
    {
        Allow(_mine, outcome);
        yield return Wait.For(steps);
        yield return Wait.For(Until(isDone, $"{outcome}"));
        Allow(_mine = outcome);
    }

    void Allow(params Belongings[] states)
    {
        File.WriteAllText(ledger + ".new", JsonSerializer.Serialize(states));
        File.Move(ledger + ".new", ledger, overwrite: true);
    }
}
