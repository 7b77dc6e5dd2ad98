/*
 * Tests how the game fetches, caches and checks its content: the JSON documents, the daily
 * pictures and the names that files get on disk. Most tests start a game, change what the host
 * answers, move the clock and restart, then compare the pack names or cached files with those from
 * before. Answers come either from the test host's own Web or from SiteServer, a small HTTP server
 * on loopback that serves the shipped files with chosen changes. PackNames waits for the pack
 * list, so it can be called straight after a restart.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Mosswyn.Game;
using SkiaSharp;
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests.Catalogue;

public class ContentTests
{
    /// <summary>
    /// Begins with a slash because it serves both as a request path and as the tail of a path below
    /// the content folder.
    /// </summary>
    const string Site = "/media/public/JigSaw/";

    static Category Daily => GameData.instance.categories[GameData.DailyCategory];

    [Fact]
    public void ARealHostIsFetchedOnceADayAndAChangeArrivesTheNextDay()
    {
        using var server = new SiteServer();
        using var game = new TestGame(new() { ContentHost = server.Address }).Returning().StartBare().WaitForHome();
        // Ten icons, and the pictures of the seven days that can be played; the three days to come wait for their day.
        Assert.Equal(17, server.Requests.Count(path => path.EndsWith(".jpg", StringComparison.Ordinal)));
        // The new pack name is what shows that a fresh packs.json was read. The changed packs_md5
        // in main.json is what tells the game to fetch it.
        server.Changed[Site + "packs.json"] = Shipped("packs.json").Replace("\"stained_glass\"", "\"patience\"");
        server.Changed[Site + "main.json"] = Shipped("main.json").Replace("\"packs_md5\": \"", "\"packs_md5\": \"new");

        server.Requests.Clear();
        game.Restart();
        game.WaitForHome();
        // The clock has not moved, so the copies of the first start still count and the server's
        // change stays unseen.
        Assert.Contains("stained_glass", PackNames(game));
        // The main document is also what the connection is probed with.
        Assert.DoesNotContain(server.Requests, path => path.StartsWith(Site, StringComparison.Ordinal)
            && path != Site + "main.json");

        game.Host.Time.Jump(TimeSpan.FromDays(1));
        game.Restart();
        game.WaitForHome();
        Assert.Contains("patience", PackNames(game));
        // Only packs_md5 was changed, so the categories must come from the cache.
        Assert.DoesNotContain(Site + "categories.json", server.Requests);
        // The queue was last cleared before the first restart, so this counts the pictures of both
        // restarts together.
        Assert.Equal(2, server.Requests.Count(path => path.EndsWith(".jpg", StringComparison.Ordinal)));
    }

    [Fact]
    public void TodaysCopyOfTheMainDocumentCountsOnlyForTheHostItCameFrom()
    {
        // The server differs from the default content from the outset, so the pack name tells
        // which of the two the game has read.
        using var server = new SiteServer();
        server.Changed[Site + "packs.json"] = Shipped("packs.json").Replace("\"stained_glass\"", "\"patience\"");
        server.Changed[Site + "main.json"] = Shipped("main.json").Replace("\"packs_md5\": \"", "\"packs_md5\": \"new");
        using var game = new TestGame().Returning().StartBare().WaitForHome();
        Assert.Contains("stained_glass", PackNames(game));

        // The clock stands still throughout, which leaves the change of host as the only reason to
        // fetch again.
        game.Host.Options = game.Host.Options with { ContentHost = server.Address };
        game.Restart();
        game.WaitForHome();
        Assert.Contains("patience", PackNames(game));

        // The way back is checked too: the copy just cached from the server must not count for the
        // default host.
        game.Host.Options = game.Host.Options with { ContentHost = null };
        game.Restart();
        game.WaitForHome();
        Assert.Contains("stained_glass", PackNames(game));
    }

    [Fact]
    public void AMainDocumentCachedWhileTheClockRanAheadIsFetchedAgainOnceTheClockIsPutBack()
    {
        // The first start caches main.json under a date ten days ahead. The answers change only
        // afterwards, so the new pack name can appear only if the document is fetched again.
        using var game = new TestGame(new() { Date = new TestOptions().Date.AddDays(10) }).Returning().StartBare().WaitForHome();
        game.Host.Web.Answer("main.json", Shipped("main.json").Replace("\"packs_md5\": \"", "\"packs_md5\": \"new"));
        game.Host.Web.Answer("packs.json", Shipped("packs.json").Replace("\"stained_glass\"", "\"patience\""));

        game.Host.Time.Jump(TimeSpan.FromDays(-10));
        game.Restart();
        game.WaitForHome();

        Assert.Contains("patience", PackNames(game));
    }

    /// <summary>
    /// The answers are a web page, JSON without the expected fields, JSON cut short, a null list,
    /// no answer at all (null) and an empty one.
    /// </summary>
    [Theory]
    [InlineData("main.json", "<html>")]
    [InlineData("main.json", "{}")]
    [InlineData("categories.json", "{ \"categories\": [{ \"na")]
    [InlineData("packs.json", "{ \"packDatas\": null }")]
    [InlineData("packs.json", null)]
    [InlineData("promo.json", "")]
    public void ABadAnswerNeverReplacesAGoodCopy(string document, string? answer)
    {
        using var game = new TestGame().Returning().StartBare().WaitForHome();
        var (packs, cached) = (PackNames(game), Files.ReadText(document));
        // The pattern has no name before _md5, so it alters the sum of each document listed and
        // all of them are due. The bad answer is set after this one, as in two rows it is for
        // main.json itself.
        game.Host.Web.Answer("main.json", Shipped("main.json").Replace("_md5\": \"", "_md5\": \"new"));
        game.Host.Web.Answer(document, _ => answer is null ? null : Encoding.UTF8.GetBytes(answer));

        game.Host.Time.Jump(TimeSpan.FromDays(1));
        game.Restart();
        game.WaitForHome();

        Assert.Equal(packs, PackNames(game));
        // The file is compared as well as the names in memory, since a bad copy on disk would only
        // do harm at a later start.
        Assert.Equal(cached, Files.ReadText(document));
    }

    [Fact]
    public void AnAnswerThatIsCutOffOrSlowLeavesTheGamePlayableOnItsOldCopy()
    {
        using var server = new SiteServer();
        using var game = new TestGame(new() { ContentHost = server.Address }).Returning().Start().WaitForHome();
        var (packs, cached) = (PackNames(game), Files.ReadText("packs.json"));
        server.Changed[Site + "main.json"] = Shipped("main.json").Replace("_md5\": \"", "_md5\": \"new");
        // What does arrive is a sound document, so only the missing length gives it away.
        server.Changed[Site + "packs.json"] = """{ "packDatas": [{ "name": "a" }] }""";
        // The server announces twice the length that it sends for this path, then closes the
        // connection.
        server.CutOff = Site + "packs.json";
        game.Host.Web.Hold("promo.json");

        game.Host.Time.Jump(TimeSpan.FromDays(1));
        game.Restart();
        // The home scene has to open although promo.json is still held back.
        game.WaitForScene("Home");

        Assert.Equal(packs, PackNames(game));
        Assert.Equal(cached, Files.ReadText("packs.json"));
        // The hold is not lifted, so the daily pictures go on loading while another category is
        // opened and a puzzle chosen.
        game.WaitFor("Home/home:daily_loading");
        game.Seconds(2);
        game.Escape();
        game.ChooseCategory("Landscapes");
        game.TapCentredCard();
        game.WaitFor("Start");
    }

    [Fact]
    public void RetriesSlowDownAndAPackOfAnUnknownCategoryIsSkipped()
    {
        using var game = new TestGame().Returning();
        game.Host.Web.Answer("categories.json",
            """{ "categories": [{ "id": "c1", "name": "One" }, { "id": "c2", "name": "Two" }] }""");
        game.Host.Web.Fail("packs.json");
        game.StartBare();
        game.Seconds(30);
        // Thirty seconds with 5 to 9 requests means a wait of some 3 to 6 seconds on average; a
        // retry each second would make about 30.
        Assert.InRange(game.Host.Web.CountOf("packs.json"), 5, 9);
        // The failure is logged once, however often the request is repeated.
        Assert.Single(game.Host.Logged, line => line.Message == "Can't get json content from server");

        // The game is still running and retrying, so it picks this up without a restart.
        game.Host.Web.Answer("packs.json", """
            { "packDatas": [
                { "name": "a", "category": "c2" }, { "name": "b", "category": "c9" }, { "name": "c", "category": "c1" }] }
            """);

        Assert.Equal(["a", "c"], PackNames(game));
        // Categories follow the order of the packs, not of categories.json: pack a is in c2, named
        // Two, and c is in c1, named One. Pack b names c9, which does not exist.
        Assert.Equal(["Two", "One"], game.Get(() => UserProfileConstants.CategoriesNames!));
    }

    [Fact]
    public void ADayWhoseFileFailsIsLeftOutAndTheOthersKeepTheirDates()
    {
        // The priority of a promo photo is its day of the month. ToDictionary throws if two share
        // one.
        var photos = Json.TryParse<PackDatas>(Shipped("promo.json"))!.packDatas.SelectMany(pack => pack.photoDatas)
            .Where(photo => photo.promo)
            .ToDictionary(photo => photo.priority);
        using var game = new TestGame(new() { Date = new(2027, 3, 3, 9, 0, 0) }).Returning();
        game.Host.Web.Answer(photos[26].iconUrl, "no picture");
        // Day 2 can be played, so this broken file has to be replaced by the real picture.
        Files.Write(GameData.DailyPath(photos[2].imageUrl, PictureKind.Picture), "left by a bad disk");
        game.StartBare().WaitForHome();

        var (dates, paths, locks) = game.Get(() => (Daily.dateAdded, Daily.url, Daily.isLocked));
        // On 3 March the seven playable days run from 25 February to 3 March, and 4 to 6 March are
        // still to come. Day 26 is missing because its icon is no picture.
        Assert.Equal([25, 27, 28, 1, 2, 3, 4, 5, 6], dates.Select(date => date.Day));
        Assert.Equal(dates.Select(date => date.Day is >= 4 and <= 6), locks);
        // Each path is looked up by its own date, so a list that slipped by one after the missing
        // day would fail here.
        Assert.Equal(dates.Select(date => GameData.DailyPath(photos[date.Day].imageUrl, PictureKind.Picture)), paths);
        // Locked days have no file yet. The size check tells a real picture from the 18 bytes
        // written above.
        Assert.Equal(locks.Select(locked => !locked), paths.Select(path => File.Exists(path) && new FileInfo(path).Length > 1000));
    }

    /// <summary>
    /// The last two columns are the requests made by two loads together and the width that each
    /// load delivers, null for a refusal. One request means that the second load was served from
    /// the cache.
    /// </summary>
    [Theory]
    [InlineData("banner", 194, "", 1, 194)]
    [InlineData("banner", 194, "cut off", 2, 194)]
    [InlineData("banner", 194, "too large", 2, 194)]
    [InlineData("banner", 194, "of another kind", 1, 194)]
    [InlineData("banner", 800, "", 2, null)]
    [InlineData("picture", 194, "", 2, null)]
    public void APictureIsKeptOnlyAtASizeOfItsKindAndACachedFileIsCheckedBeforeItIsTrusted(
        string kind, int servedWidth, string cached, int requests, int? delivered)
    {
        using var stage = new TestStage();
        var pictureKind = kind == "banner" ? PictureKind.Banner : PictureKind.Picture;
        // Keeps a banner's proportions in whole numbers: 194 wide gives 140 high, and 800 gives
        // 577.
        var served = Png(servedWidth, servedWidth * 140 / 194, SKColors.White);
        stage.Host.Web.Answer("a.png", served);
        var path = CUtils.GetLocalPath("pack", pictureKind.CacheName("http://host.test/banners/a.png"));
        List<int?> widths = [];
        List<SKSizeI> refused = [];

        Load();
        // The first load has filled the cache by now, so these bytes overwrite a good file. The
        // large one is a sound PNG, which only its size gives away.
        var leftBehind = cached switch
        {
            "cut off" => served[..50],
            "too large" => Png(800, 600, SKColors.Red),
            _ => null,
        };
        if (leftBehind is not null)
            Files.Write(path, leftBehind);
        // A picture of the same name for another kind has a file of its own.
        if (cached == "of another kind")
            Files.Write(CUtils.GetLocalPath("pack", PictureKind.Icon.CacheName("http://host.test/icons/a.png")), served[..50]);
        Load();

        Assert.Equal([delivered, delivered], widths);
        Assert.Equal(requests, stage.Host.Web.CountOf("a.png"));
        // Only a served picture of the wrong size is reported, once a load. A bad cached file is
        // fetched again without a report.
        Assert.Equal(delivered is null ? 2 : 0, refused.Count);
        Assert.Equal(delivered is not null, File.Exists(path));

        // The callback gets null when there is no picture, and has to dispose of the one it gets.
        void Load() => stage.Run(CUtils.LoadPicture("http://host.test/banners/a.png", "pack", pictureKind,
            loaded =>
            {
                widths.Add(loaded?.Width);
                loaded?.Dispose();
            }, onRefused: refused.Add));
    }

    [Theory]
    [InlineData("..", "settings.db")]
    [InlineData("", "packs.json")]
    [InlineData("UserData", "Timer.json")]
    [InlineData("myphoto.", "my_icon_Photo_1.jpg")]
    [InlineData("MYPHOTO", "my_icon_Photo_1.jpg")]
    [InlineData("main.json", "a.png")]
    [InlineData("pack/../UserData", "a.png")]
    [InlineData("pack", "../UserData/Timer.json")]
    [InlineData("/etc", "..")]
    [InlineData("startup.cache", "a.png")]
    [InlineData("Startup.Cache", "a.png")]
    [InlineData("lock", "a.png")]
    [InlineData("local-profile", "a.png")]
    [InlineData("settings.db-wal", "a.png")]
    [InlineData("settings.db.damaged", "a.png")]
    [InlineData("mosswyn_001.log", "a.png")]
    [InlineData("analytics.jsonl", "a.png")]
    public void NamesFromTheServerStayInAFolderOfTheirOwn(string folder, string file)
    {
        using var stage = new TestStage();
        // What the game, its runtime and the desktop keep at the top of the data folder.
        string[] own =
        [
            "", "UserData", "MyPhoto", "main.json", "lock", "local-profile", "startup.cache", "settings.db", "settings.db-wal",
            "settings.db-shm", "settings.db.damaged", "mosswyn.log", "mosswyn_001.log", "analytics.jsonl",
        ];

        // GetFullPath resolves any dots first, so a name that climbs out shows up in the parts.
        var parts = Path.GetRelativePath(Files.DataFolder, Path.GetFullPath(CUtils.GetLocalPath(folder, file)))
            .Split(Path.DirectorySeparatorChar);

        // Exactly a folder and a file: nothing at the top of the data folder and nothing nested
        // deeper.
        Assert.Equal(2, parts.Length);
        // Trailing dots are cut and case is ignored, so "myphoto." counts as MyPhoto. A first part
        // of ".." becomes the empty name in the list, which catches a path that leaves the data
        // folder.
        Assert.DoesNotContain(parts[0].TrimEnd('.'), own, StringComparer.OrdinalIgnoreCase);
        // A harmless name must come through unchanged, with its space, underscore and inner dot.
        Assert.Equal(Files.PathOf("Forest walks_2", "a.b.jpg"), CUtils.GetLocalPath("Forest walks_2", "a.b.jpg"));
    }

    /// <summary>
    /// The tests edit this text with Replace, which changes nothing when the pattern is absent, so
    /// they depend on the wording of the shipped documents.
    /// </summary>
    static string Shipped(string document) => File.ReadAllText(Installation.ContentFolder + Site + document);

    static List<string> PackNames(TestGame game)
    {
        // The list is null until the content has loaded.
        game.UntilInside(() => ShopData.instance.packList != null);
        return game.Get(() => ShopData.instance.packList!.ConvertAll(pack => pack.name));
    }

    /// <summary>The shipped site, as a static web server on loopback would serve it.</summary>
    sealed class SiteServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free one, so servers of several tests can run side by
        /// side.
        /// </summary>
        readonly TcpListener _listener = new(IPAddress.Loopback, 0);

        public SiteServer()
        {
            // Listening starts before the constructor returns, so Address already holds the real
            // port.
            _listener.Start();
            new Thread(Serve) { IsBackground = true }.Start();
        }

        public string Address => $"http://{_listener.LocalEndpoint}";
        /// <summary>
        /// Filled by the connection threads while the test reads it, hence a concurrent collection.
        /// </summary>
        public ConcurrentQueue<string> Requests { get; } = [];
        public ConcurrentDictionary<string, string> Changed { get; } = [];

        /// <summary>A path whose answer ends before its announced length.</summary>
        public string? CutOff { get; set; }

        /// <summary>
        /// Closing the listener makes the waiting accept throw, which ends Serve.
        /// </summary>
        public void Dispose() => _listener.Dispose();

        void Serve()
        {
            try
            {
                while (true)
                {
                    var client = _listener.AcceptTcpClient();
                    // A thread for each connection keeps a slow one from holding up the rest.
                    new Thread(() => Answer(client)) { IsBackground = true }.Start();
                }
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException)
            {
                // The test is over.
            }
        }

        void Answer(TcpClient client)
        {
            try
            {
                using var stream = client.GetStream();
                var reader = new StreamReader(stream);
                // A request line has three parts, as in "GET /path HTTP/1.1". A connection closed
                // without one gives null and is dropped uncounted.
                if (reader.ReadLine()?.Split(' ') is not [_, var path, _])
                    return;
                // Skips the headers up to the empty line that ends them.
                while (reader.ReadLine() is { Length: > 0 }) { }
                // Counted before the file is read, so a request for a missing file shows too. That
                // read throws an IOException, and the connection closes without an answer.
                Requests.Enqueue(path);
                var body = Changed.TryGetValue(path, out var text)
                    ? Encoding.UTF8.GetBytes(text)
                    : File.ReadAllBytes(Installation.ContentFolder + path);
                // A body of 40 bytes is announced as 80 when its path is CutOff, so the client
                // sees the stream end early.
                var length = path == CutOff ? 2 * body.Length : body.Length;
                stream.Write(
                    Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {length}\r\n\r\n"));
                stream.Write(body);
            }
            catch (IOException)
            {
                // The game was killed in the middle of a request.
            }
        }
    }
}
