using System.Text.RegularExpressions;

namespace Mosswyn.Tests;

/// <summary>What a player does with the tutorial's hints.</summary>
public static class TutorialVerbs
{
    public const string Overlay = "StartTutorialBackground";
    public const string Accept = "Settings/terms:accept";
    public const string Claim = "Rewards/bonus:claim";

    /// <summary>The hints on the screen: "Step5", "Play" and so on.</summary>
    public static string[] Hints(this TestGame game) =>
    [
        .. Scenes.FindAll<Canvas>().Select(canvas => canvas.Node).Where(game.IsVisible)
            .Select(node => Regex.Match(node.Name, @"^Tutorial(\w+)\(Clone\)$").Groups[1].Value).Where(name => name != ""),
    ];

    /// <summary>Waits for a hint, which has to be the only one, legible, and clear of its target.</summary>
    public static Node ReadHint(this TestGame game, string name)
    {
        var hint = game.WaitFor($"Tutorial{name}(Clone)");
        game.Seconds(0.6f);
        Assert.Equal([name], game.Hints());
        Assert.NotEmpty(hint.FindAll<Text>());
        Assert.All(hint.FindAll<Text>(), text => Assert.False(text.Overflows || text.Value == text.Term, text.Value));
        if (hint.Find("Halo") is not { ScreenBounds: var target })
            return hint;
        var screen = new Rect(default, Display.Size);
        Assert.All([hint.Find("Bubble")!.ScreenBounds, hint.Find("Hand")!.ScreenBounds], part =>
            Assert.True(screen.Contains(part.Min) && screen.Contains(part.Max) && !part.Overlaps(target), $"{name}: {target}"));
        return hint;
    }

    /// <summary>Taps what a hint points at.</summary>
    public static void FollowHint(this TestGame game, string name) => game.Tap(game.CentreOf(game.ReadHint(name).Find("Halo")!));

    /// <summary>Drags the pieces of the tutorial's game along the routes that its hint shows, the last one first.</summary>
    public static void FollowTrails(this TestGame game, int count = 3)
    {
        game.ReadHint("Step11");
        var routes = game.Host.Logged.Select(line => line.Message.Split(' ')).Where(words => words is [_, "leads", ..]).Reverse();
        foreach (var route in routes.Take(count).ToList())
            game.Drag(Point(route[3], route[4]), Point(route[6], route[7]));

        static Vector2 Point(string x, string y) => new(int.Parse(x, null), Display.Height - int.Parse(y, null));
    }

    /// <summary>From the first start to the free home screen.</summary>
    public static TestGame PassPartOne(this TestGame game)
    {
        game.ReadHint("Step1");
        game.FollowHint("Step5");
        game.FollowHint("Step8");
        game.FollowHint("Play");
        game.FollowTrails();
        game.Tap(Accept);
        return game.WaitForHome();
    }

    /// <summary>Moves that place nothing, which are the ones that the hints count.</summary>
    public static void Fumble(this TestGame game, int moves)
    {
        game.WaitForPlay();
        var piece = game.Pieces.Where(piece => !piece.IsPlaced).MaxBy(piece => (piece.IsOnTable, -piece.Centre.Length()))!;
        for (var move = 0; move < moves; move++)
        {
            Assert.Empty(game.Hints());
            game.MovePiece(piece.Index, piece.Home.X > 0 ? new(-2, 0) : new(2, 0));
        }
    }

    /// <summary>For a few seconds, longer than any hint takes to come.</summary>
    public static void AssertNoHintComes(this TestGame game)
    {
        for (var i = 0; i < 8; i++)
        {
            game.Seconds(0.5f);
            Assert.Empty(game.Hints());
            Assert.Null(Scenes.Find(Overlay));
        }
        Assert.DoesNotContain(Scenes.FindAll<Canvas>(), canvas => canvas.Layer == SortingLayer.Tutorial);
    }
}
