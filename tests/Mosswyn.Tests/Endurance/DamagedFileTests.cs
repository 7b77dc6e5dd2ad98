/*
 * Starts the game on a used data folder in which one file is damaged, and checks that only what
 * that file held may be lost. The single test picks one victim of each kind from
 * UsedDataFolder.Files and hands it to Survive, which writes the folder, starts a new game and
 * compares Survey with s_belongings. It then uses the damaged item and, for files that can be
 * fetched again, waits until the old bytes are back. The nested classes inherit the test and
 * supply only the damage.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests.Endurance;

/// <summary>One class for each kind of damage, so that they run side by side.</summary>
public abstract class DamagedFileTests(Func<byte[], byte[]> damage)
{
    const string Database = Stage.StoreFileName;
    const string DatabaseLog = Database + "-wal";
    const string Pack = UsedDataFolder.Pack;

    // What the player has, and the files that may take it with them. Whatever came from the server comes again.
    static readonly (string Fact, string[] HeldIn)[] s_belongings =
    [
        ("300 coins", [Database]),
        ($"packs: {Pack}", [Database]),
        ("20 % done", [Database, DatabaseLog]),
        ("bonus Claimed", ["UserData/DailyBonus.json"]),
        ("wheel waits: True", ["UserData/Timer.json"]),
        ("tutorial passed: True", []),
        ("2 photos", []),
        ("10 daily puzzles", []),
        ("6 packs on sale", []),
    ];

    [Fact]
    public void TheGameStartsAndKeepsWhatTheOtherFilesHold()
    {
        // Sorting first makes the choice of victim for each kind the same in every run. A file
        // that KindOf does not group is a kind of its own.
        var victims = UsedDataFolder.Files.Keys.Order(StringComparer.Ordinal).DistinctBy(KindOf).ToList();
        // Each file named in the table must really be a victim, so a misspelt name or one merged
        // into another kind fails here.
        Assert.Superset(s_belongings.SelectMany(belonging => belonging.HeldIn).ToHashSet(), victims.ToHashSet());
        Assert.All(victims, Survive);
    }

    // The pictures of one kind are all read alike, so the first stands for the rest.
    static string KindOf(string file) => (Path.GetDirectoryName(file), Path.GetFileName(file).Split('-')[0]) switch
    {
        (Pack, "banner") => "home banner",
        (_, "banner") => "shop banner",
        (var folder, "icon" or "picture") => $"{folder} {Path.GetFileName(file).Split('-')[0]}",
        (GameData.MyPhotoFolderName, _) => $"MyPhoto {(file.Contains("icon") ? "icon" : "picture")}",
        _ => file,
    };

    /// <summary>
    /// Each line has to match its fact in s_belongings to the letter, so a change of wording must
    /// be made in both.
    /// </summary>
    static string[] Survey() =>
    [
        $"{CurrencyController.GetBalance()} coins",
        $"packs: {string.Join(' ', Prefs.GetBoughtPacks().Select(pack => pack.name))}",
        $"{new CataloguePicture(GameData.instance.categories[Utils.GetCatIndex("Landscapes")], 3).ProgressAt(0) * 100:0} % done",
        $"bonus {GeneralContext.GameManagers.DailyBonusDataManager.Status}",
        $"wheel waits: {GeneralContext.GameManagers.TimerManager.StillWait(eRewardType.FortuneWheel)}",
        $"tutorial passed: {GeneralContext.GameManagers.TutorialManager.TutorialCompleted}",
        $"{GameData.instance.categories[GameData.MyPhotosCategory].icons.Count} photos",
        $"{GameData.instance.categories[GameData.DailyCategory].icons.Count} daily puzzles",
        $"{ShopData.instance.packList?.Count} packs on sale",
    ];

    void Survive(string victim)
    {
        using var game = new TestGame(new() { Date = new TestOptions().Date.AddMinutes(5) });
        foreach (var (file, bytes) in UsedDataFolder.Files)
            game.Host.Data.Write(file, file == victim ? damage(bytes) : bytes);
        game.Start().WaitForHome();

        var found = game.Get(Survey);
        // Only facts that the victim holds are excused. Those with an empty list, such as the two
        // photos, must be found whatever was damaged.
        Assert.All(s_belongings.Where(kept => !kept.HeldIn.Contains(victim)), kept => Assert.Contains(kept.Fact, found));
        switch (KindOf(victim))
        {
            // Progress may be gone, so it is enough that a puzzle can still be reached and played.
            // The return skips the comparison of bytes.
            case Database or DatabaseLog:
                game.FindTheWayToAGame();
                return;
            // A broken icon still lets the photo start, while a broken picture gives the
            // unreadable notice. The other photo must open either way, and the bytes are not
            // expected back.
            case "MyPhoto icon" or "MyPhoto picture":
                game.OpenPicture("My Photos", 0);
                game.WaitFor(victim.Contains("icon") ? "Start" : Texts.Get("Photos/unreadable"));
                game.Draw().Dispose();
                game.Escape();
                game.OpenPicture("My Photos", 1);
                game.WaitFor("Start");
                return;
            case $"{Pack} icon" or $"{Pack} picture":
                // The victim is known only by its cache name, so the position in the pack is found
                // by working out that name from each photo's links.
                game.OpenPicture("Coral Reefs", game.Get(() => Prefs.GetBoughtPack(Pack)!.photoDatas.FindIndex(photo =>
                    Path.GetFileName(victim) == PictureKind.Picture.CacheName(photo.imageUrl)
                    || Path.GetFileName(victim) == PictureKind.Icon.CacheName(photo.iconUrl))));
                game.WaitFor("Start");
                break;
            case "shop banner":
                game.OpenShop();
                break;
        }
        // Anything outside the data managers' folder that gets this far must be restored byte for
        // byte; a file that merely opens is not enough.
        if (!victim.StartsWith(BaseDataManager.FolderName, StringComparison.Ordinal))
            game.Until(() => File.ReadAllBytes(game.Host.Data.PathOf(victim)).SequenceEqual(UsedDataFolder.Files[victim]), 5);
    }

    /// <summary>
    /// Whole-number division rounds down, so 5 bytes leave 2.
    /// </summary>
    public sealed class CutInHalf() : DamagedFileTests(bytes => bytes[..(bytes.Length / 2)]);

    /// <summary>
    /// The file is still there with no bytes in it, which differs from a missing file.
    /// </summary>
    public sealed class Emptied() : DamagedFileTests(_ => []);

    public sealed class FilledWithNoise() : DamagedFileTests(bytes =>
    {
        /// <summary>
        /// The length stays the same, so a check of size alone would not notice. The fixed seed
        /// repeats the same noise in each run.
        /// </summary>
        var noise = new byte[bytes.Length];
        new Random(1).NextBytes(noise);
        return noise;
    });
}
