/*
 * Checks the shipped settings and their validation, the screen shapes made for a tablet and a
 * phone, and the cost of an idle screen. The settings tests start from the installed settings file
 * and change it in memory or in a temporary copy. The idle test lets a scrolled list come to rest
 * before it counts allocations over further steps.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests.Platform;

public class HostingTests
{
    [Fact]
    public void OutOfTheBoxNothingLeavesTheMachineAndAllFollowsTheContentHost()
    {
        var shipped = AppSettings.Load(Installation.SettingsFile);
        var moved = shipped with { ContentHost = "https://cdn.test/" };

        Assert.All(
            [shipped.ContentHost, shipped.ProbeUrl, shipped.RemoteDocumentHost],
            url => Assert.StartsWith(ContentSite.Address, url));
        // The slash that ends the content host is dropped, and an address left empty in the
        // settings follows that host.
        Assert.Equal("https://cdn.test", moved.RemoteDocumentHost);
        Assert.StartsWith("https://cdn.test/media/", moved.ProbeUrl);
    }

    [Theory]
    [InlineData("\"version\":", "\"version\"", "LineNumber")]
    [InlineData("\"linkHost\"", "\"linkHots\"", "linkHots")]
    [InlineData("\"productName\": \"Mosswyn\",", "", "productName")]
    [InlineData($"\"{ContentSite.Address}\"", "null", "contentHost")]
    [InlineData(ContentSite.Address, "ftp://files.test", "ftp://files.test")]
    [InlineData($"\"{ContentSite.Address}\"", "\"http://cdn.test/?site=\"", "\"http://cdn.test/?site=\" is not the http or https address of a host")]
    [InlineData("\"remoteDocumentHost\": \"\"", "\"remoteDocumentHost\": \"http://docs.test#\"", "docs.test#")]
    public void BrokenSettingsAreRefusedWithTheReason(string sound, string broken, string expected)
    {
        using var folder = new TempFolder();
        // `sound` must match the shipped file to the letter. Otherwise the copy stays valid,
        // nothing is thrown and the row fails.
        var path = folder.Write("settings.json", File.ReadAllText(Installation.SettingsFile).Replace(sound, broken));

        Assert.Contains(expected, Assert.Throws<InvalidDataException>(() => AppSettings.Load(path)).Message);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(320, 320)]
    [InlineData(5120, 1440)]
    [InlineData(600, 2000)]
    public void NoWindowTurnsATabletIntoAPhoneOrBack(int width, int height)
    {
        // The diagonal in pixels over the density, so the density has to shrink with the window: a
        // tablet in 320 by 320 has a diagonal under 453 pixels and needs fewer than 57 to the inch
        // to pass 8 inches.
        static float Inches(ScreenInfo screen) => float.Hypot(screen.Width, screen.Height) / screen.Dpi;

        var tablet = FormFactor.Tablet.ScreenIn(width, height);
        var phone = FormFactor.Phone.ScreenIn(width, height);

        Assert.True(Inches(tablet) > 8 && tablet.Width > tablet.Height, $"{tablet}");
        Assert.True(Inches(phone) < 7 && phone.Width < phone.Height, $"{phone}");
        // A smallest margin of zero means the screen fits the window and fills it in at least one
        // direction. In 320 by 320 the tablet is 320 wide and less high, the phone the other way
        // round.
        Assert.All([tablet, phone], screen => Assert.Equal(0, Math.Min(width - screen.Width, height - screen.Height)));
    }

    [Fact]
    public void ASettledScreenNeitherDrawsNorAllocates()
    {
        using var stage = new TestStage();
        var list = new Column { Enumerable.Range(0, 40).Select(_ => Logo.Inline()) }.Along(Side.Top);
        var view = new Node("List") { new Panel { TakesPointer = true }, new Mask(), new ScrollView(list, vertical: true), list };
        stage.Add(Kit.Screen("Canvas", false).Holding(Kit.Backdrop(), view.Sized(400, 400)));
        stage.Wheel("List", -3);
        // The scrolling has to end first, since a list still moving would ask for drawing.
        stage.Seconds(5);
        stage.Draw().Dispose();

        // The counter covers this thread only, and whatever the first steps and the drawing
        // allocated is already behind it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            stage.Stage.Step(TestStage.FrameSeconds);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(stage.Stage.NeedsDrawing);
    }
}
