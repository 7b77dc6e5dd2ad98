/*
 * Lets a Monkey loose on a game for each seed, in three rounds of 150 acts. The screen is checked
 * after every act, and after each round the server is mended and a way to a game must be found. A
 * failure is thrown again with the last acts from the diary.
 */
namespace Mosswyn.Tests.Endurance;

public class RandomInputTests
{
    const int Rounds = 3;
    const int ActsInARound = 150;

    /// <summary>
    /// For a longer hunt, name seeds in the environment: <c>MOSSWYN_SEEDS=100-300</c>, or <c>MOSSWYN_SEEDS=7,1063</c>. The
    /// usual ones include seeds that once found a fault.
    /// </summary>
    public static TheoryData<int> Seeds =>
        Environment.GetEnvironmentVariable("MOSSWYN_SEEDS") is { Length: > 0 } named
            ? [.. named.Split(',').SelectMany(Range)]
            : [0, 1, 2, 3, 1063, 1295, 1470];

    /// <summary>
    /// Both ends count: "100-300" gives 201 seeds, and "7" gives just itself.
    /// </summary>
    static IEnumerable<int> Range(string text) => text.Split('-').Select(int.Parse).ToArray() switch
    {
        [var first, var last] => Enumerable.Range(first, last - first + 1),
        var single => single,
    };

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NothingThrowsAndThereIsAlwaysAWayBackToAGame(int seed)
    {
        // The seed chooses the device as well. Seed 1063 is odd, leaves 3 by 5 and 6 by 7, so it
        // gets a phone in Russian with 1024 MB. It leaves 3 by 4, so its player is new.
        using var game = new TestGame(new()
        {
            Seed = seed,
            Phone = seed % 2 == 1,
            Language = seed % 5 == 3 ? "ru" : "en",
            MemoryMegabytes = seed % 7 == 6 ? 1024 : 8192,
        });
        if (seed % 4 < 2)
            game.Returning(bonusTaken: false);
        var monkey = new Monkey(game.Start(), seed);
        try
        {
            for (var round = 0; round < Rounds; round++)
            {
                for (var act = 0; act < ActsInARound; act++)
                {
                    monkey.Act();
                    game.AssertScreenIsSound();
                }
                // The search for a game must not fail merely because the last act upset the
                // server.
                monkey.CalmDown();
                game.FindTheWayToAGame();
            }
        }
        catch (Exception error)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"mosswyn-seed-{seed}.png");
            // A game that is not running has no screen to take, so the picture named below may be
            // absent.
            if (game.IsRunning)
                game.Screenshot(picture);
            var lastActs = string.Join('\n', monkey.Diary.TakeLast(25));
            throw new InvalidOperationException($"See {picture}, after:\n{lastActs}", error);
        }
    }
}
