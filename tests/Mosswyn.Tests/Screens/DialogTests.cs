/*
 * Checks which dialogs show, in what order they return and what closes them, and how toasts take
 * turns. Each test case gets its own game from the field, because xUnit makes a new instance for
 * it. Most tests open dialogs through DialogController, act as a player would and then compare
 * Shown, which lets animations settle before it reads the screen.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests.Screens;

public sealed class DialogTests : IDisposable
{
    readonly TestGame _game = new TestGame().Returning().StartBare();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The strings give what is seen after the second request and what is left once the dialog in
    /// front is closed. STACK hides the first until the second closes, and REPLACE_CURRENT brings
    /// the first back as well. Under DONT_SHOW_IF_OTHERS_SHOWING the second is dropped, so closing
    /// the first leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(DialogShow.DONT_SHOW_IF_OTHERS_SHOWING, "first", "")]
    [InlineData(DialogShow.REPLACE_CURRENT, "second", "first")]
    [InlineData(DialogShow.STACK, "second", "first")]
    [InlineData(DialogShow.OVER_CURRENT, "first second", "first")]
    [InlineData(DialogShow.SHOW_PREVIOUS, "first second", "first")]
    public void APolicyDecidesWhatShowsAndWhatComesBack(DialogShow policy, string shown, string afterClosing)
    {
        _game.Do(() => DialogController.instance.ShowOkDialog("", "first", null, DialogShow.REPLACE_CURRENT));
        _game.Seconds(0.5f);
        _game.Do(() => DialogController.instance.ShowYesNoDialog("", "second", null, null, policy));
        Assert.Equal(shown, Shown());

        // Only the yes/no dialog has a No, so the button pressed belongs to the dialog in front.
        _game.Tap(shown == "first" ? "OK" : "No");

        Assert.Equal(afterClosing, Shown());
        // The overlay's image must stay on exactly as long as a dialog remains.
        Assert.Equal(afterClosing != "", _game.Find("DialogOverlay").Get<Image>()!.Enabled);
    }

    [Fact]
    public void EscapeIsForTheTopDialogOnly()
    {
        _game.Do(() => DialogController.instance.ShowOkDialog("", "first", null, DialogShow.REPLACE_CURRENT));
        _game.Do(() => DialogController.instance.ShowYesNoDialog("", "second", null, null, DialogShow.SHOW_PREVIOUS));

        _game.Escape();

        Assert.Equal("Ok", _game.OpenDialogs());
    }

    [Fact]
    public void NoSequenceOfRequestsLeavesADialogThatHasGoneInCharge()
    {
        // A fixed seed repeats the same sequence on each run, so a failing round can be
        // reproduced.
        var random = new Random(1);
        for (var round = 0; round < 150; round++)
        {
            for (var request = 0; request < 4; request++)
            {
                var (type, policy) = (random.Next(2) == 0 ? DialogType.Ok : DialogType.YesNo, (DialogShow)random.Next(5));
                // About one request in three closes a dialog, if there is one of that type; the
                // rest show one.
                if (random.Next(3) == 0)
                    _game.Do(() => DialogController.instance.GetDialog(type)?.Close());
                else
                    _game.Do(() => DialogController.instance.ShowDialog(type, policy));
                // Waits 0 to 14 frames, so that requests also land while an earlier dialog is
                // still opening or closing.
                _game.Frames(random.Next(15));
            }
            // Three escapes, each with time to close, must clear whatever the four requests left
            // behind.
            for (var press = 0; press < 3; press++)
            {
                _game.Escape();
                _game.Seconds(0.3f);
            }

            Assert.Equal((false, 0), _game.Get(() =>
                (DialogController.instance.IsDialogShowing(), DialogController.instance.dialogs.Count)));
            Assert.False(_game.Find("DialogOverlay").Get<Image>()!.Enabled);
        }
    }

    [Fact]
    public void EscapeAndAPressOutsideCloseOnlyWhatIsShown()
    {
        // With nothing open, this must not upset the dialogs shown next.
        _game.Escape();
        ShowTwice();
        Assert.Equal("first", Shown());

        // A press on the dialog's own text is inside it and leaves it open; the corner at 20, 20
        // is outside.
        _game.Tap(_game.Find("first").ScreenPosition);
        Assert.Equal("first", Shown());
        _game.Tap(new Vector2(20, 20));
        Assert.Equal("", Shown());

        ShowTwice();
        _game.Escape();
        Assert.Equal("", Shown());
        Assert.False(_game.Get(() => DialogController.instance.IsDialogShowing()));

        // Asks for the same type twice in one step. The text of the first request stays, and a
        // single press or escape must then close everything.
        void ShowTwice() => _game.Do(() =>
        {
            DialogController.instance.ShowOkDialog("", "first", null, DialogShow.REPLACE_CURRENT);
            DialogController.instance.ShowDialog(DialogType.Ok, DialogShow.REPLACE_CURRENT);
        });
    }

    [Fact]
    public void APressOnWhatLiesOverADialogIsNotAPressOutsideIt()
    {
        _game.Do(() => DialogController.instance.ShowOkDialog("", "first", null, DialogShow.REPLACE_CURRENT));
        _game.Seconds(0.5f);
        _game.Do(() => Scenes.Root.Add(Kit.Screen("Over", portrait: false, layer: SortingLayer.Overlay)
            .Holding(Kit.Button("Over").At(Anchor.BottomLeft, Space.Medium, Space.Medium))));

        _game.Tap("Over");
        _game.Seconds(0.5f);
        Assert.Equal("first", Shown());

        // Just right of the button the overlay screen is empty, so this press does count as
        // outside the dialog.
        _game.Tap(new Vector2(_game.Find("Over").ScreenBounds.Right + 20, 20));
        Assert.Equal("", Shown());
    }

    [Fact]
    public void AToastWaitsItsTurnUnlessThatTakesTooLong()
    {
        _game.Do(() => Toast.instance.ShowMessage("one"));
        _game.Do(() => Toast.instance.ShowMessage("stale"));
        _game.Seconds(1.5f);
        _game.Do(() => Toast.instance.ShowMessage("two"));
        Assert.True(_game.Sees("one"));

        // This is 3.2 seconds in. "stale" has waited since the start and "two" only since 1.5, and
        // it is "two" that must be showing by now.
        _game.Seconds(1.7f);
        Assert.True(_game.Sees("two"));
        _game.Seconds(3);
        Assert.False(_game.Sees("ToastPanel"));
    }

    /// <summary>
    /// Names are listed in a fixed order, not by which dialog is in front, and the result is empty
    /// when neither is seen.
    /// </summary>
    string Shown()
    {
        _game.Seconds(0.6f);
        return string.Join(' ', new[] { "first", "second" }.Where(_game.Sees));
    }
}
