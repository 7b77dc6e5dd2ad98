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
        stage.Host.Web.Answer("/hello", "\uFEFFПривет");
        stage.Host.Web.Hold("/hello");
        var download = Http.Get("https://server.test/hello");

        stage.Seconds(1);
        Assert.False(download.IsDone);
        stage.Host.Web.Release();
        stage.Frames(1);

        Assert.Equal((null, "Привет"), (download.Error, download.Text));
    }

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
        Assert.Empty(download.Bytes);
    }

    [Theory]
    [InlineData("", "timed out")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nhalf", "timed out")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99999999999\r\n\r\n", "larger than")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\nwith no length announced", "larger than")]
    public async Task ASilentOrBoundlessServerIsGivenUpOn(string answer, string expected)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var fetcher = new Fetcher(new SocketsHttpHandler { UseProxy = false })
        {
            Patience = TimeSpan.FromSeconds(expected == "timed out" ? 0.5 : 60),
            MaxBytes = 10,
        };

        var request = fetcher.GetAsync($"http://{server.LocalEndpoint}/");
        var accepted = server.AcceptSocketAsync();
        // On a busy machine the patience can run out before the connection is made.
        using var client = await Task.WhenAny(accepted, request) == accepted ? await accepted : null;
        client?.Send(Encoding.ASCII.GetBytes(answer));

        Assert.Contains(expected, (await Assert.ThrowsAnyAsync<Exception>(() => request)).Message);
    }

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
        foreach (var name in (string[])["site/packs/old mill.json", "secret", "site-private/secret"])
            folder.Write(name, name);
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
        network.Answer("https://cdn.test/game/packs.json?v=2", "remote");
        using var client = new HttpClient(new ContentSite(".", "https://cdn.test/game", () => network));

        Assert.Equal("remote", await client.GetStringAsync(ContentSite.Address + "/packs.json?v=2"));
    }
}
