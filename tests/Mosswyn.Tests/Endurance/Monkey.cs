/*
 * Drives a TestGame with chance acts. The constructor fills a table of weighted acts, and each
 * call of Act draws one, notes it in the Diary, lets some frames pass and then finishes an advert
 * if one is up. CalmDown mends the web server between bouts. The draws here all come from one
 * Random made from the seed, so their number and order are part of what a seed means: one draw
 * more or less changes everything that comes after it.
 */
using Mosswyn.Game;
using SkiaSharp;
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests.Endurance;

/// <summary>A player without a plan, on a device where anything may happen. The same seed gives the same evening.</summary>
sealed class Monkey
{
    /// <summary>
    /// MendTheServer forgets exactly these, so trouble made at an address outside the list would
    /// outlast it.
    /// </summary>
    static readonly string[] s_addresses = ["main.json", "categories.json", "packs.json", "promo.json", ".jpg", "JigSaw"];
    static readonly string[] s_words = ["reef", "a", "  ", "Витраж", "%\\\"{0}", new('w', 300)];
    /// <summary>
    /// SetTheClock goes either way by these, from 36 seconds (0.01 h) to 800 days.
    /// </summary>
    static readonly double[] s_hours = [0.01, 0.6, 7, 24, 49, 24 * 45, 24 * 800];

    readonly TestGame _game;
    readonly Random _random;
    /// <summary>
    /// The weights count only against their sum, which is 224, so a restart comes about once in 224
    /// acts and a tap on a control in 90 of them.
    /// </summary>
    readonly (int Weight, Func<string> Act)[] _acts;
    readonly string?[] _photos;
    readonly bool _seesHouseAdverts;

    public Monkey(TestGame game, int seed)
    {
        (_game, _random) = (game, new(seed));
        // Fixed for the whole evening: seed 3 goes without house adverts, while seeds 1 and 2 have
        // them after every restart too.
        _seesHouseAdverts = seed % 3 != 0;
        ChooseAdverts();
        // A real picture, a file that is no picture, and no choice at all. The first is chosen
        // until UpsetTheServices picks again.
        _photos = [game.Host.Data.Write("photo", Png(90, 60, SKColors.Teal)), game.Host.Data.Write("no photo", "text"), null];
        game.Host.Gallery.Choice = _photos[0];
        _acts =
        [
            (90, TapAControl), (50, PressOn), (6, () => Tap("the middle", Bearings.Carousel)),
            (8, () => Tap("anywhere", Anywhere())), (10, Drag), (6, TurnTheWheel), (12, Escape), (2, Type), (10, MovePieces), (8, MoveFromTheTable),
            (6, Minimise), (1, Restart), (3, SetTheClock), (3, Resize), (5, UpsetTheServer), (2, UpsetTheServices),
            (2, OpenALink),
        ];
    }

    public List<string> Diary { get; } = [];

    ScriptedWeb Web => _game.Host.Web;

    /// <summary>The next act may come in the very next frame, in the middle of an animation, or when all is still.</summary>
    public void Act()
    {
        // The lot runs from 0 to 223. Each weight is taken off it in turn, and the act that brings
        // it below zero is chosen: 95 less 90 leaves 5, and 5 less 50 is negative, so 95 means
        // PressOn.
        var lot = _random.Next(_acts.Sum(act => act.Weight));
        // Written before the act runs, so that if the act throws, the diary still tells in which
        // scene and under which dialogs.
        Diary.Add($"{Scenes.ActiveName} [{_game.OpenDialogs()}]: ");
        Diary[^1] += _acts.First(act => (lot -= act.Weight) < 0).Act();
        // The upper bound is exclusive, so a pick of 1 gives no frames at all, and the next act
        // follows at once.
        var frames = _random.Next(Pick(1, 10, 40, 40, 150));
        Diary[^1] += $", then {frames} frames";
        _game.Frames(frames);
        // Nothing else can be reached while an advert is up.
        if (_game.Host.Adverts.Showing is not null)
            _game.Host.Adverts.Finish(watched: _random.Next(4) > 0);
    }

    /// <summary>The server recovers.</summary>
    public void CalmDown()
    {
        Diary.Add("Calm");
        MendTheServer();
    }

    /// <summary>
    /// A choice given several times is likelier by as much. An empty list throws, so callers with a
    /// list that may be empty must check it first.
    /// </summary>
    T Pick<T>(params IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    Vector2 Anywhere() => Display.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    string Tap(string what, Vector2 at)
    {
        // One time in six it is a double tap, with no frames asked for in between.
        var times = Pick(1, 1, 1, 1, 1, 2);
        for (var i = 0; i < times; i++)
            _game.Tap(at);
        return $"tap {what} at {at} x{times}";
    }

    string TapAControl()
    {
        // Without a graphics card the art filter takes minutes.
        var controls = _game.Stage.Root.Descendants()
            .Where(node => node.Get<IClickTarget>() is not null && node.Name != "Photos/filter" && _game.CanTap(node)).ToList();
        // Pick would throw on an empty list. Waiting gives a screen that is loading or moving the
        // time to offer something.
        if (controls.Count == 0)
            return Linger();
        var control = Pick(controls);
        return Tap(control.Name, _game.CentreOf(control));
    }

    string Linger()
    {
        _game.Seconds(2);
        return "linger";
    }

    // Chance alone would seldom get as far as the end of a game.
    string PressOn()
    {
        // This does not return: once the size is chosen, the same act goes on to look for the next
        // button.
        if (_game.CanTap("35 pieces"))
            _game.Tap(_game.CentreOf(_game.Find("35 pieces")));
        // The way home from the share screen is left out here, and the steps below are tried in
        // its place.
        if (_game.WayOn() is { Name: not "Rewards/share:home" } next)
            return Tap(next.Name, _game.CentreOf(next));
        if (_game.CanTap("Category Bar"))
            return Tap("the card", Bearings.Carousel);
        return _game.CanTap("Back") ? Escape() : MovePieces();
    }

    string Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        _game.Press(from);
        _game.MoveTo(to, _random.Next(1, 8));
        // Three times in seven nothing happens. Otherwise the chosen act, and only that one, runs
        // while the pointer is still down, so the release may meet another screen, size or state.
        var meanwhile = Pick<Func<string>>(() => "", () => "", () => "", Escape, Minimise, Resize, TurnTheWheel)();
        _game.Release();
        return $"drag from {from} to {to} {meanwhile}";
    }

    string TurnTheWheel()
    {
        // From -6 to 6 notches, zero among them, with a modifier value of 0, 1 or 2.
        _game.Wheel(Anywhere(), _random.Next(-6, 7), (Modifiers)_random.Next(3));
        return "wheel";
    }

    string Escape()
    {
        _game.Escape();
        return "Escape";
    }

    string Type()
    {
        _game.Type(Pick(s_words));
        _game.PressKey(Pick(Enum.GetValues<Key>()));
        return "type";
    }

    string MovePieces()
    {
        // Half the time up to 80 moves are wanted, more than a game of 35 pieces needs, so one act
        // can finish it.
        var (moves, wanted) = (0, Pick(1, 5, 80, 80));
        // Ends early once no piece can be placed, so the diary gives the moves made and not those
        // wanted.
        while (moves < wanted && _game.TryToPlaceAPiece())
            moves++;
        return $"move {moves} pieces";
    }

    // A piece or a group taken from the table goes towards its place, or anywhere, past the window's edges as well.
    string MoveFromTheTable()
    {
        // Covers both null and an empty list.
        if (_game.LoosePiecesInSight() is not { Count: > 0 } spots)
            return MovePieces();
        var from = Pick(spots);
        _game.Press(from);
        _game.MoveTo(from + new Vector2(0, 12));
        if (_random.Next(2) == 0)
        {
            _game.CarryHome();
            return $"move the piece at {from} home";
        }
        // Each factor runs from -0.3 to 1.3, so in a window 1000 wide the piece may be let go
        // anywhere from 300 before the left edge to 300 past the right one.
        var to = Display.Size * new Vector2(_random.NextSingle() * 1.6f - 0.3f, _random.NextSingle() * 1.6f - 0.3f);
        _game.MoveTo(to, _random.Next(1, 8));
        _game.Release();
        return $"move the piece at {from} to {to}";
    }

    string Minimise()
    {
        _game.Pause();
        // One time in three the clock jumps while the game is in the background, so it finds
        // another time on its return.
        var meanwhile = _random.Next(3) == 0 ? SetTheClock() : "";
        _game.Resume();
        return $"minimise {meanwhile}";
    }

    string Restart()
    {
        // Without Quit the game gets no chance to close in order, as in a kill.
        var closes = _random.Next(2) == 0;
        if (closes)
            _game.Quit();
        _game.Restart();
        ChooseAdverts();
        return closes ? "close and restart" : "kill and restart";
    }

    // They belong to one run, and come out of it in a box so that they are not copied.
    void ChooseAdverts()
    {
        if (!_seesHouseAdverts)
            return;
        var adverts = _game.Get(() => Tuple.Create<IAdverts>(new HouseAdverts())).Item1;
        // Only the adverts are replaced; the other services stay the host's own.
        _game.Host.ServicesInUse = _game.Host.Services with { Adverts = adverts };
    }

    string SetTheClock()
    {
        var hours = Pick(s_hours) * Pick(1, -1);
        _game.Host.Time.Jump(TimeSpan.FromHours(hours));
        return $"clock {hours} h";
    }

    string Resize()
    {
        var form = _game.Host.Options.Phone ? FormFactor.Phone : FormFactor.Tablet;
        // The form follows the host's Phone option, so a resize never turns a phone into a tablet.
        var screen = form.ScreenIn(_random.Next(320, 2200), _random.Next(320, 1300));
        _game.Resize(screen.Width, screen.Height);
        return $"resize to {screen}";
    }

    string UpsetTheServer()
    {
        // Three times in seven all is well. The address is drawn even when the trouble does not
        // need one.
        var (address, trouble) = (Pick(s_addresses), Pick("offline", "missing", "silent", "nonsense", "well", "well", "well"));
        // Mending first means that troubles do not pile up: at most one holds at a time.
        MendTheServer();
        Web.IsOffline = trouble == "offline";
        if (trouble == "missing")
            Web.Fail(address);
        else if (trouble == "silent")
            Web.Hold(address);
        else if (trouble == "nonsense")
            Web.Answer(address, Pick("", "<html>", "{}", "null", """{ "packDatas": [null, {}], "categories": [null, {}] }"""));
        return $"{address} is {trouble}";
    }

    void MendTheServer()
    {
        Web.IsOffline = false;
        // Release comes last, when no address has an answer, a failure or a hold set any more.
        Array.ForEach(s_addresses, Web.Forget);
        Web.Release();
    }

    string UpsetTheServices()
    {
        // Each service is drawn anew, so an act can mend one and upset another. CalmDown leaves
        // these as they are.
        var host = _game.Host;
        (host.Adverts.LoadError, host.Adverts.FailsToShow) = (Pick("no fill", null, null), Pick(true, false, false));
        (host.Social.LoginError, host.Gallery.FailsToSave) = (Pick("refused", null), Pick(true, false));
        host.Gallery.Choice = Pick(_photos);
        return "other services";
    }

    string OpenALink()
    {
        // The paths that the game knows, and one that it does not.
        var path = Pick([.. ConstanceDynamicLinks.Paths.Keys, "/nowhere"]);
        _game.OpenLink(App.Settings.LinkHost + path);
        return $"link {path}";
    }
}
