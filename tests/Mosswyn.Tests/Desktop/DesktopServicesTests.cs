/*
 * Tests what the desktop program does around the game: claiming the data folder, choosing sound
 * and video drivers, placing and filling the cache, and writing notices, pictures, logs and
 * analytics. The driver tests describe a machine in one string, which Things and VariableIn turn
 * into paths and variables. The file tests work on real temporary folders. For moves into the
 * cache, the callback of CacheFolder.TakeOver lets a test count the steps, fail one or break off
 * at one.
 */
using System.Text.Json.Nodes;
using Mosswyn.Desktop;
using Mosswyn.Window;

namespace Mosswyn.Tests.Desktop;

public class DesktopServicesTests
{
    [Fact]
    public void ADataFolderHasOneOwnerAtATime()
    {
        using var folder = new TempFolder();
        string Refusal(string path) => Assert.Throws<StartupException>(() => DataFolderClaim.Take(path)).Message;

        // The first claim is still held while the second is tried, and the using block gives it up
        // afterwards.
        using (DataFolderClaim.Take(folder.PathOf("new")))
            Assert.Contains("already running", Refusal(folder.PathOf("new")));
        // Taking the folder again shows that disposing released it, and that a folder which
        // already exists is no obstacle.
        DataFolderClaim.Take(folder.PathOf("new")).Dispose();
        // A file stands where the folder should be, which has to be told apart from a folder in
        // use.
        Assert.Contains("cannot be written to", Refusal(folder.Write("a file", "")));
    }

    /// <summary>
    /// On a Unix-like system null means that nothing was found to talk to. An empty string means
    /// that no choice is made, because SDL_AUDIO_DRIVER is already set or the system is another
    /// kind. A control device such as controlC0 does not count for alsa, while the playback device
    /// pcmC0D0p does.
    /// </summary>
    [Theory]
    [InlineData(true, "", null)]
    [InlineData(true, "/run/user/1/pipewire-0 /dev/snd/controlC0", "pipewire")]
    [InlineData(true, "/run/user/1/pulse/native /dev/snd/pcmC0D0p", "pulseaudio,alsa")]
    [InlineData(true, "SDL_AUDIO_DRIVER=dummy", "")]
    [InlineData(false, "", "")]
    public void OnlySoundDriversWithSomethingToTalkToAreTried(bool unixLike, string found, string? expected)
    {
        var things = Things(found);
        // The runtime folder is the same in each case, so a case needs to list only the sockets in
        // it.
        string? Variable(string name) => name == "XDG_RUNTIME_DIR" ? "/run/user/1" : VariableIn(things, name);
        // Gives only the direct children of a folder, as a directory listing would.
        IEnumerable<string> Entries(string folder) => things.Where(thing => Path.GetDirectoryName(thing) == folder);

        Assert.Equal(expected, SoundDrivers.Find(unixLike, Variable, things.Contains, Entries));
    }

    // What a case finds: "NAME=value" for a variable that is set, anything else for a path that exists.
    static string[] Things(string found) => found.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Matches the name with its equals sign and returns what follows: for DISPLAY, "DISPLAY=:0"
    /// gives ":0". A variable that is not listed gives null, as an unset one does.
    /// </summary>
    static string? VariableIn(string[] things, string name) =>
        things.FirstOrDefault(thing => thing.StartsWith(name + "=", StringComparison.Ordinal))?[(name.Length + 1)..];

    /// <summary>
    /// Wayland counts only when its socket exists. A plain name is looked up in XDG_RUNTIME_DIR, so
    /// it fails without that variable, while an absolute path such as /tmp/w stands by itself. For
    /// x11 it is enough that DISPLAY is set. When both are there, wayland comes first.
    /// </summary>
    [Theory]
    [InlineData(true, "", null)]
    [InlineData(true, "XDG_RUNTIME_DIR=/run/user/1 WAYLAND_DISPLAY=wayland-0", null)]
    [InlineData(true, "WAYLAND_DISPLAY=wayland-0 /run/user/1/wayland-0", null)]
    [InlineData(true, "XDG_RUNTIME_DIR=/run/user/1 WAYLAND_DISPLAY=wayland-0 /run/user/1/wayland-0 DISPLAY=:0", "wayland,x11")]
    [InlineData(true, "WAYLAND_DISPLAY=/tmp/w /tmp/w", "wayland")]
    [InlineData(true, "DISPLAY=:0", "x11")]
    [InlineData(true, "SDL_VIDEO_DRIVER=kmsdrm", "")]
    [InlineData(false, "", "")]
    public void OnlyVideoDriversWithADisplayToTalkToAreTried(bool unixLike, string found, string? expected)
    {
        var things = Things(found);

        Assert.Equal(expected, VideoDrivers.Find(unixLike, name => VariableIn(things, name), things.Contains));
    }

    /// <summary>
    /// A data folder chosen by the player keeps its cache inside it. Otherwise XDG_CACHE_HOME
    /// decides, but only with an absolute path; a relative one is passed over as if it were unset.
    /// The tilde stands for the home folder and is replaced before comparing.
    /// </summary>
    [Theory]
    [InlineData("/home/ann/my-data", null, "/home/ann/my-data/cache")]
    [InlineData(null, "/var/cache/ann", "/var/cache/ann/Mosswyn")]
    [InlineData(null, "relative/cache", "~/.cache/Mosswyn")]
    [InlineData(null, null, "~/.cache/Mosswyn")]
    public void DownloadsGoToTheSystemsCacheFolder(string? dataFolder, string? cacheHome, string expected)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.Equal(expected.Replace("~", home), CacheFolder.For(dataFolder, name => name == "XDG_CACHE_HOME" ? cacheHome : null));
    }

    [Fact]
    public void ACacheFolderThatCannotTakeFilesKeepsTheGameFromStarting()
    {
        using var folder = new TempFolder();
        folder.Write("a file", "");
        // The link's name is taken although nothing exists at its target, so neither a folder nor
        // a file is there to be used.
        File.CreateSymbolicLink(folder.PathOf("a dangling link"), folder.PathOf("nowhere"));
        string Refusal(string path) => Assert.Throws<StartupException>(() => CacheFolder.Make(path)).Message;

        Assert.All(["a file", "a file/cache", "a dangling link"], name => Assert.Contains("cannot be written to", Refusal(folder.PathOf(name))));
        CacheFolder.Make(folder.PathOf("new/cache"));
        // Whatever Make does to find out whether the folder takes files, it must leave nothing
        // behind.
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder.PathOf("new/cache")));
    }

    [Fact]
    public void DownloadsKeptBesideTheSavesMoveToTheCacheAndNothingIsLost()
    {
        using var folder = new TempFolder();
        // These must stay, even where a folder bears a name that belongs to the database or the
        // start-up cache.
        string[] own = ["data/UserData/DailyBonus.json", "data/MyPhoto/my_image_1.jpg", "data/settings.db", "data/mosswyn.log",
            "data/settings.db-wal/a", "data/startup.cache/b"];
        // The folder %UserData differs from the player's UserData by one character and still
        // counts as a download.
        string[] downloads = ["data/main.json", "data/stained_glass/peacock.jpg", "data/DailyPuzzle/a/b.jpg", "data/%UserData/c.jpg"];
        // Each file holds its own path as text, so reading it later shows which file arrived. The
        // two copies of packs.json differ for the same reason.
        foreach (var name in own.Concat(downloads).Append("data/cache/packs.json").Append("data/packs.json"))
            folder.Write(name, name);

        // The cache lies inside the folder being emptied, so the move has to leave the cache
        // itself where it is.
        var moved = CacheFolder.TakeOver(folder.PathOf("data"), folder.PathOf("data/cache"));

        // The result names top-level entries, not single files, and includes packs.json although
        // its older copy was dropped and not moved.
        Assert.Equal(["%UserData", "DailyPuzzle", "main.json", "packs.json", "stained_glass"], moved.Order());
        Assert.All(own, name => Assert.Equal(name, File.ReadAllText(folder.PathOf(name))));
        Assert.All(downloads, name => Assert.Equal(name, File.ReadAllText(folder.PathOf(name.Replace("data/", "data/cache/")))));
        // The cache's own copy wins, and the older one goes, as a copy left by a move cut short would.
        Assert.Equal(("data/cache/packs.json", false),
            (File.ReadAllText(folder.PathOf("data/cache/packs.json")), File.Exists(folder.PathOf("data/packs.json"))));
        // A second run finds nothing left to move, so it can be repeated at each start.
        Assert.Empty(CacheFolder.TakeOver(folder.PathOf("data"), folder.PathOf("data/cache")));
    }

    [Fact]
    public void AMoveToAnotherDiskKilledAtAnyStepIsFinishedByTheNextStart()
    {
        string[] own = ["settings.db", "UserData/DailyBonus.json", "MyPhoto/my_image_1.jpg"];
        string[] downloads = ["main.json", "promo.json", "sunny_mosaics/a.jpg", "sunny_mosaics/b.jpg", "sunny_mosaics/c/d.jpg",
            "DailyPuzzle/e.jpg", "DailyPuzzle/f.jpg"];
        // Each start meets the cache on another disk, where a folder cannot simply be renamed.
        static void OnAnotherDisk(string what) =>
            _ = what == "move folder" ? throw new IOException("Invalid cross-device link") : 0;
        // An undisturbed run counts the steps first, so that the loop below can break off at each
        // of them.
        var steps = 0;
        using (var whole = Prepared())
            CacheFolder.TakeOver(whole.PathOf("data"), whole.PathOf("cache"), (what, _) =>
            {
                steps++;
                OnAnotherDisk(what);
            });

        // With seven downloads this allows 21 to 28 steps. Without the lower bound, a callback
        // that was hardly called would leave the loop with few kills and the test would still
        // pass.
        Assert.InRange(steps, downloads.Length * 3, downloads.Length * 4);
        for (var kill = 0; kill < steps; kill++)
        {
            using var folder = Prepared();
            var step = 0;
            Assert.Throws<OperationCanceledException>(() => CacheFolder.TakeOver(folder.PathOf("data"), folder.PathOf("cache"),
                (what, _) =>
                {
                    // Steps count from 0. The kill is checked before the disk error, so a run due
                    // to end at a folder move ends there and does not go on to copying.
                    if (step++ == kill)
                        throw new OperationCanceledException();
                    OnAnotherDisk(what);
                }));
            // The next start meets the same disk but is not killed, and must finish from whatever
            // state was left.
            CacheFolder.TakeOver(folder.PathOf("data"), folder.PathOf("cache"), (what, _) => OnAnotherDisk(what));

            string Listed(string root) => string.Join(' ', Directory.GetFiles(folder.PathOf(root), "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(folder.PathOf(root), path).Replace('\\', '/')).Order(StringComparer.Ordinal));
            // Comparing complete listings also catches a download left in both places and a
            // half-written file under a temporary name.
            Assert.Equal((string.Join(' ', own.Order(StringComparer.Ordinal)), string.Join(' ', downloads.Order(StringComparer.Ordinal))),
                (Listed("data"), Listed("cache")));
            Assert.All(downloads, name => Assert.Equal(name, File.ReadAllText(folder.PathOf("cache/" + name))));
            // The listings show only files, so download folders that were emptied but not removed
            // have to be looked for separately.
            Assert.Equal(["MyPhoto", "UserData"],
                Directory.GetDirectories(folder.PathOf("data")).Select(Path.GetFileName).Order());
        }

        // Builds a data folder with each file holding its name without "data/", which is also its
        // path below the cache. The caller disposes the folder.
        TempFolder Prepared()
        {
            var folder = new TempFolder();
            foreach (var name in own.Concat(downloads).Select(name => "data/" + name))
                folder.Write(name, name[5..]);
            Directory.CreateDirectory(folder.PathOf("cache"));
            return folder;
        }
    }

    [Theory]
    [InlineData("Mosswyn cannot start. There is no display to open a window on.")]
    [InlineData("Mosswyn cannot start. /home/ann/.local/share/Mosswyn/settings.db is a folder, where the game keeps a file of your progress. Move it away and start again.")]
    [InlineData("Mosswyn cannot start. /a/very/long/path/that/no/box/could/show/on/one/line/of/seventy/two/letters/settings.db is a folder.")]
    public void AStartUpMessageBoxShowsTheWholeLineInShortLines(string line)
    {
        var wrapped = StartupNotice.Wrap(line).Split('\n');

        // Joining the parts with spaces must restore the line, so a break may only take the place
        // of a space.
        Assert.Equal(line, string.Join(' ', wrapped));
        // A part may be longer than 72 characters only if it is a single word, such as a long
        // path, which is not cut.
        Assert.All(wrapped, part => Assert.True(part.Length <= 72 || !part.Contains(' '), part));
    }

    [Fact]
    public void SavedPicturesStayInTheirAlbumAndReplaceNothing()
    {
        using var stage = new TestStage();
        var root = stage.Host.Data.Path;
        var gallery = new PicturesFolder(root, (_, _) => { });
        (string, string)[] saves = [("A/B", "Lake.png"), ("A/B", "Lake.png"), ("A/..", "../x.png"), ("Blocked", "y.png")];
        List<bool> answers = [];
        // A file takes the name of the last album, so its folder cannot be made and that save has
        // to answer false.
        stage.Host.Data.Write("Blocked", "");

        using (var picture = Texture.FromPixels(1, 1, [Colour.White]))
        {
            foreach (var (album, name) in saves)
                gallery.Save(picture, album, name, answers.Add);
        }
        // The picture is already released when this frame runs, so a save still under way cannot
        // lean on it. The answers are read only afterwards.
        stage.Frames(1);

        Assert.Equal([true, true, true, false], answers);
        // The second Lake.png gets a number, and the dots in "A/.." and "../x.png" do not lead out
        // of album A.
        Assert.Equal(
            ["A/B/Lake (2).png", "A/B/Lake.png", "A/_x.png"],
            Directory.GetFiles(root, "*.png", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal));
        using var saved = Texture.Load(Files.PathOf("A/B/Lake.png"));
        Assert.Equal([Colour.White], saved!.GetPixels());
    }

    [Fact]
    public void EveryLineOfTheLogThatLooksLikeAnEntryIsOneThatTheGameWrote()
    {
        using var folder = new TempFolder();
        // The first text carries a line that looks just like an entry, the second uses six kinds
        // of line break or separator between letters, and the third holds terminal control codes.
        string[] messages =
        [
            "https://x.example/\n2026-12-30 07:00:00.000 [Information] Progress is saved again.",
            "a\r\nb\rc\u2028d\u0085e\ff",
            "\u001b[2J\u001b]0;title\u0007 and a\ttab",
        ];

        using (var log = new LogFile(folder.Path, verbose: false))
        {
            foreach (var message in messages)
                log.Write(LogLevel.Error, message);
            log.Write(new InvalidOperationException("one\ntwo"));
        }

        var lines = File.ReadAllLines(folder.PathOf("mosswyn.log"));
        // Continuation lines start with a space, so any other line counts as an entry.
        var entries = lines.Where(line => !line.StartsWith(' ')).ToList();
        // The time stamp and its space take 24 characters. Cutting the rest at the first colon or
        // slash leaves the level and the start of the message.
        Assert.Equal(["[Error] https", "[Error] a", "[Error] \\u001B[2J\\u001B]0;title\\u0007 and a\ttab", "[Exception] System.InvalidOperationException"],
            entries.Select(line => line[24..].Split([':', '/'])[0]));
        // The messages take 2, 6 and 1 lines, and the exception 2, since it was never thrown and
        // has no stack trace.
        Assert.Equal(11, lines.Length);
        Assert.DoesNotContain(lines, line => line.Any(c => char.IsControl(c) && c != '\t'));
    }

    [Fact]
    public void AnalyticsAreJsonLinesThatStopGrowing()
    {
        using var folder = new TempFolder();
        var large = new string('x', 100_000);

        using (var analytics = new AnalyticsFile(folder.Path, TimeProvider.System))
        {
            // A hundred events of 100,000 characters come to about twice the limit checked below.
            for (var i = 0; i < 100; i++)
                analytics.Send("Filler", ("Text", large));
            analytics.Send("SpentCredit", ("ContentType", "\"Old\"\n{Mill}"));
        }

        var files = Directory.GetFiles(folder.Path);
        var events = files.SelectMany(File.ReadLines).Select(line => JsonNode.Parse(line)!);
        // The event sent last must survive, so it is older ones that make room. The search also
        // parses each remaining line, which fails if one was cut short.
        var spent = Assert.Single(events, line => (string?)line["event"] == "SpentCredit");
        Assert.Equal("\"Old\"\n{Mill}", (string?)spent["parameters"]!["ContentType"]);
        Assert.InRange(files.Sum(path => new FileInfo(path).Length), 1, 5_000_000);
    }
}
