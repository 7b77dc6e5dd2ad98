/*
 * Checks the picture operations of TextureUtility on pictures a few pixels wide, written as text
 * with one letter for a colour. For a named case, Read turns the text into a texture, the case's
 * function changes it, and Write turns the result back into text to compare. A separate test saves
 * a picture and loads it again from a file and from the scripted web, both of which the stage
 * provides.
 */
using Mosswyn.Game;
using static Mosswyn.Game.TextureUtility;

namespace Mosswyn.Tests;

public sealed class TextureUtilityTests : IDisposable
{
    /// <summary>
    /// Write looks a pixel up by its exact value, so the colours must differ and a result must hit
    /// one exactly. The two greys are such results: 0x55 is 85/255, the mean of pure red's channels
    /// (1 + 0 + 0) / 3, and 0x80 is halfway between black and white.
    /// </summary>
    static readonly Dictionary<char, Colour> Inks = new()
    {
        ['.'] = Colour.Clear,
        ['R'] = new(1, 0, 0),
        ['G'] = new(0, 1, 0),
        ['B'] = new(0, 0, 1),
        ['Y'] = new(1, 1, 0),
        ['W'] = Colour.White,
        ['K'] = Colour.Black,
        ['g'] = Colour.Hex(0x555555),
        ['h'] = Colour.Hex(0x808080),
    };

    // Pictures are written row by row from the top; null is a refusal.
    static readonly Dictionary<string, (string From, Func<Texture, Texture?> Change, string? To)> Cases = new()
    {
        ["scale samples at the corners"] = ("KW", t => Scale(t, 2, 1), "Kh"),
        ["scale to nothing"] = ("KW", t => Scale(t, 0, 10), null),
        ["flip across"] = ("RG/BW", FlipHorizontally, "GR/WB"),
        ["flip down"] = ("RG/BW", FlipVertically, "BW/RG"),
        ["quarter turn right"] = ("RGB/WKY", t => Rotate90(t, true), "WR/KG/YB"),
        ["quarter turn left"] = ("RGB/WKY", t => Rotate90(t, false), "BY/GK/RW"),
        ["free turn"] = ("RG/BW", t => Rotate(t, 90), "GW/RB"),
        ["expand to the top centre"] = ("R", t => Expand(t, 4, 2, Alignment.TopCenter), ".R../...."),
        ["expand to the bottom right"] = ("R", t => Expand(t, 2, 2, Alignment.BottomRight), "../.R"),
        ["expand to less"] = ("RG", t => Expand(t, 1, 2, Alignment.TopLeft), null),
        ["crop rounds up"] = ("RGB/WKY", t => Crop(t, new(0.2f, 0, 1.5f, 1)), "KY"),
        ["crop past the edge"] = ("RGB", t => Crop(t, new(2, 0, 2, 1)), null),
        ["crop to the opaque"] = ("..../.R../..G.", AutoCropTransparency, "R./.G"),
        ["crop a colour away"] = ("WWW/WRW", t => AutoCropColor(t, Colour.White), "R"),
        ["key a colour out"] = ("RG", t => MakeColorTransparent(t, Inks['R']), ".G"),
        ["invert alpha"] = ("R.", InvertTransparency, ".K"),
        ["shift the hue"] = ("RB", t => ChangeHSB(t, 1 / 3f, 0, 0), "GR"),
        ["no contrast"] = ("KW", t => Contrast(t, -1), "hh"),
        ["negative"] = ("KW", Negative, "WK"),
        ["keep a range of hues"] = ("RGB", t => ColorDiapason(t, Inks['Y'], Inks['G']), "gGg"),
        ["colourise"] = ("WB", t => Colorize(t, Inks['Y'], 1), "YK"),
        ["grey"] = ("R.", Grayscale, "g."),
        ["mask"] = ("RGBW", t => ApplyMask(t, Read(".K")), "..BW"),
        ["union"] = ("RR", t => ApplyBooleanOperation(BooleanOperation.Union, t, Read("GG"), new(-1, 0)), "GGR"),
        ["intersection"] = ("RR", t => ApplyBooleanOperation(BooleanOperation.Intersection, t, Read("GG"), new(1, 0)), ".G."),
        ["subtraction"] = ("RR", t => ApplyBooleanOperation(BooleanOperation.Subtraction, t, Read("GG"), new(1, 0)), "R.G"),
        ["stroke"] = ("RRR./RRR./RRR.", t => Stroke(t, 1, Inks['G'], BlendMode.Additive), "YYY./YRY./YYY."),
    };

    readonly TestStage _stage = new();

    /// <summary>
    /// Only the names go to the theory, which looks the rest up. Cases are set by index, so a
    /// repeated name would replace the earlier case without an error.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    public void Dispose() => _stage.Dispose();

    [Theory, MemberData(nameof(Names))]
    public void OperationsGiveTheExpectedPicture(string name)
    {
        var (from, change, expected) = Cases[name];
        using var source = Read(from);

        using var result = change(source);

        Assert.Equal(expected, result is null ? null : Write(result));
    }

    [Fact]
    public void ASavedPictureLoadsFromAFileOrTheWebAndAWrongAddressGivesNone()
    {
        using var picture = Read("RG/B.");
        SaveAsPNG(picture, "saved");
        _stage.Host.Web.Answer("good.png", picture.EncodePng());
        _stage.Host.Web.Fail("bad.png");
        List<string?> loaded = [];

        var file = new Uri(Files.PathOf("saved.png")).AbsoluteUri;
        // The callback must come for the bad address too, with null: without that call the list
        // would hold two entries, not three.
        foreach (var address in new[] { file, "http://a.test/good.png", "http://a.test/bad.png" })
            _stage.Run(LoadTexture(address, texture => loaded.Add(texture is null ? null : Write(texture))));

        Assert.Equal(["RG/B.", "RG/B.", null], loaded);
    }

    static Texture Read(string picture)
    {
        var rows = picture.Split('/');
        // Pixels go in from the bottom row up, so "RG/BW" becomes B, W, R, G. The width is that of
        // the first row, so the others must be as long.
        return Texture.FromPixels(rows[0].Length, rows.Length,
            [.. Enumerable.Reverse(rows).SelectMany(row => row).Select(ink => Inks[ink])]);
    }

    /// <summary>
    /// Undoes Read. A pixel with zero alpha is a dot whatever its other channels hold, and a colour
    /// missing from Inks makes Single throw, which fails the test.
    /// </summary>
    static string Write(Texture texture) => string.Join('/', texture.GetPixels().Chunk(texture.Width).Reverse()
        .Select(row => string.Concat(row.Select(pixel => pixel.A == 0 ? '.' : Inks.Single(ink => ink.Value == pixel).Key))));
}
