using System.Text.Json;
using Mosswyn.Assets.Packs.Evenings;
using Mosswyn.Assets.Packs.Mosaics;
using Mosswyn.Assets.Packs.Quilts;
using Mosswyn.Assets.Packs.Reefs;
using Mosswyn.Assets.Packs.StainedGlass;
using Mosswyn.Assets.Packs.Tabletop;

namespace Mosswyn.Assets.Packs;

/// <summary>A set of pictures that the shop sells. Its cover is cut from its first picture.</summary>
/// <param name="Name">Also its folder, on the site and on the player's disk; the game shows "_" as a blank.</param>
sealed record Pack(string Name, ShopCategory Category, int Price, IReadOnlyList<Picture> Pictures)
{
    /// <summary>In the order they are promoted. A new player's 500 coins buy one or two of the cheaper ones.</summary>
    public static IReadOnlyList<Pack> All =>
    [
        new("stained_glass", ShopCategory.Crafts, 0,
            [new Peacock(), new KoiPond(), new WisteriaLake(), new TallShip(), new MoonOwl(), new RoseWindow()]),
        new("coral_reefs", ShopCategory.Faraway, 200,
            [new SeaTurtle(), new Clownfish(), new Jellyfish(), new SunkenShip(), new Seahorses(), new Dolphins()]),
        new("patchwork_quilts", ShopCategory.Home, 300,
            [new PatchworkVillage(), new LoneStar(), new BalloonRace(), new SleepingFox(), new Sampler(), new SongbirdTree()]),
        new("evening_lights", ShopCategory.Faraway, 400,
        [
            new CanalHouses(), new LanternFestival(), new Funfair(),
            new WinterSquare(), new HarbourFireworks(), new DesertDomes(),
        ]),
        new("sunny_mosaics", ShopCategory.Crafts, 600,
            [new Rooster(), new Octopus(), new SunAndMoon(), new LemonJug(), new Chameleon(), new Lighthouse()]),
        new("tabletop_treasures", ShopCategory.Home, 750,
            [new Doughnuts(), new Seashells(), new FruitPlatter(), new SewingTable(), new TeaTime(), new Succulents()]),
    ];

    public IEnumerable<string> Files =>
        [CoverFile, .. Pictures.Select(ImageFile), .. Pictures.Select(IconFile), .. Pictures.Select(BannerFile)];

    public string CoverFile => $"{Name}/cover.jpg";

    public string ImageFile(Picture picture) => FileOf(picture, "");

    public string IconFile(Picture picture) => FileOf(picture, "_icon");

    public string BannerFile(Picture picture) => FileOf(picture, "_banner");

    string FileOf(Picture picture, string suffix) =>
        $"{Name}/{JsonNamingPolicy.SnakeCaseLower.ConvertName(picture.Name)}{suffix}.jpg";
}
