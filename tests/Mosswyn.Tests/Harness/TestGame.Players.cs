using Mosswyn.Game;

namespace Mosswyn.Tests.Harness;

public sealed partial class TestGame
{
    /// <summary>
    /// Before <see cref="Start()"/>: makes this a player who has accepted the terms, seen every hint and, unless told
    /// otherwise, taken today's bonus, so that nothing opens by itself.
    /// </summary>
    public TestGame Returning(bool bonusTaken = true)
    {
        ReturningPlayer.Install(bonusTaken);
        return this;
    }

    /// <summary>Runs until the home scene is up and the shipped daily puzzles are in.</summary>
    public TestGame WaitForHome()
    {
        Until(() => Scenes.ActiveName.StartsWith("Home", StringComparison.Ordinal));
        UntilInside(() => GameData.DailyMenuIsReady);
        Frames(2);
        return this;
    }

    /// <summary>Starts the whole foundation, with a small scene of the test's own in the place of the home screen.</summary>
    public TestGame StartWithHome(Func<bool, Node> build)
    {
        Start(() =>
        {
            MosswynGame.Start();
            ScenesManager.Define(SceneName.Home, build);
        });
        Until(() => Scenes.ActiveName.StartsWith("Home", StringComparison.Ordinal));
        Frames(2);
        return this;
    }
}
