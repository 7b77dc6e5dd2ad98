/*
 * Tests the options menu and the choice of table on a small home screen that Open puts together
 * from the table, the header bars and the theme picker. Open hands its builder to StartWithHome
 * and wires the theme button to the picker, so the tests can work by taps alone. Results are read
 * from the screen, from Store under theme_index, or from drawn pixels. Surface tells which table
 * is laid.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests;

public class GameMenuTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOptionsSlideInAndOutAndSwitchTheSound(bool phone)
    {
        using var game = Open(new TestGame(new() { Phone = phone }).Returning());
        // Open builds a bar for each header location, yet only one menu button may be in the tree,
        // or a tap by name would be ambiguous.
        Assert.Single(Scenes.Root.Descendants(), node => node.Name == "Menu");
        Assert.False(game.Sees("Save and exit"));

        game.Tap("Menu");
        game.Tap("Sound");
        // The sound goes off and the music stays on, so the two switches are independent.
        Assert.Equal((false, true), game.Get(() => (Sound.instance.IsEnabled(), Music.instance.IsEnabled())));

        // A tap outside the options closes them, and 0.7 seconds let them slide out of sight.
        // Escape has to do the same below.
        game.Tap(new Vector2(200, 100));
        game.Seconds(0.7f);
        Assert.False(game.Sees("Save and exit"));
        Assert.True(game.CanTap("Preview"));

        game.Tap("Menu");
        game.Escape();
        game.Seconds(0.7f);
        Assert.False(game.Sees("Save and exit"));
    }

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(14, 5)]
    public void TheChosenTableIsLaidAndComesBackInTheNextGame(int stored, int laid)
    {
        using var game = new TestGame().Returning();
        // Set between Returning and the start. The start replaces a stored index it can't use with
        // that of the table it lays.
        Store.SetInt("theme_index", stored);
        Open(game);
        Assert.Equal(laid, Store.GetInt("theme_index"));
        var first = Surface(game);

        game.Tap("Menu");
        game.Tap("Table");
        game.Tap("Blue linen");
        var chosen = Surface(game);
        // The second Open builds new views, so the choice can reach them only through Store.
        game.Quit();
        Open(game);

        Assert.Equal(("linen", 4), (chosen.Name, Store.GetInt("theme_index")));
        Assert.NotEqual(first, chosen);
        Assert.Equal(chosen, Surface(game));
    }

    [Theory]
    [InlineData(false, 1100, 700)]
    [InlineData(true, 400, 720)]
    public void ChoosingATableDrawsItsSwatchesAsAWholeDrawingWould(bool phone, int width, int height)
    {
        using var game = Open(new TestGame(new() { Phone = phone, Size = (width, height) }).Returning());
        game.Tap("Menu");
        game.Tap("Table");
        game.Seconds(1);
        using var kept = game.Draw();

        // The panel has come to rest and kept holds a full drawing. From here only the changed
        // parts are painted over it, for twenty frames, as the swatches change.
        game.Tap("Blue linen");
        for (var frame = 0; frame < 20; frame++)
        {
            game.Frames(1);
            game.DrawChanges(kept);
        }
        // A full drawing of the same moment to compare with. A difference of 1 in a colour channel
        // is let through as rounding, but no pixel may differ by more.
        using var whole = game.Draw();
        // At a scale between two pixels, swatches side by side shared the pixels of their edges, and the neighbour drawn
        // over the frame's edge shaded it otherwise when only a part of the screen was drawn.
        Assert.Equal(0, whole.Pixels.Zip(kept.Pixels).Count(pair => Math.Max(Math.Abs(pair.First.Red - pair.Second.Red),
            Math.Max(Math.Abs(pair.First.Green - pair.Second.Green), Math.Abs(pair.First.Blue - pair.Second.Blue))) > 1));
    }

    /// <summary>
    /// Name and colour are compared together, as one sprite can be tinted differently. Without an
    /// image or a sprite the result is the default pair.
    /// </summary>
    static (string Name, Colour Colour) Surface(TestGame game) =>
        game.Find("Surface").Get<Image>() is { Sprite: { } sprite } table ? (sprite.Name, table.Colour) : default;

    static TestGame Open(TestGame game) => game.StartWithHome(portrait =>
    {
        var table = TableView.Build(portrait).Take(out TableView surface);
        var picker = ViewThemeMenu.Build(portrait ? ThemeLocationTypes.Top : ThemeLocationTypes.Left, surface)
            .Take(out ViewThemeMenu themes);
        var screen = Kit.Screen("Canvas", portrait)
            .Holding([.. Enum.GetValues<HeaderLocationTypes>().Select(at => ViewHeaderMenu.Build(at)), picker]);
        // The bars and the picker don't know each other, so without this handler the theme button
        // would open nothing.
        screen.FindAll<ViewHeaderMenu>().ForEach(bar => bar.OptionsView.ThemeButton.Clicked += () => themes.Visibility = true);
        return new Node { ScreenParts.Build(portrait), table, screen };
    });
}
