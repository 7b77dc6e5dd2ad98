/*
 * Plays two evenings in a test game and keeps the data folder's files in memory. The first evening
 * adds two photos, buys a pack, starts a timer and ends with Quit; the second places seven pieces
 * and is never closed before the files are read.
 */
using Mosswyn.Game;
using SkiaSharp;
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests.Endurance;

/// <summary>What a kill leaves of two evenings. The first is in the settings database, and the second only in its log.</summary>
static class UsedDataFolder
{
    public const string Pack = "coral_reefs";

    /// <summary>
    /// Played once, when the class is first used, and shared from then on, so users must not change
    /// the arrays.
    /// </summary>
    public static IReadOnlyDictionary<string, byte[]> Files { get; } = Play();

    static Dictionary<string, byte[]> Play()
    {
        using var photos = new TempFolder();
        using var game = AtHome();
        game.Host.Gallery.Choice = photos.Write("photo", Png(90, 60, SKColors.Teal));
        for (var photo = 0; photo < 2; photo++)
        {
            game.OpenPicture("My Photos", photo);
            game.Tap("Photos/confirm");
            game.WaitFor("Start");
            game.CloseDialog();
        }
        game.OpenShop().Tap(Pack);
        game.Tap("Buy");
        game.WaitFor("Play now");
        game.Do(() => GeneralContext.GameManagers.TimerManager.StartTimer(eRewardType.FortuneWheel));
        game.Quit();

        game.Restart();
        game.PlayPicture("Landscapes", picture: 3);
        game.PlacePieces(7);
        // Must stay ahead of the game's disposal and without a Quit, or the files would be those
        // of an orderly end. Keys are relative, with forward slashes on every system.
        return Directory.GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(game.Host.DataFolder, path).Replace('\\', '/'), TestStage.ReadOpen);
    }
}
