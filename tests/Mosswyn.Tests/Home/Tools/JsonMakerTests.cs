/*
 * Drives the form that writes lists of picture packs, and proves that the checker and the game's
 * shop can read what it saves. FillForm enters a valid pack, Expect presses a button and waits for
 * its message, and Load and Save go through the document picker's prepared choice. Tests compare
 * either the listed packs or the saved text. Both the picker's choice and the launch options
 * belong to the host and outlive a restart, which lets one test pass a file from tool to tool.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests.Home;

public sealed class JsonMakerTests : IDisposable
{
    const string Pictures = ContentSite.Address + "/media/public/JigSaw/stained_glass";

    static readonly string Shipped = Path.Combine(Installation.ContentFolder, "media/public/JigSaw/packs.json");

    readonly TestGame _tool = new TestGame(new() { LaunchTool = "maker" }).Start();

    public void Dispose() => _tool.Dispose();

    [Fact]
    public void ANewListIsReadByTheCheckerAndTheGame()
    {
        FillForm(" owls ");
        Expect("Add pack", "Done");
        // An added pack empties the form, so the next one starts without its links.
        Assert.Equal("", Field("imageUrls").Value);
        var saved = Save();

        _tool.Host.Options = _tool.Host.Options with { LaunchTool = "check" };
        _tool.Restart();
        // The picker still points at the file that Save has just written, so the checker opens
        // that one.
        _tool.Tap("Load…");
        _tool.Tap("Check the file");
        _tool.WaitFor("PASSED");

        _tool.Host.Options = _tool.Host.Options with { LaunchTool = null };
        // The game asks for its list by this name and now gets the authored one, so the shop's own
        // reader is tested as well.
        _tool.Host.Web.Answer("packs.json", saved);
        _tool.Restart();
        _tool.UntilInside(() => ShopData.instance?.packList is not null);
        var packs = _tool.Get(() => ShopData.instance.packList!);
        // The name has lost its outer spaces, and the blank line and last line break among the
        // image links have not become pictures.
        Assert.Equal([("owls", 120, 2)], packs.Select(pack => (pack.name, pack.price, pack.photoDatas.Count)));
    }

    [Fact]
    public void AFaultyFormIsRefusedWithItsReason()
    {
        FillForm("owls");
        Expect("Add pack", "Done");
        (string Field, string Text, string Reason)[] cases =
        [
            ("packBannerUrl", " ", "You need to enter all the input field"),
            ("packPrice", "-1", "Price can't be negative"),
            ("packPrice", "9.99", "Price must be a whole number"),
            ("packPiority", "", "Priority must be a whole number"),
            ("iconUrls", "one\ntwo\nthree", "Number of links are not equal"),
            ("packName", "owls ", "The pack name exists. Please choose another name"),
        ];
        foreach (var (field, text, reason) in cases)
        {
            // Every case starts from a complete form under an unused name, so the one field
            // changed afterwards is the only reason for a refusal.
            FillForm("larks");
            _tool.Fill(field, text);
            Expect("Add pack", reason);
        }
        Assert.Equal(["0. owls"], Listed);
    }

    [Fact]
    public void AnEditChangesOnlyWhatWasEdited()
    {
        Load(Shipped);
        // Typed before a pack is chosen, this priority has to give way to the pack's own when its
        // entry is tapped. The expected text below has no 77 in it.
        _tool.Fill("packPiority", "77");
        _tool.Tap("0. stained_glass");
        _tool.Fill("packPrice", "5");
        // The first picture goes and the others move up; then the last gets another link.
        foreach (var list in (string[])["imageUrls", "iconUrls", "bannerUrls"])
            _tool.Fill(list, string.Join('\n', Field(list).Value.Split('\n')[1..]));
        Expect("Save edit", "Done");
        _tool.Tap("0. stained_glass");
        _tool.Fill("imageUrls", Field("imageUrls").Value + "?v=2");
        Expect("Save edit", "Done");

        var expected = Json.TryParse<PackDatas>(File.ReadAllText(Shipped))!;
        expected.packDatas[0].price = 5;
        expected.packDatas[0].photoDatas.RemoveAt(0);
        expected.packDatas[0].photoDatas[^1].imageUrl += "?v=2";
        // Comparing the whole text also catches a change in any pack or value that wasn't edited.
        Assert.Equal(Json.Write(expected, indented: true), Save());
    }

    [Fact]
    public void AnEditStaysWithItsPackThroughASortAndEndsWithIt()
    {
        foreach (var name in (string[])["wrens", "owls", "Larks", "terns"])
        {
            FillForm(name);
            Expect("Add pack", "Done");
        }
        _tool.Tap("Delete last pack");
        _tool.Tap("0. wrens");
        _tool.Tap("Sort by name");
        // The pack being edited, wrens, has moved from place 0 to 2.
        Assert.Equal(["0. Larks", "1. owls", "2. wrens"], Listed);

        _tool.Fill("packName", "owls");
        Expect("Save edit", "The pack name exists. Please choose another name");
        _tool.Tap("Remove pack");
        // The first press removes wrens and ends the edit. The second therefore finds nothing to
        // remove; an edit tied to place 0 would have taken Larks.
        _tool.Tap("Remove pack");
        Assert.Equal(["0. Larks", "1. owls"], Listed);
    }

    [Fact]
    public void AFileThatFailsLeavesTheListAlone()
    {
        Load(Shipped);
        _tool.Host.Documents.Choice = Path.Combine(Path.GetDirectoryName(Shipped)!, "main.json");
        Expect("Load…", "Json content is incorrect format");
        _tool.Host.Documents.Choice = Files.PathOf("missing.json");
        Expect("Load…", "The file can't be read");
        // A folder can't be written as a file, which makes the save fail.
        _tool.Host.Documents.Choice = Directory.CreateDirectory(Files.PathOf("folder")).FullName;
        Expect("Save…", "The file can't be written");
        Assert.Equal(6, Listed.Count());
    }

    [Fact]
    public void TabAndShiftTabMoveThroughTheForm()
    {
        _tool.Tap("packName");
        _tool.PressKey(Key.Tab);
        _tool.Type("120");
        // Going back to the name only after filling in the price shows that both directions work.
        _tool.PressKey(Key.Tab, Modifiers.Shift);
        _tool.Type("owls");

        Assert.Equal(("owls", "120"), (Field("packName").Value, Field("packPrice").Value));
    }

    static IEnumerable<string> Listed => Scenes.Find<ScrollView>()!.Content.Select(entry => entry.Find<Text>()!.Value);

    InputField Field(string name) => _tool.Find(name).Get<InputField>()!;

    void FillForm(string name)
    {
        _tool.Fill("packName", name);
        _tool.Fill("packPrice", "120");
        _tool.Fill("packPiority", "3");
        _tool.Fill("packCategory", "crafts");
        _tool.Fill("packBannerUrl", $"{Pictures}/cover.jpg");
        // The blank line and the closing line break are deliberate: two links must still be
        // counted, to match the two icons and two banners.
        _tool.Fill("imageUrls", $"{Pictures}/moon_owl.jpg\n\n{Pictures}/peacock.jpg\n");
        _tool.Fill("iconUrls", $"{Pictures}/moon_owl_icon.jpg\n{Pictures}/peacock_icon.jpg");
        _tool.Fill("bannerUrls", $"{Pictures}/moon_owl_banner.jpg\n{Pictures}/peacock_banner.jpg");
    }

    void Expect(string button, string toast)
    {
        _tool.Tap(button);
        _tool.WaitFor(toast, seconds: 1);
        // Several calls in a row expect "Done", so the message gets time to go away. One left on
        // the screen would satisfy the next wait at once.
        _tool.Seconds(3);
    }

    void Load(string path)
    {
        _tool.Host.Documents.Choice = path;
        Expect("Load…", "Done");
    }

    string Save()
    {
        // Sets the picker's choice and keeps it, so a later load finds the same file.
        var path = _tool.Host.Documents.Choice = Files.PathOf("authored", "list.json");
        Expect("Save…", "Done");
        return File.ReadAllText(path);
    }
}
