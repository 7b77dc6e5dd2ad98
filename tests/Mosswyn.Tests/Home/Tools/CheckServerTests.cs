/*
 * Drives the tool that checks a published list of picture packs, from its link field to its result
 * line. Check serves a document built by Pack, Photo and Document under a test address and passes
 * it to Outcome, which presses a button, waits until checking is possible again and returns the
 * result. Details reads the longer report from the scroll view, and Requests tells which pictures
 * were really fetched. The test framework makes a new instance for each test, so each has its own
 * running tool.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests.Home;

public sealed class CheckServerTests : IDisposable
{
    const string Site = ContentSite.Address + "/media/public/JigSaw";
    const string Failed = "FAILED: Check Window->Console to see more details";

    readonly TestGame _tool = new TestGame(new() { LaunchTool = "check" }).Start();

    public void Dispose() => _tool.Dispose();

    [Fact]
    public void TheShippedSitePassesAndItsLinkIsRemembered()
    {
        // Holding back one picture stops the check inside its first pack, where the buttons can be
        // seen to be disabled.
        _tool.Host.Web.Hold("peacock.jpg");
        // The spaces around the link must be dropped: the check has to work with them, and the
        // link found after the restart has none.
        _tool.Fill("packJsonLink", $" {Site}/packs.json ");
        // Enter in the field presses the form's main button.
        _tool.PressKey(Key.Enter);
        _tool.WaitFor("Checking pack 0: stained_glass");
        Assert.False(CanCheck);

        _tool.Host.Web.Release();
        _tool.WaitFor("PASSED");
        Assert.Equal(6, Details.Count(line => line == "Images: PASSED"));
        _tool.Tap("Clear");
        Assert.Empty(Details);

        _tool.Quit();
        _tool.Restart();
        _tool.WaitFor($"{Site}/packs.json");
    }

    [Fact]
    public void AWrongSizeAndAMissingFileAreNamedAndEndTheCheckAtTheirPack()
    {
        // One row short of the required 640 x 461, the smallest miss in height.
        using var nearly = Texture.Paint(640, 460, _ => { });
        _tool.Host.Web.Answer("short.png", nearly.EncodePng());
        // Replacing single links keeps the file names in the pack different from one another. Two
        // links ending in the same name would end the check before any download.
        var faulty = Pack("faulty", Photo("peacock"), Photo("koi_pond") with { iconUrl = "http://cdn.test/short.png" });
        faulty.photoDatas.Add(Photo("koi_pond") with { imageUrl = $"{Site}/gone.jpg", bannerUrl = "" });

        Assert.Equal(Failed, Check(Document(faulty, Pack("later", Photo("moon_owl")))));
        string[] expected =
        [
            "Icon incorrect size at position 1: http://cdn.test/short.png",
            "  It is 640 x 460; it must be 640 x 461.",
            $"Failed to download image at position 2: {Site}/gone.jpg",
            "Failed to download banner at position 2: ",
            "Icons: 2/3 are downloaded --> NOT PASS",
        ];
        Assert.All(expected, line => Assert.True(_tool.Sees(line) && _tool.Host.HasLogged(line), line));
        // A picture of the wrong size is fetched once, while a missing one is tried a second time.
        // The later pack isn't reached, since the check ends at the first pack that fails.
        Assert.Equal((1, 2, 0), (Requests("short.png"), Requests("gone.jpg"), Requests("moon_owl")));

        // Packs count from 0, so starting at 1 skips the faulty one and the same document passes.
        _tool.Fill("fromIndexInput", "1");
        Assert.Equal("PASSED", Check(Document(faulty, Pack("later", Photo("moon_owl")))));
    }

    [Fact]
    public void WhatCannotBeCheckedIsExplainedBeforeAnyPictureIsFetched()
    {
        // The order of the rules shows in the cases: the document's form, then pack names, then
        // file names. A start of -3 begins at pack 0, and the last valid start is the number of
        // packs less one.
        var sound = Pack("a", Photo("peacock"));
        (string Document, string From, string Result)[] cases =
        [
            ("<html>", "", "Json content is incorrect format"),
            ("""{ "categories": [] }""", "", "Json content is incorrect format"),
            (Document(), "", "Pack list is empty or incorrect format"),
            (Document(sound, Pack("b"), sound), "", "Duplicated pack names. Check Window->Console for more details"),
            (Document(sound, Pack("c", Photo("moon_owl") with { iconUrl = $"{Site}/icons/moon_owl.jpg" })), "",
                "Links end in the same file name. Check Window->Console for more details"),
            (Document(sound), "1", "From index can't be larger than 0"),
            (Document(sound), "0.5", "From index must be a whole number"),
            (Document(Pack("bare"), sound), "-3", "FAILED: Pack 0: bare has no pictures"),
        ];
        foreach (var (document, from, result) in cases)
        {
            _tool.Fill("fromIndexInput", from);
            Assert.Equal(result, Check(document));
        }
        // The details add up over the checks, so lines from earlier cases are still here. Single
        // also shows that a name used twice is reported once.
        Assert.Single(Details, "Duplicated name:a");
        Assert.Single(Details,
            $"Same file name in pack c: {Site}/icons/moon_owl.jpg and {Site}/stained_glass/moon_owl.jpg");
        Assert.Equal(0, Requests("peacock") + Requests("moon_owl"));
    }

    [Fact]
    public void WithoutADocumentItSaysWhatIsMissing()
    {
        Assert.Equal("Please put the json link in the field", Outcome("Check the link"));
        Assert.Equal("You need to load json file first", Outcome("Check the file"));
        _tool.Fill("packJsonLink", $"{Site}/nothing.json");
        Assert.Equal("Can't get json content from server", Outcome("Check the link"));
        // A link that led to no document isn't remembered.
        Assert.False(Store.Has("packJsonLink"));
    }

    /// <summary>
    /// Both buttons are disabled during a check, so one that can act again means the check has
    /// ended.
    /// </summary>
    bool CanCheck => ((string[])["link", "file"]).Any(kind => _tool.Find($"Tools/check:check_{kind}").Get<Button>()!.CanAct);

    IEnumerable<string> Details => Scenes.Find<ScrollView>()!.Content.Select(line => line.Get<Text>()!.Value);

    static PhotoData Photo(string name) => new()
    {
        imageUrl = $"{Site}/stained_glass/{name}.jpg",
        iconUrl = $"{Site}/stained_glass/{name}_icon.jpg",
        bannerUrl = $"{Site}/stained_glass/{name}_banner.jpg",
    };

    static PackData Pack(string name, params PhotoData[] photos) => new() { name = name, photoDatas = [.. photos] };

    static string Document(params PackData[] packs) => Json.Write(new PackDatas { packDatas = [.. packs] });

    int Requests(string part) => _tool.Host.Web.CountOf(part);

    string Check(string document)
    {
        _tool.Host.Web.Answer("list.json", document);
        _tool.Fill("packJsonLink", "http://cdn.test/list.json");
        return Outcome("Check the link");
    }

    string Outcome(string button)
    {
        _tool.Tap(button);
        // Reading the result before this would give the text of a check still under way.
        _tool.Until(() => CanCheck);
        return _tool.TextOf("Result");
    }
}
