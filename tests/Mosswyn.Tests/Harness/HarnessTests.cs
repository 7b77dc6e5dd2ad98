/*
 * Tests the harness itself: fresh statics for each run, values carried between test and game,
 * errors in game code, and taps. Three tests start a TestGame, whose lambdas run inside its copy
 * of the game, so game statics are read through Get. The last builds a small scene by hand on a
 * TestStage.
 */
using Mosswyn.Game;
using Xunit.Sdk;

namespace Mosswyn.Tests.Harness;

public class HarnessTests
{
    enum Mood { Calm, Cross }

    sealed record Note(string Text, List<Mood> Moods);

    [Fact]
    public void EachRunHasFreshStaticsOverTheSameData()
    {
        using var game = new TestGame().Start(() =>
        {
            // This lambda runs at each start, so on the second these checks fail if the values set
            // below outlived the first run.
            Assert.Equal((false, GameData.PiecesState.Scroll), (GameMaster.WheelIsShowing, GameData.PicesState));
            Assert.Empty(GameData.UserSearchQweriesList);
            (GameMaster.WheelIsShowing, GameData.PicesState) = (true, GameData.PiecesState.Table);
            GameData.UserSearchQweriesList.Add("left behind");
            Store.SetInt("runs", Store.GetInt("runs") + 1);
        });
        game.Quit();
        game.Restart();

        Assert.Equal((true, 2), (game.Get(() => GameMaster.WheelIsShowing), Store.GetInt("runs")));
    }

    [Fact]
    public void ValuesCrossIntoARunAndBack()
    {
        using var game = new TestGame().StartScene(() => new Node("Scene"));
        var note = new Note("in", [Mood.Cross]);
        var assigned = Mood.Calm;
        List<int> shared = [];

        var answer = game.Get(() =>
        {
            // The variable gets a new value, which reaches the test only by being copied back
            // after the call. The list of int has the same type on both sides, so it is shared and
            // the addition shows directly.
            assigned = note.Moods[0];
            shared.Add(1);
            return new Note(note.Text + " and out", [.. note.Moods, Mood.Calm]);
        });
        game.Run(() => CountLater());

        Assert.Equal(("in and out", Mood.Cross), (answer.Text, assigned));
        Assert.Equal([Mood.Cross, Mood.Calm], answer.Moods);
        Assert.Equal([1], shared);
        Assert.True(game.Get(() => GameMaster.WheelIsShowing));
    }

    [Fact]
    public void AnExceptionInTheGameFailsTheTest()
    {
        using var game = new TestGame().StartScene(() => new Node("Scene"));
        game.Do(() => App.Later(() => throw new FormatException()));

        // The queued error surfaces with the frame that runs it, while one thrown directly comes
        // out of Do. Assert.Throws wants the exact type, so neither may arrive wrapped.
        Assert.Throws<FormatException>(() => game.Frames(1));
        Assert.Throws<FormatException>(() => game.Do(() => throw new FormatException()));
    }

    [Fact]
    public void ATapReachesOnlyWhatAPlayerCouldTap()
    {
        using var stage = new TestStage();
        var clicks = 0;
        var cover = new Node("Cover") { new Panel { TakesPointer = true } }.Stretched().Inactive();
        var button = new Node("Go") { new Panel { TakesPointer = true }, new Button(() => clicks++) }.Sized(200, 80);
        button.Add(new Node { new Text("Start") }.Stretched());
        stage.Add(new Node { new Canvas(), new CanvasScaler(new(1280, 800)), button, cover });

        stage.Tap("Go");
        stage.Tap("Start");
        // The cover comes after the button among the canvas's nodes, so once active it lies on
        // top.
        cover.Active = true;
        Assert.Contains("covered by", Assert.Throws<XunitException>(() => stage.Tap("Start")).Message);
        button.Offset = new(5000, 0);
        Assert.Contains("off the screen", Assert.Throws<XunitException>(() => stage.Tap("Start")).Message);

        Assert.Equal(2, clicks);
        Assert.False(stage.Sees("Start"));
    }

    static IEnumerable<Wait> CountLater()
    {
        yield return Wait.Seconds(1);
        GameMaster.WheelIsShowing = true;
    }
}
