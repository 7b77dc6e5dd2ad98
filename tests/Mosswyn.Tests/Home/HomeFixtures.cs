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

    /// <summary>Stores what a saved game leaves behind.</summary>
    public static void Played(string category, int picture, int difficulty, float progress, int day = 1)
    {
        var level = $"{category}_{picture}_{difficulty}";
        Store.SetString($"status_{level}", progress < 1 ? "in.progress" : "completed");
        Store.SetString($"progress_{level}", FormattableString.Invariant($$"""{"progressDone":{{progress}}}"""));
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

    /// <summary>As "category/position", in the carousel's order; an invitation is "+".</summary>
    public static List<string> Cards(this TestGame game) => game.Get(() => Menu.Instance!.menuItems
        .Select(card => card.Picture is { } picture ? $"{picture.Category.name}/{picture.Index}" : "+").ToList());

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
