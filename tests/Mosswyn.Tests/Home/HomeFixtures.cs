using System.Buffers.Binary;
using Mosswyn.Game;
using Mosswyn.Tests.Endurance;
using SkiaSharp;

namespace Mosswyn.Tests.Home;

static class HomeFixtures
{
    public static TestGame AtHome(Action<TestGame>? prepare = null, TestOptions? options = null, bool waitForCarousel = true)
    {
        var game = new TestGame(options).Returning();
        prepare?.Invoke(game);
        game.Start().WaitForHome();
        if (waitForCarousel)
            game.WaitForCarousel();
        return game;
    }

    /// <summary>
    /// The page of the flip-book on "Today" now and at each redraw over that time. While only the flip-book changes the
    /// screen, each of them is the page after the one before.
    /// </summary>
    public static List<int> FlipBookPagesAtRedraws(this TestGame game, float seconds)
    {
        game.Draw().Dispose();
        var pages = new List<int> { Page() };
        for (var frame = 0; frame < seconds / TestStage.FrameSeconds; frame++)
        {
            game.Frames(1);
            if (!game.Stage.NeedsDrawing)
                continue;
            pages.Add(Page());
            game.Draw().Dispose();
        }
        return pages;

        int Page() => game.FlipBookPage();
    }

    public static int FlipBookPage(this TestGame game) => game.Get(() => Array.IndexOf(
        new[] { Icon.Calendar, Icon.Picture, Icon.Piece, Icon.StarFull }, Scenes.Find<AnimatedDailyPuzzleHeader>()!.Node.Find<Image>()!.Sprite));

    public static void AssertEachRedrawTurnsAPage(List<int> pages) =>
        Assert.All(pages.Zip(pages.Skip(1)), turn => Assert.Equal((turn.First + 1) % 4, turn.Second));

    /// <summary>Stores what a saved game leaves behind.</summary>
    public static void Played(string category, int picture, int difficulty, float progress, int day = 1, bool rotated = false)
    {
        var level = $"{category}_{picture}_{difficulty}";
        Store.SetString($"status_{level}", progress < 1 ? "in.progress" : "completed");
        Store.SetString($"progress_{level}",
            FormattableString.Invariant($$"""{"progressDone":{{progress}},"RotatePieces":{{(rotated ? "true" : "false")}}}"""));
        Store.SetString($"dateInProgress_{category}_{picture}", $"06/{day:00}/2026 10:00:00");
        Store.SetInt($"diffInProgress_{category}_{picture}", difficulty);
    }

    public static PackData Pack(string name, int pictures = 2, int priority = 0) => new()
    {
        name = name,
        priority = priority,
        bannerUrl = $"http://packs.test/{name}/banner.png",
        photoDatas = [.. Enumerable.Range(0, pictures).Select(i => new PhotoData
        {
            iconUrl = $"http://packs.test/{name}/icon{i}.png",
            imageUrl = $"http://packs.test/{name}/image{i}.png",
        })],
    };

    public static void Own(TestGame game, params PackData[] packs)
    {
        Store.SetString("pack_bought", Json.Write(new PackDatas { packDatas = [.. packs] }));
        game.Host.Web.Answer("packs.test", Png(64, 46, SKColors.Teal));
    }

    public static byte[] Png(int width, int height, SKColor colour)
    {
        using var picture = Texture.Paint(width, height, canvas => canvas.Clear(colour));
        return picture.EncodePng();
    }

    /// <summary>The link of the shipped site's daily picture for the tests' usual date.</summary>
    public static string TodaysDaily() => Json.TryParse<PackDatas>(File.ReadAllText(
            $"{Installation.ContentFolder}/media/public/JigSaw/promo.json"))!.packDatas
        .SelectMany(pack => pack.photoDatas)
        .Single(photo => photo.promo && photo.priority == new TestOptions().Date.Day).imageUrl;

    /// <summary>
    /// A picture's header that claims a size, over one pixel's worth of data: what a faulty server's picture looks like to
    /// a decoder that trusts it, at a few bytes.
    /// </summary>
    public static byte[] ClaimingPng(int width, int height)
    {
        var png = Png(1, 1, SKColors.Red);
        // The header chunk's data sits at 16 to 28, its check sum right after it.
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(29), Crc32(png.AsSpan(12, 17)));
        return png;
    }

    /// <summary>As "category/position", in the carousel's order; an invitation is "+".</summary>
    public static List<string> Cards(this TestGame game) => game.Get(() => Menu.Instance!.menuItems
        .Select(card => card.Picture is { } picture ? $"{picture.Category.name}/{picture.Index}" : "+").ToList());

    static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320u & (uint)-(int)(crc & 1));
        }
        return ~crc;
    }

    public static int ChosenDifficulty(this TestGame game) => game.Get(() => Scenes.Find<DifficultyDialog>()!.diffIndex);

    public static int LoadedPictures(this TestGame game) =>
        game.Get(() => GameData.instance.categories.Sum(category => category.images.Count(image => image is not null)));

    public static void CloseDialog(this TestGame game)
    {
        game.Tap("Close");
        game.Seconds(0.5f);
    }

    public static void RemoveCentredCard(this TestGame game)
    {
        game.WaitForCarousel();
        game.Tap(game.CentredCard().Find("Remove")!);
        game.Tap("Home/home:remove");
        // The dialog is still closing over what went.
        game.AssertScreenIsSound();
        game.Seconds(0.5f);
    }
}
