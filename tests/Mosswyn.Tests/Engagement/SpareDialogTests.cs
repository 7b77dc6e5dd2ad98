/*
 * Tests the update, rating and quit dialogs in a game whose home scene is built with just these.
 * Showing starts the game and opens one of them; the tests then tap its buttons and look at what
 * the game did.
 */
using Mosswyn.Game;
using Mosswyn.Game.Spare;

namespace Mosswyn.Tests.Engagement;

public class SpareDialogTests
{
    /// <summary>
    /// The caller owns the game and must dispose of it.
    /// </summary>
    static TestGame Showing(DialogType type)
    {
        var game = new TestGame().Returning().StartWithHome(portrait => new Node("Home")
        {
            ScreenParts.Build(
                portrait, UpdateAppDialog.Build(portrait), RateDialog.Build(portrait), QuitGameDialog.Build(portrait)),
        });
        game.WaitForHome().Do(() => DialogController.instance.ShowDialog((int)type));
        return game;
    }

    [Fact]
    public void AnUpdateCanOnlyBeDeclinedByItsButtonAndOnlyWhenItIsNotForced()
    {
        using var game = Showing(DialogType.UpdateApp);
        game.Do(() => Scenes.Find<UpdateAppDialog>()!.Init(isForceUpdate: true));
        game.Tap("Update");
        game.Escape();
        // Neither the tap on Update nor Escape has closed the dialog, and the button to decline is
        // not there.
        Assert.Equal(("UpdateApp", false), (game.OpenDialogs(), game.Sees("Later")));
        Assert.Single(game.Host.Links.Opened);

        // The same dialog, still open, is set up again, so Init must bring the button back.
        game.Do(() => Scenes.Find<UpdateAppDialog>()!.Init(isForceUpdate: false));
        game.Tap("Later");
        // Declining closes the dialog and stores the version on offer.
        Assert.Equal(("", game.Get(() => ShopData.instance.MainData!.version)),
            (game.OpenDialogs(), Store.GetString("prefs.saved.version")));
    }

    [Theory]
    [InlineData(DialogType.RateGame, "Yes", true, false)]
    [InlineData(DialogType.RateGame, "No", false, false)]
    [InlineData(DialogType.QuitGame, "Yes", false, true)]
    public void YesRatesOrQuits(DialogType type, string answer, bool rated, bool quit)
    {
        using var game = Showing(type);
        game.Tap(answer);

        // Both are checked each time, so that an answer in one dialog cannot pass by doing the
        // other's work.
        Assert.Equal((rated, quit), (game.Get(ShowRateDialog.IsGameRated), game.Stage.QuitRequested));
    }
}
