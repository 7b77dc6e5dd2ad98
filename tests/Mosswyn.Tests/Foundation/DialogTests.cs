/*
 * Drives the dialogs and toasts of a running game and looks at what is on the screen. Requests go
 * through _game.Do, and Shown moves the game on before it reports, so that a change has time to
 * take effect. Each test case starts a game of its own and disposes of it afterwards.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests.Foundation;

public sealed class DialogTests : IDisposable
{
    readonly TestGame _game = new TestGame().Returning().StartBare();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(DialogShow.DONT_SHOW_IF_OTHERS_SHOWING, "first", "")]
    [InlineData(DialogShow.REPLACE_CURRENT, "second", "first")]
    [InlineData(DialogShow.STACK, "second", "first")]
    [InlineData(DialogShow.OVER_CURRENT, "first second", "first")]
    public void APolicyDecidesWhatShowsAndWhatComesBack(DialogShow policy, string shown, string afterClosing)
    {
        _game.Do(() => DialogController.instance.ShowOkDialog("", "first", null, DialogShow.REPLACE_CURRENT));
        _game.Seconds(0.5f);
        _game.Do(() => DialogController.instance.ShowYesNoDialog("", "second", null, null, policy));
        Assert.Equal(shown, Shown());

        // Under the first policy the second dialog is dropped, so the tap goes to the first one's
        // OK and nothing comes back after it.
        _game.Tap(shown == "first" ? "OK" : "No");

        Assert.Equal(afterClosing, Shown());
        Assert.Equal(afterClosing != "", _game.Find("DialogOverlay").Get<Image>()!.Enabled);
    }

    [Fact]
    public void EscapeAndAPressOutsideCloseOnlyWhatIsShown()
    {
        _game.Escape();
        ShowTwice();
        Assert.Equal("first", Shown());

        _game.Tap(_game.Find("first").ScreenPosition);
        Assert.Equal("first", Shown());
        _game.Tap(new Vector2(20, 20));
        Assert.Equal("", Shown());

        ShowTwice();
        _game.Escape();
        Assert.Equal("", Shown());
        Assert.False(_game.Get(() => DialogController.instance.IsDialogShowing()));

        // The second request names the dialog type that is already up. One close must then leave
        // the screen empty, so the repeat may not wait behind the first.
        void ShowTwice() => _game.Do(() =>
        {
            DialogController.instance.ShowOkDialog("", "first", null, DialogShow.REPLACE_CURRENT);
            DialogController.instance.ShowDialog(DialogType.Ok, DialogShow.REPLACE_CURRENT);
        });
    }

    [Fact]
    public void AToastWaitsItsTurnUnlessThatTakesTooLong()
    {
        _game.Do(() => Toast.instance.ShowMessage("one"));
        _game.Do(() => Toast.instance.ShowMessage("stale"));
        _game.Seconds(1.5f);
        _game.Do(() => Toast.instance.ShowMessage("two"));
        Assert.True(_game.Sees("one"));

        // About 3.2 seconds have now passed since "stale" was asked for and 1.7 since "two", so
        // "stale" was skipped for waiting too long.
        _game.Seconds(1.7f);
        Assert.True(_game.Sees("two"));
        _game.Seconds(3);
        Assert.False(_game.Sees("ToastPanel"));
    }

    /// <summary>
    /// The names come in the order of the list here, not of the layers on the screen.
    /// </summary>
    string Shown()
    {
        _game.Seconds(0.6f);
        return string.Join(' ', new[] { "first", "second" }.Where(_game.Sees));
    }
}
