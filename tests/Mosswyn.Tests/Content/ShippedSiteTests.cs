/*
 * Checks that the shipped site agrees with itself: document hashes, shop categories and offers,
 * picture sizes, daily puzzles and the remote values. Each test starts from a fixed address,
 * mostly the main document, and follows the links it finds there through Read, ReadPacks and
 * Measure. They all fetch through one HttpClient over ContentSite, whose network delegate throws,
 * so a link the content folder does not answer fails the test and never goes online.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Mosswyn.Game;
using SkiaSharp;

namespace Mosswyn.Tests.Content;

/// <summary>Reads the shipped site through the game's own handler and document records.</summary>
public sealed class ShippedSiteTests : IDisposable
{
    readonly HttpClient _site = new(new ContentSite(Installation.ContentFolder, ContentSite.Address,
        network: () => throw new InvalidOperationException("A link leads away from the shipped site.")));

    public void Dispose() => _site.Dispose();

    [Fact]
    public async Task TheMainDocumentHoldsTheRealKeysAndLeavesAdvertsOn()
    {
        var main = await ReadMain();

        // Each key is the lowercase hex MD5 of the exact bytes served, so changing even a space in
        // one of these three documents calls for a new key in the main document.
        foreach (var (url, key) in new[]
        {
            (main.cat, main.cat_md5), (main.packs_json, main.packs_md5), (main.promo, main.promo_md5),
        })
            Assert.Equal(Convert.ToHexStringLower(MD5.HashData(await _site.GetByteArrayAsync(url))), key);
        Assert.NotEqual("1.3.7", main.ads);
    }

    [Fact]
    public async Task TheShopHasKnownCategoriesAFreePackAndPromotesOnlyWhatItSells()
    {
        var main = await ReadMain();
        var categories = (await Read<Categories>(main.cat)).categories;
        var packs = await ReadPacks(main.packs_json);

        // Only the packs' side is made distinct, so this fails on a category without packs, on a
        // pack of an unknown category and on a category id listed twice.
        Assert.Equal(categories.Select(category => category.id).Order(), packs.Select(pack => pack.category).Distinct().Order());
        Assert.Distinct(packs.Select(pack => pack.name));
        Assert.Contains(packs, pack => pack.price == 0);
        // A promoted pack is bought from its promo entry, so that entry must offer the same goods at the same price.
        Assert.Subset(packs.Select(Offer).ToHashSet(), (await ReadPacks(main.promo)).Select(Offer).ToHashSet());

        // Turning the offer into text compares the links by value. An anonymous object holding the
        // sequence itself would compare it by reference, and no two offers would be equal.
        static string Offer(PackData pack) =>
            JsonSerializer.Serialize(new { pack.name, pack.price, pack.bannerUrl, links = pack.photoDatas.SelectMany(LinksOf) });
    }

    [Fact]
    public async Task EveryLinkLeadsToAWholePictureOfTheRightSizeWithACacheNameOfItsOwn()
    {
        foreach (var pack in await ReadPacks((await ReadMain()).packs_json))
        {
            Assert.NotEmpty(pack.photoDatas);
            // Cache names have to differ within a pack; two packs may share one.
            Assert.Distinct(pack.photoDatas.SelectMany(LinksOf).Select(CUtils.GetFileName));
            var cover = await Measure(pack.bannerUrl);
            // Cross-multiplying compares the proportions without rounding, so a cover at twice the
            // banner's width and height passes.
            Assert.Equal(Const.bannerSize.Width * cover.Height, Const.bannerSize.Height * cover.Width);
            foreach (var photo in pack.photoDatas)
            {
                // Links and sizes are paired by position, and Zip stops at the shorter list, so a
                // link added to LinksOf without a size here would go unmeasured. The address
                // stands on both sides to be named when a size is wrong.
                foreach (var (url, size) in LinksOf(photo).Zip([Const.imageSize, Const.iconSize, Const.bannerSize]))
                    Assert.Equal((url, size), (url, await Measure(url)));
            }
        }
    }

    [Fact]
    public async Task EachDayOfTheMonthHasOneDailyPuzzleWithFilesOfItsOwn()
    {
        var promoted = await ReadPacks((await ReadMain()).promo);
        var dailies = promoted.SelectMany(pack => pack.photoDatas).Where(photo => photo.promo).ToList();

        // Equality with 1 to 31 in order rules out a missing day, a day used twice and a day 32
        // all at once.
        Assert.Equal(Enumerable.Range(1, 31), dailies.Select(photo => photo.priority).Order());
        Assert.Distinct(dailies.SelectMany(photo =>
            new[] { PictureKind.Picture.CacheName(photo.imageUrl), PictureKind.Icon.CacheName(photo.iconUrl) }));
    }

    [Fact]
    public async Task TheRemoteDocumentHoldsItsSixValues()
    {
        var values = await Read<Dictionary<string, JsonElement>>(ContentSite.Address + "/games/jigsaw_analytic.txt");

        Assert.Equal(["ba", "ia", "ra", "bi", "ii", "ri"], values.Keys);
    }

    static string[] LinksOf(PhotoData photo) => [photo.imageUrl, photo.iconUrl, photo.bannerUrl];

    Task<MainDatas> ReadMain() => Read<MainDatas>(ContentSite.Address + "/media/public/JigSaw/main.json");

    /// <summary>
    /// Refuses an empty list, since the callers' loops over packs would otherwise pass without
    /// checking anything.
    /// </summary>
    async Task<List<PackData>> ReadPacks(string? url)
    {
        var packs = (await Read<PackDatas>(url)).packDatas;
        Assert.NotEmpty(packs);
        return packs;
    }

    /// <summary>
    /// A document that does not parse becomes an exception that names its address and the problem,
    /// so callers never see null.
    /// </summary>
    async Task<T> Read<T>(string? url) where T : class =>
        Json.TryParse<T>(await _site.GetStringAsync(url), out var problem) ?? throw new InvalidDataException($"{url}: {problem}");

    async Task<SKSizeI> Measure(string url)
    {
        using var picture =
            Texture.Decode(await _site.GetByteArrayAsync(url)) ?? throw new InvalidDataException($"{url} is broken.");
        return new(picture.Width, picture.Height);
    }
}
