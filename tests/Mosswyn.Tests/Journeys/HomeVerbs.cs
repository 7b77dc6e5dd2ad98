using Mosswyn.Game;

namespace Mosswyn.Tests;

/// <summary>What a player does on the home screen.</summary>
public static class HomeVerbs
{
    static readonly int[] s_pieceCounts = [35, 70, 140, 280, 450, 560];

    /// <summary>By its title, which is first scrolled into view.</summary>
    public static void ChooseCategory(this TestGame game, string title)
    {
        var bar = game.WaitFor("Category Bar");
        var label = bar.FindAll<Text>().Single(text => text.Value == title || text.Term == title).Node;
        if (bar.Find<ScrollView>() is { } strip && label.IsWithin(strip.Node))
            strip.Reveal(label, margin: 20);
        game.Tap(label);
    }

    public static int CardCount(this TestGame game) => game.Get(() => Menu.Instance!.menuItems.Length);

    public static int CentredIndex(this TestGame game) => game.Get(() => Menu.Instance!._currentIndex);

    public static Node CentredCard(this TestGame game) => game.Get(() => Menu.Instance!.SelectedItem!.Node);

    /// <summary>Turns the wheel over the carousel until the card at that position is in the middle.</summary>
    public static void CentreCard(this TestGame game, int index)
    {
        game.WaitForCarousel();
        game.Wheel(game.CentredCard().ScreenPosition, game.CentredIndex() - index);
        game.WaitForCarousel();
        Assert.Equal(index, game.CentredIndex());
    }

    public static void TapCentredCard(this TestGame game)
    {
        game.WaitForCarousel();
        game.Tap(game.CentredCard().ScreenPosition);
    }

    /// <summary>In the open difficulty dialog, from 0 to 5.</summary>
    public static void ChooseDifficulty(this TestGame game, int difficulty) => game.Tap($"{s_pieceCounts[difficulty]} pieces");

    /// <summary>Presses the difficulty dialog's button, whatever it reads, and waits for the puzzle scene to load.</summary>
    public static void StartGame(this TestGame game)
    {
        var before = Scenes.Root;
        game.Tap("Start");
        game.Until(() => Scenes.Root != before
            && Scenes.ActiveName.StartsWith("PuzzleRuntimeGeneration", StringComparison.Ordinal));
    }

    /// <summary>The whole road from the home screen to the puzzle scene.</summary>
    public static void PlayPicture(this TestGame game, string category = "Landscapes", int picture = 3, int difficulty = 0)
    {
        game.OpenPicture(category, picture);
        game.ChooseDifficulty(difficulty);
        game.StartGame();
    }

    public static void OpenPicture(this TestGame game, string category, int picture)
    {
        game.WaitForHome().ChooseCategory(category);
        game.CentreCard(picture);
        game.TapCentredCard();
    }

    /// <summary>Until it is at rest and would take a tap.</summary>
    public static void WaitForCarousel(this TestGame game) => game.UntilInside(() =>
        Menu.Instance is { IsMoving: false, SelectedItem: { } card } menu && !Scenes.Find<ScrollCollection>()!.Node.IsTweening()
        && Input.HitsAt(card.Node.ScreenPosition) is var hits && menu.CardOf(hits.ElementAtOrDefault(0), hits.ElementAtOrDefault(1)) == card);
}
