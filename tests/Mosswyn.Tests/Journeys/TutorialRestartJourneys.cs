using static Mosswyn.Tests.Journeys.TutorialRoad;

namespace Mosswyn.Tests.Journeys;

/// <summary>A run that ends in the middle of the tutorial leaves a game that can be played at the next start.</summary>
public sealed class TutorialRestartJourneys
{
    public static TheoryData<string> Stops => [.. Legs.Select(leg => leg.Stop)];

    [Theory]
    [MemberData(nameof(Stops))]
    public void AKillStrandsNobody(string stop)
    {
        using var game = WalkTo(stop);
        game.Restart();
        AssertPlayable(game);
    }

    // Closing differs from a kill only where the game notes the pause, or has something left to write.
    [Theory]
    [InlineData("difficulty")]
    [InlineData("countdown")]
    [InlineData("tray")]
    [InlineData("first piece")]
    [InlineData("rows")]
    [InlineData("photos")]
    public void ClosingTheWindowStrandsNobody(string stop)
    {
        using var game = WalkTo(stop);
        game.Quit();
        game.Restart();
        AssertPlayable(game);
    }
}
