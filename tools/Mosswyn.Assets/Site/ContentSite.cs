using System.Security.Cryptography;
using System.Text.Json;
using Mosswyn.Assets.Packs;

namespace Mosswyn.Assets.Site;

/// <summary>The documents of the static site from which the game takes its shop and its daily puzzles.</summary>
sealed class ContentSite(string root, Uri baseUrl)
{
    public const string ShippedRoot = "content";
    public const string MediaPath = "media/public/JigSaw";

    /// <summary>A reserved name that never resolves: the game answers it from the shipped folder.</summary>
    public const string ShippedBaseUrl = "http://content.mosswyn.invalid";

    const int LongestMonth = 31;

    static readonly JsonSerializerOptions Json = new() { WriteIndented = true, NewLine = "\n" };

    readonly IReadOnlyList<Pack> _packs = Pack.All;
    readonly List<string> _written = [];

    /// <summary>The documents written so far, relative to the site's root.</summary>
    public IReadOnlyList<string> WrittenDocuments => _written;

    /// <summary>Every picture file that the documents link to, relative to the site's root.</summary>
    public IEnumerable<string> PictureFiles =>
        from pack in _packs
        from file in pack.Files
        select $"{MediaPath}/{file}";

    public void WriteDocuments()
    {
        var categories = _packs.Select(pack => pack.Category).Distinct()
            .Select(category => new { name = category.Name, id = category.Id });
        var packs = new { packDatas = _packs.Select(Describe), ads = true };
        WriteJson($"{MediaPath}/main.json", new
        {
            cat = Link("categories.json"),
            cat_md5 = WriteJson($"{MediaPath}/categories.json", new { categories }),
            packs_json = Link("packs.json"),
            packs_md5 = WriteJson($"{MediaPath}/packs.json", packs),
            ads = "on",
            version = "1.0.0",
            force = false,
            recomended = false,
            // Every pack is promoted, and a promoted pack opens in the shop as listed here, so it is listed whole.
            promo = Link("promo.json"),
            promo_md5 = WriteJson($"{MediaPath}/promo.json", packs),
        });
        WriteJson("games/jigsaw_analytic.txt",
            new { ba = "house", ia = "house", ra = "house", bi = "house", ii = "house", ri = "house" });
        _written.Add("index.html");
        File.WriteAllText(Path.Combine(root, "index.html"), $"""
            <!doctype html>
            <html lang="en">
            <meta charset="utf-8">
            <title>Mosswyn</title>
            <p>Picture packs and daily puzzles for Mosswyn. The game starts at <a href="{MediaPath}/main.json">main.json</a>.</p>
            </html>

            """);
    }

    object Describe(Pack pack, int packIndex) => new
    {
        name = pack.Name,
        bannerUrl = Link(pack.CoverFile),
        price = pack.Price,
        photoDatas = pack.Pictures.Select((picture, index) =>
        {
            // The packs take turns, so that neighbouring days never look alike.
            var day = index * _packs.Count + packIndex + 1;
            return new
            {
                iconUrl = Link(pack.IconFile(picture)),
                imageUrl = Link(pack.ImageFile(picture)),
                bannerUrl = Link(pack.BannerFile(picture)),
                promo = day <= LongestMonth,
                priority = day <= LongestMonth ? day : 0,
                name = "",
            };
        }),
        priority = packIndex + 1,
        category = pack.Category.Id,
    };

    string Link(string file) => $"{baseUrl.AbsoluteUri.TrimEnd('/')}/{MediaPath}/{file}";

    /// <returns>The document's MD5, by which the game knows whether its cached copy is still good.</returns>
    string WriteJson(string file, object document)
    {
        var path = Path.Combine(root, file);
        byte[] bytes = [.. JsonSerializer.SerializeToUtf8Bytes(document, Json), (byte)'\n'];
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        _written.Add(file);
        return Convert.ToHexStringLower(MD5.HashData(bytes));
    }
}
