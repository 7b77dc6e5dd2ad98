using Mosswyn.Game;

namespace Mosswyn.Tests.Harness;

static class Bare
{
    /// <summary>The whole foundation under a home screen that holds only the balance and the general dialogs.</summary>
    public static TestGame StartBare(this TestGame game) => game.StartWithHome(portrait => new Node("Home")
    {
        Kit.Screen("Canvas", portrait).Holding(CurrencyBallance.Build().At(Anchor.TopLeft)),
        ScreenParts.Build(portrait, OkDialog.Build(portrait), YesNoDialog.Build(portrait)),
    });

    public static void RestartBare(this TestGame game)
    {
        game.Restart();
        game.WaitForScene("Home");
    }
}
