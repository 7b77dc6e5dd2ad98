/*
 * Checks separate scene components on a bare stage: size limits, layouts, conversations, guides, a
 * star bar and the way from splash to menu. Each test case has its own stage, sets a component up,
 * moves time on or taps where that matters, and reads the resulting state. The two conversation
 * tests share the Conversation helper, which starts a dialog with a short line limit and a known
 * opening animation.
 */
using Mosswyn.Game;
using Mosswyn.Game.Spare;

namespace Mosswyn.Tests.Spare;

public sealed class SceneComponentTests : IDisposable
{
    readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// In the first row a width of 1200 on a 1600 by 1000 screen gives a height of 750, within 600
    /// to 800. In the second, 1200 across leaves only 300 of height, under the least 600, so a 1200
    /// by 600 rectangle is halved to 600 by 300.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1600, 1000, 1200, 750)]
    [InlineData(true, 0, 2400, 600, 600, 300)]
    [InlineData(true, 1, 1000, 1000, 600, 400)]
    [InlineData(false, 0, 1000, 1000, 400, 600)]
    [InlineData(false, 1, 600, 2400, 300, 600)]
    public void ALimitedRectangleTakesTheScreensShapeWithinItsLimits(
        bool landscape, int match, int screenWidth, int screenHeight, float width, float height)
    {
        _stage.Resize(screenWidth, screenHeight);
        var node = _stage.Add(new Node
        {
            new LimitRectSize
            {
                landscape = landscape,
                matchWidthHeight = match,
                minWidth = landscape ? 1200 : 600,
                maxWidth = landscape ? 1200 : 800,
                minHeight = landscape ? 600 : 1200,
                maxHeight = landscape ? 800 : 1200,
            },
        });

        Assert.Equal(new(width, height), Vector2.Round(node.Size));
    }

    [Fact]
    public void LayoutsFollowTheirParentUpToTheirLimits()
    {
        var child = new Node { new WidthLayout(20, maxWidth: 500), new PositionLayout(right: 30, top: 10) { max = new(300) } };
        var parent = _stage.Add(new Node { child }.Sized(400, 200));
        // The width is 400 less 20 on both sides. Positions count from the parent's centre: 200 -
        // 30 = 170 across and 100 - 10 = 90 up.
        Assert.Equal((360, new(170, 90)), (child.Width, child.LocalPosition.XY()));

        parent.Width = 1000;
        _stage.Frames();
        // 960 is cut to the limit of 500 and 470 to 300, while the height of 90 is under its limit
        // and stays.
        Assert.Equal((500, new(300, 90)), (child.Width, child.LocalPosition.XY()));
    }

    [Fact]
    public void AConversationGoesOnByTimeAndByTap()
    {
        var dialog = Conversation(pause: false, new("abcdefghij", delay: 1), new("a<br>b"));
        // Lines break after 4 characters, the limit set in Conversation.
        Assert.Equal("abcd\nefgh\nij", dialog.messageText.Value);
        // Long enough for the opening animation and the first message's delay of 1. The second
        // message gives no delay and stays until the tap.
        _stage.Seconds(3);
        Assert.Equal(("a\nb", true), (dialog.messageText.Value, dialog.messageWindow.Active));
        _stage.Tap(Vector2.One);
        Assert.False(dialog.messageWindow.Active);
    }

    [Fact]
    public void APausingConversationShowsItsWindowAtOnceAndGivesTimeBack()
    {
        var dialog = Conversation(pause: true, new("one", delay: 0), new("two", delay: 0.1f));
        _stage.Seconds(1);
        // The window is at full size and "two" is still up although the clock's scale is 0, so
        // neither may depend on game time to get there.
        Assert.Equal(("two", Vector2.One, 0), (dialog.messageText.Value, dialog.messageWindow.Scale, Clock.Scale));
        dialog.SkipDialog();
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void AGuideHidesItselfAndIsRemembered()
    {
        var guides = new GuideController();
        _stage.Add(new Node { guides, new Guide(Guide.Type.TipSkipBall, new Node().Inactive(), autoHideAfterTime: 1) });
        guides.Show(Guide.Type.TipSkipBall);
        // Showing a guide does not yet mark it as done; that comes once it has hidden itself,
        // after 1 second.
        Assert.Equal((true, false), (guides.IsShowing(Guide.Type.TipSkipBall), Guide.IsDone(Guide.Type.TipSkipBall)));
        _stage.Seconds(1.1f);
        Assert.Equal((false, true), (guides.IsShowing(Guide.Type.TipSkipBall), Guide.IsDone(Guide.Type.TipSkipBall)));
    }

    [Fact]
    public void StarsStayLitWhenTheBarFallsBack()
    {
        List<Node> stars = [new Node().Inactive(), new Node().Inactive()];
        var bar = new CProgress(200, [0.25f, 0.75f], stars);
        var node = _stage.Add(new Node { bar }.Sized(80, 10));
        bar.current = 100;
        bar.current = 20;

        // 100 of 200 is a half, past the first mark at 0.25 but not the second at 0.75. Falling to
        // 20 shrinks the bar to 80 * 20 / 200 = 8 and leaves the first star lit.
        Assert.Equal((8, 1), (node.Width, bar.GetReachedTarget()));
        Assert.Equal([true, false], stars.Select(star => star.Active));
    }

    [Fact]
    public void ASplashLeadsToAMenuThatKeepsItsMusicSwitch()
    {
        using var logo = Texture.Paint(4, 4, canvas => canvas.Clear(Colour.White));
        Scenes.Define("Logo", () => new() { new Splash(logo, animationTime: 0.2f, stayTime: 0.5f) });
        Scenes.Define("Menu", () => new() { new MainMenu { musicMain = AudioClip.Load("LuckyWheel"), musicToggle = new() } });
        Scenes.Load(0);
        // The splash takes 0.2 to appear and stays 0.5, so it is still up at 0.6; by 1.1 the menu
        // has replaced it.
        _stage.Seconds(0.6f);
        Assert.True(_stage.Sees("Splash"));
        _stage.Seconds(0.5f);
        var menu = Scenes.Find<MainMenu>()!;
        Assert.True(menu.musicPlayer!.IsPlaying && menu.musicToggle!.IsOn);

        menu.SetMusicActive(false);
        menu.LoadLevel(1);
        _stage.Frames(2);
        // Loading scene 1 builds a new menu, so it is looked up again; the old variable would say
        // nothing about whether the switch was kept.
        Assert.False(Scenes.Find<MainMenu>()!.musicPlayer!.IsPlaying);
    }

    SimpleDialog Conversation(bool pause, params SimpleDialog.Message[] messages)
    {
        var dialog = new SimpleDialog
        {
            messageWindow = new(),
            messageText = new(),
            messages = messages,
            lineLengthLimit = 4,
            pauseGame = pause,
            defaultAnimation = window => window.Scaled(0).ScaleTo(1, 0.3f),
        };
        // The window is a separate node, so it has to join the tree beside the dialog.
        _stage.Add(new Node { dialog, dialog.messageWindow });
        return dialog;
    }
}
