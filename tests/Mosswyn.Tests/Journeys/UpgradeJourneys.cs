/*
 * Checks that cached pictures left under earlier file names are taken over into a separate cache
 * folder without loss, wherever the move is stopped. One evening of play is staged and its files
 * are given their earlier names. Copies of that folder are moved once without a stop, for
 * reference, and then once for each possible stop, followed by a second run. Last, the staged
 * folder itself is taken over and the game restarted with picture downloads failing, so what it
 * shows has to come from disk.
 */
using System.Text.Json.Nodes;
using Mosswyn.Desktop;
using Mosswyn.Game;
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests.Journeys;

public class UpgradeJourneys
{
    const string Pack = "patchwork_quilts";
    static readonly string s_site = $"{Installation.ContentFolder}/media/public/JigSaw/";

    [Fact]
    public void AnUpgradeKilledAtAnyStepOfTheMoveKeepsEveryPictureAndFetchesNoneAgain()
    {
        using var game = EarlierEvening(out var named);
        using var reference = new TempFolder();
        var steps = 0;
        // An uninterrupted run on copies counts the steps and gives the names and lengths that
        // each interrupted run must end with.
        TakeOverOnAnotherDisk(Copy(game.Host.DataFolder, reference.PathOf("data")), reference.PathOf("cache"), () => steps++);
        var whole = (Sized(reference.PathOf("data")), Sized(reference.PathOf("cache")));
        // Without this floor, a takeover that reported few steps would leave the loop below hardly
        // a place to stop at.
        Assert.True(steps > named.Count * 3, $"{steps} steps");

        for (var kill = 0; kill < steps; kill++)
        {
            using var folder = new TempFolder();
            var (data, cache) = (Copy(game.Host.DataFolder, folder.PathOf("data")), folder.PathOf("cache"));
            var step = 0;
            // With kill at 2, the callback passes at steps 0 and 1 and throws at step 2. The
            // exception is not an IOException, which stands for a refused move here, and it has to
            // come through TakeOver unchanged.
            Assert.Throws<OperationCanceledException>(() => TakeOverOnAnotherDisk(data, cache, () =>
                _ = step++ == kill ? throw new OperationCanceledException() : 0));
            TakeOverOnAnotherDisk(data, cache, () => { });
            Assert.Equal(whole, (Sized(data), Sized(cache)));
        }

        using var cacheFolder = new TempFolder();
        TakeOverOnAnotherDisk(game.Host.DataFolder, cacheFolder.Path, () => { });
        game.Host.Cache = cacheFolder.Path;
        // Nothing has to come again; and the host no longer has what the player paid for.
        game.Host.Web.Fail(".jpg");
        // Counted before the restart, so that the check at the end sees only what the restarted
        // game asks for.
        var earlier = game.Host.Web.Requests.Count;
        game.Restart();
        game.WaitForHome().WaitForCarousel();

        Assert.Equal(10, game.Get(() => GameData.instance.categories[GameData.DailyCategory].icons.Count(icon => icon is not null)));
        game.OpenPicture("Daily Puzzle", 7);
        game.StartGame();
        game.PlacePieces(1);
        game.ExitPuzzle();
        game.WaitForHome().ChooseCategory("Patchwork Quilts");
        game.Seconds(1);
        Assert.Equal(6, game.Get(() => Menu.Instance!.menuItems.Count(card => card.Sprite?.Sprite is not null)));
        game.TapCentredCard();
        game.StartGame();
        game.PlacePieces(1);
        game.ExitPuzzle();
        game.OpenShop().Seconds(2);

        Assert.DoesNotContain(game.Host.Web.Requests.Skip(earlier), url => url.EndsWith(".jpg", StringComparison.Ordinal));
        Assert.DoesNotContain(named.Keys, name => Listed(game.Host.DataFolder).Split(' ').Contains(named[name].Earlier));
        // A picture is taken over when it is first needed: the pack's that were not played yet are where the shop looks
        // for them, and only the shop's banners of packs not shown in this run are left under their former names.
        var unplayed = named.Where(pair => pair.Key.StartsWith(Pack + "/picture-", StringComparison.Ordinal)).Select(pair => pair.Value.Url).ToList();
        Assert.True(game.Get(() => unplayed.TrueForAll(url => CUtils.IsCached(Pack, PictureKind.Picture, url))));
        // Read after the play above, which moves pictures as they are needed. Each one still
        // missing is paired with its former name, so that one pattern checks both.
        var cached = Listed(cacheFolder.Path).Split(' ');
        Assert.All(named.Keys.Except(cached), name =>
            Assert.Matches($"^(?!{Pack}/)[^/]+/banner-[0-9a-f]+-cover.jpg <- [^/]+/[a-z_]+.png$", $"{name} <- {named[name].Earlier}"));
        // Makes sure the staged evening had a cover in its own pack's folder, or that naming case
        // would go untested.
        Assert.Contains($"{Pack}/pack_banner.png", named.Values.Select(value => value.Earlier));
    }

    // What the earlier version left beside the saves: a pack bought and played offline, its cover seen at home, the
    // shop's banners, the daily pictures with a day ahead paid for, and the copies of the documents.
    static TestGame EarlierEvening(out Dictionary<string, (string Earlier, string Url)> named)
    {
        var game = AtHome();
        game.OpenPicture("Daily Puzzle", 7);
        game.Tap("Unlock");
        game.StartGame();
        game.PlacePieces(1);
        game.ExitPuzzle();
        game.OpenShop().Tap("Patchwork Quilts");
        game.Tap("Buy");
        game.Tap("Play now");
        game.WaitForHome().Seconds(2);
        // Before Quit, because the cache names are asked of the running game.
        named = EarlierNames(game);
        game.Quit();
        // GetFiles returns the whole list before the first move, so renamed files don't turn up in
        // the loop again.
        foreach (var file in Directory.GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories))
        {
            if (named.TryGetValue(Path.GetRelativePath(game.Host.DataFolder, file).Replace('\\', '/'), out var earlier))
                File.Move(file, Path.Combine(game.Host.DataFolder, earlier.Earlier));
        }
        return game;
    }

    /// <summary>By each cached file's path, the one that the earlier version gave it, and its address.</summary>
    static Dictionary<string, (string Earlier, string Url)> EarlierNames(TestGame game)
    {
        var packs = new[] { "packs.json", "promo.json" }
            .SelectMany(document => JsonNode.Parse(File.ReadAllText(s_site + document))!["packDatas"]!.AsArray())
            .Select(pack => pack!).ToList();
        // ToDictionary throws on a repeated key, so only the first pack with an address counts,
        // and packs.json is read before promo.json.
        var covers = packs.DistinctBy(pack => (string)pack["bannerUrl"]!)
            .ToDictionary(pack => (string)pack["bannerUrl"]!, pack => (string)pack["name"]!);
        var urls = packs.SelectMany(pack => pack["photoDatas"]!.AsArray())
            .SelectMany(photo => new[] { "imageUrl", "iconUrl", "bannerUrl" }.Select(key => (string)photo![key]!))
            .Concat(covers.Keys).Distinct().ToList();
        // An address alone doesn't tell which kind it was cached as, so each is tried as all
        // three; the result leads from a file name back to its address.
        var byCacheName = game.Get(() => urls.SelectMany(url => new[] { PictureKind.Picture, PictureKind.Icon, PictureKind.Banner }
            .Select(kind => (kind.CacheName(url), url))).ToList()).ToDictionary();
        Dictionary<string, (string, string)> named = [];
        foreach (var file in Directory.GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories))
        {
            var (folder, name) = (Path.GetFileName(Path.GetDirectoryName(file))!, Path.GetFileName(file));
            if (!byCacheName.TryGetValue(name, out var url))
                continue;
            var segments = url.Split('/');
            // For an address ending in a/b.jpg, the daily folder gets ab.jpg, and other folders
            // b.jpg unless it is a pack's cover. A cover is pack_banner.png in the pack's own
            // folder and carries the pack's name elsewhere, as in patchwork_quilts.png.
            var earlier = folder == GameData.DailyCategoryName ? segments[^2] + segments[^1]
                : covers.TryGetValue(url, out var pack) ? (folder == pack ? "pack_banner.png" : $"{pack}.png")
                : segments[^1];
            named[$"{folder}/{name}"] = ($"{folder}/{earlier}", url);
        }
        return named;
    }

    static void TakeOverOnAnotherDisk(string data, string cache, Action step)
    {
        Directory.CreateDirectory(cache);
        // Refusing the folder move forces the way taken between disks. The step is reported first,
        // so a kill can fall on the refused move as well.
        CacheFolder.TakeOver(data, cache, (what, _) =>
        {
            step();
            if (what == "move folder")
                throw new IOException("Invalid cross-device link");
        });
    }

    static string Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return to;
    }

    /// <summary>
    /// Sorted, so the order in which the file system lists files doesn't matter. Callers split the
    /// text at spaces again, which needs paths without any.
    /// </summary>
    static string Listed(string folder) => string.Join(' ', Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/')).Order(StringComparer.Ordinal));

    /// <summary>With each file's length, so that one copied in part shows.</summary>
    static string Sized(string folder) => string.Join(' ', Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .Select(path => $"{Path.GetRelativePath(folder, path).Replace('\\', '/')}:{new FileInfo(path).Length}").Order(StringComparer.Ordinal));
}
