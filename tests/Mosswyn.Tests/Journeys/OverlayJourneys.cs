/*
 * Lays a toast over the table or over the shop's search and checks that a press on it does nothing
 * to what is beneath. The state beneath is noted or asserted first, then the toast is pressed and
 * the state compared.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests;

// A press that lands on something drawn over the table or a panel acts there only, even once the pointer has left it.
public class OverlayJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADragFromAToastOverTheTableNeitherPicksAPieceNorPans(bool phone)
    {
        using var game = TestGame.Playing(options: new() { Phone = phone });
        game.Lay(new(2, -1), 0);
        var (piece, camera) = (game.Piece(0).Centre, game.Get(() => Camera.Main!.Node.Position));
        game.Do(() => Toast.instance.ShowMessage("Over the table", 5));
        game.Seconds(0.5f);

        game.Press(game.CentreOf(game.Find("ToastPanel")));
        // The drag passes over the piece and then goes on beyond it, so a picked piece or a
        // panning camera would have moved by the release.
        game.MoveTo(game.OnScreen(piece), 8);
        game.MoveTo(game.OnScreen(piece) + new Vector2(120, 60), 8);
        game.Release();

        Assert.Equal(piece, game.Piece(0).Centre);
        Assert.Equal(camera, game.Get(() => Camera.Main!.Node.Position));
    }

    [Fact]
    public void APressOnAToastOverTheShopLeavesTheSearchPicksOpen()
    {
        using var game = new TestGame().Returning().Start().WaitForHome().OpenShop();
        game.SearchShop("coral reefs");
        game.Tap("SearchField");
        Assert.True(game.Sees("Recent"));
        game.Do(() => Toast.instance.ShowMessage("Over the shop", 5));
        game.Seconds(0.5f);

        game.Tap(game.CentreOf(game.Find("ToastPanel")));
        Assert.True(game.Sees("Recent"));

        // The same tap 200 pixels higher misses the toast and closes the picks, which shows that
        // it was the toast that held the first one back.
        game.Tap(game.CentreOf(game.Find("ToastPanel")) + new Vector2(0, 200));
        Assert.False(game.Sees("Recent"));
    }
}
