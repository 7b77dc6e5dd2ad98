/*
 * Checks downloads at three levels: `Http` as the game sees it, `Fetcher` with its limits, stored
 * answers and shared requests, and `ContentSite`, which answers for the reserved address from a
 * folder or another host. The `Http` tests advance a `TestStage` by frames. The others await the
 * tasks directly, against a loopback socket or the small handlers at the end, which record what
 * they were asked. Their expected lists of statuses and counts therefore show how often a request
 * really went out.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mosswyn.Tests.Platform;

public class HttpTests
{
    [Fact]
    public void AnAnswerArrivesBetweenFrames()
    {
        using var stage = new TestStage();
        // The byte order mark in front must not turn up in `Text`.
        stage.Host.Web.Answer("/hello", "\uFEFFПривет");
        stage.Host.Web.Hold("/hello");
        var download = Http.Get("https://server.test/hello");

        // Frames alone do not finish a held answer; after the release one more frame does.
        stage.Seconds(1);
        Assert.False(download.IsDone);
        stage.Host.Web.Release();
        stage.Frames(1);

        Assert.Equal((null, "Привет"), (download.Error, download.Text));
    }

    /// <summary>
    /// The first three are refused for their form. The last is well formed, gets as far as the
    /// content site and finds no such file there.
    /// </summary>
    [Theory]
    [InlineData(null, "not an http")]
    [InlineData("/etc/passwd", "not an http")]
    [InlineData("file:///etc/passwd", "not an http")]
    [InlineData(ContentSite.Address + "/missing.json", "404")]
    public void AFailureIsAnErrorText(string? url, string expected)
    {
        using var stage = new TestStage();
        var download = Http.Get(url);

        stage.Frames(1);

        Assert.Contains(expected, download.Error);
        // After a failure `Bytes` is empty rather than null.
        Assert.Empty(download.Bytes);
    }

    /// <summary>
    /// The rows are silence, a body that stops after 4 of 9 bytes, a length announced far over the
    /// limit of 10, and 24 bytes sent with no length, where only counting while reading can notice
    /// the excess.
    /// </summary>
    [Theory]
    [InlineData("", "timed out")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nhalf", "timed out")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99999999999\r\n\r\n", "larger than")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\nwith no length announced", "larger than")]
    public async Task ASilentOrBoundlessServerIsGivenUpOn(string answer, string expected)
    {
        // Port 0 lets the system pick a free port, so parallel runs do not collide.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var fetcher = new Fetcher(new SocketsHttpHandler { UseProxy = false })
        {
            // Short where running out of time is the point, and long elsewhere so that the size
            // limit is what ends the request.
            Patience = TimeSpan.FromSeconds(expected == "timed out" ? 0.5 : 60),
            MaxBytes = 10,
        };

        var request = fetcher.GetAsync($"http://{server.LocalEndpoint}/");
        var accepted = server.AcceptSocketAsync();
        // On a busy machine the patience can run out before the connection is made.
        using var client = await Task.WhenAny(accepted, request) == accepted ? await accepted : null;
        // Nothing closes the connection before the test ends, so the client never sees an end of
        // the body. With no connection there is nothing to send to, and the request has already
        // ended.
        client?.Send(Encoding.ASCII.GetBytes(answer));

        Assert.Contains(expected, (await Assert.ThrowsAnyAsync<Exception>(() => request)).Message);
    }

    [Fact]
    public async Task AProbeAsksOnlyWhetherTheFileHasChanged()
    {
        var server = new VersionedFile("\"v1\"");
        using var fetcher = new Fetcher(server) { UserAgent = new("Mosswyn", "1.0.0") };

        await fetcher.ProbeAsync("https://server.test/main.json");
        await fetcher.ProbeAsync("https://server.test/main.json");
        // A new tag makes the stored one stale, so the next probe gets a whole answer and the one
        // after it is "not modified" again.
        server.Tag = "\"v2\"";
        await fetcher.ProbeAsync("https://server.test/main.json");
        await fetcher.ProbeAsync("https://server.test/main.json");
        server.Fails = true;

        // A failing status is thrown, not taken for "unchanged".
        await Assert.ThrowsAsync<HttpRequestException>(() => fetcher.ProbeAsync("https://server.test/main.json"));
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.NotModified, HttpStatusCode.OK, HttpStatusCode.NotModified,
            HttpStatusCode.InternalServerError], server.Answers);
        Assert.All(server.Agents, agent => Assert.Equal("Mosswyn/1.0.0", agent));
    }

    [Fact]
    public async Task AFetchOfAProbedAddressIsAnsweredFromItsLastWholeAnswer()
    {
        var server = new VersionedFile("\"v1\"");
        using var fetcher = new Fetcher(server);

        await fetcher.ProbeAsync("https://server.test/main.json");
        // Answered with 304 and an empty body, so the text compared below can only come from what
        // the probe stored.
        var unchanged = await fetcher.GetAsync("https://server.test/main.json");
        server.Tag = "\"v2\"";
        var changed = await fetcher.GetAsync("https://server.test/main.json");
        // Gets 304 because the fetch before it stored the new tag: probes and fetches share one
        // memory.
        await fetcher.ProbeAsync("https://server.test/main.json");

        Assert.Equal(("\"v1\"", "\"v2\""), (Encoding.UTF8.GetString(unchanged), Encoding.UTF8.GetString(changed)));
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.NotModified, HttpStatusCode.OK, HttpStatusCode.NotModified],
            server.Answers);
    }

    [Fact]
    public async Task AnAddressOnItsWayIsAskedForOnceAndEndsWithTheLastWhoWaitsForIt()
    {
        var server = new SlowFile();
        using var fetcher = new Fetcher(server);
        using var leaving = new CancellationTokenSource();

        var first = fetcher.GetAsync("https://server.test/cover.jpg", leaving.Token);
        var second = fetcher.GetAsync("https://server.test/cover.jpg");
        // The first caller leaves before the answer is let go, so it cannot have finished, and the
        // second must still get the file from the same request.
        leaving.Cancel();
        server.Answer.SetResult();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => first);
        Assert.Equal("cover", Encoding.UTF8.GetString(await second));
        Assert.Equal(1, server.Count);

        // The old source is already completed and would answer at once; a fresh one keeps the next
        // request waiting.
        server.Answer = new();
        using var nobody = new CancellationTokenSource();
        var given = fetcher.GetAsync("https://server.test/cover.jpg", nobody.Token);
        await server.Asked.Task;
        nobody.Cancel();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => given);
        // With its only caller gone the request itself is cancelled, which the handler sees
        // through its token. The time limit turns a request that is never dropped into a failure
        // instead of a hang.
        await server.Dropped.Task.WaitAsync(TimeSpan.FromSeconds(10));
        // The next one is a new request, not the dropped one's end.
        server.Answer.SetResult();
        Assert.Equal("cover", Encoding.UTF8.GetString(await fetcher.GetAsync("https://server.test/cover.jpg")));
        // The shared request, the dropped one and the new one.
        Assert.Equal(3, server.Count);
    }

    /// <summary>
    /// The first row needs `%20` decoded and the query ignored. `/packs` is a folder. `Uri` itself
    /// shortens `/../secret` to `/secret`, while `%2f` survives until the site decodes it.
    /// `site-private` begins with the site folder's own name, so comparing paths by a bare prefix
    /// would let it through.
    /// </summary>
    [Theory]
    [InlineData("/packs/old%20mill.json?v=2", true)]
    [InlineData("/packs", false)]
    [InlineData("/../secret", false)]
    [InlineData("/packs/..%2f..%2fsecret", false)]
    [InlineData("/..%2fsite-private/secret", false)]
    [InlineData("/packs/old%20mill.json%00", false)]
    public async Task TheShippedSiteServesItsOwnFilesOnly(string path, bool found)
    {
        using var folder = new TempFolder();
        // Each file holds its own name, so the body tells which one was served.
        foreach (var name in (string[])["site/packs/old mill.json", "secret", "site-private/secret"])
            folder.Write(name, name);
        // The network factory throws, so the reserved address has to be answered from the folder.
        var site = new ContentSite(folder.PathOf("site"), ContentSite.Address, () => throw new IOException());
        using var client = new HttpClient(site);

        using var response = await client.GetAsync(ContentSite.Address + path);

        Assert.Equal(found ? HttpStatusCode.OK : HttpStatusCode.NotFound, response.StatusCode);
        Assert.Equal(found ? "site/packs/old mill.json" : "", await response.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task AnotherContentHostAnswersForTheReservedAddress()
    {
        var network = new ScriptedWeb(() => throw new IOException());
        // The host's own path `/game` stays in front and the query is carried over.
        network.Answer("https://cdn.test/game/packs.json?v=2", "remote");
        using var client = new HttpClient(new ContentSite(".", "https://cdn.test/game", () => network));

        Assert.Equal("remote", await client.GetStringAsync(ContentSite.Address + "/packs.json?v=2"));
    }

    /// <summary>A file that comes when the test says.</summary>
    sealed class SlowFile : HttpMessageHandler
    {
        /// <summary>
        /// Raised with `Interlocked`, since requests may arrive on different threads.
        /// </summary>
        int _count;

        /// <summary>
        /// Asynchronous continuations keep `SetResult` from running the waiting request inside the
        /// test's own call.
        /// </summary>
        public TaskCompletionSource Answer { get; set; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public TaskCompletionSource Asked { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public TaskCompletionSource Dropped { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public int Count => _count;

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Interlocked.Increment(ref _count);
            Asked.TrySetResult();
            // `WaitAsync` gives up this request's wait only and leaves `Answer` pending, while the
            // registration reports the cancellation to the test.
            using (cancellationToken.Register(() => Dropped.TrySetResult()))
                await Answer.Task.WaitAsync(cancellationToken);
            return new() { Content = new StringContent("cover") };
        }
    }

    /// <summary>A web server's answers for one file: the file, or "not modified" when the asker has it already.</summary>
    sealed class VersionedFile(string tag) : HttpMessageHandler
    {
        /// <summary>
        /// The quotes are part of the value, as an entity tag without them is refused when the
        /// header is built.
        /// </summary>
        public string Tag { get; set; } = tag;
        public bool Fails { get; set; }
        public List<HttpStatusCode> Answers { get; } = [];
        public List<string> Agents { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Agents.Add(request.Headers.UserAgent.ToString());
            // `Fails` is looked at first, so even an asker with the current tag gets the error.
            var status = Fails ? HttpStatusCode.InternalServerError
                : request.Headers.IfNoneMatch.Any(known => known.Tag == Tag) ? HttpStatusCode.NotModified
                : HttpStatusCode.OK;
            Answers.Add(status);
            // The body of a whole answer is the tag itself, which lets a test read the version
            // from the bytes.
            var response = new HttpResponseMessage(status) { Content = new StringContent(status == HttpStatusCode.OK ? Tag : "") };
            response.Headers.ETag = new(Tag);
            return Task.FromResult(response);
        }
    }
}
