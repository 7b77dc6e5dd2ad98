/*
 * Drives the home screen's carousel inside a running game and checks where the cards come to rest
 * after direct calls, drags, flicks, wheel notches, taps and a slide of the panel below. Each test
 * opens the home screen of a returning player with AtHome, acts through the pointer helpers, lets
 * the motion end with WaitForCarousel or a span of game seconds, and only then reads the centred
 * index or a card's bounds. The carousel opens on index 6 of ten cards, and the expected indices
 * count from there.
 */
using Mosswyn.Game;
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests.Home;

public class CarouselTests
{
    [Fact]
    public void TheStripBendsAwayFromTheCentredCard()
    {
        using var game = AtHome();
        Node Card(int index) => game.Get(() => Menu.Instance!.menuItems[index].Node);

        Assert.Equal((new Vector3(0, 0, -0.5f), 0f), (Card(6).LocalPosition, Card(6).Yaw));
        // One step from the centre lies at 1 and two steps at √3, about 1.73, so the gap shrinks
        // from 1 to 0.73 while the yaw stays at 50.
        Assert.Equal((new Vector3(MathF.Sqrt(3), 0, 0), 50f), (Card(8).LocalPosition, Card(8).Yaw));
        Assert.Equal((new Vector3(-1, 0, 0), -50f), (Card(5).LocalPosition, Card(5).Yaw));
        Assert.True(Card(7).SiblingIndex > Card(8).SiblingIndex && Card(5).SiblingIndex > Card(4).SiblingIndex);
        // The argument counts from one and is clamped: 4 centres index 3, both 0 and 1 centre
        // index 0, and 50 stops at the last card, 9.
        foreach (var (asked, centred) in new[] { (0, 0), (1, 0), (4, 3), (50, 9) })
        {
            game.Do(() => Menu.Instance!.UpdateMenuItems(asked));
            Assert.Equal(centred, game.CentredIndex());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGrabbedCardStaysUnderThePointerAndSnapsWhenLetGo(bool phone)
    {
        using var game = AtHome(options: new() { Phone = phone });
        game.CountHitTests();
        var card = game.CentredCard();
        var (start, width) = (card.ScreenPosition, card.ScreenBounds.Width);
        // The grip is off the card's middle, so a card that jumped to centre itself under the
        // pointer would be a quarter of its width out.
        var grip = new Vector2(-width / 4, 0);

        game.Press(start + grip);
        foreach (var share in new[] { 0.1f, -0.3f, 0.45f, 0.8f })
        {
            game.MoveTo(start + grip + new Vector2(share * width, 0), frames: 3);
            Assert.Equal(start.X + share * width, card.ScreenPosition.X, tolerance: 0.5);
        }
        // The pointer rests before it lets go, so the snap follows from the position alone: 0.8 of
        // a width to the right makes index 5 the nearest.
        game.Seconds(2);
        game.Release();
        game.WaitForCarousel();

        Assert.Equal(5, game.CentredIndex());
        Assert.Equal(start.X, game.CentredCard().ScreenPosition.X, tolerance: 0.5);
        Assert.False(game.Sees("Start"));
        // The swipe is claimed as any drag is, and the log says by whom.
        Assert.All(game.HitTests!.Value.Frames, tests => Assert.InRange(tests, 0, 1));
        Assert.True(game.Host.HasLogged("A drag from Card/Face is held by Home/Menu"));
    }

    [Fact]
    public void AFlickCoastsOnAndTheWheelStepsUpToTheEnds()
    {
        using var game = AtHome();
        var middle = game.CentredCard().ScreenPosition;

        game.Flick(middle, middle + new Vector2(400, 0));
        game.WaitForCarousel();
        Assert.Equal(4, game.CentredIndex());

        // Each row goes on from where the last one ended: 4 + 3 = 7, then two half notches add up
        // to one step back to 6, and twelve steps back stop at 0.
        foreach (var (notches, times, centred) in new[] { (-1f, 3, 7), (0.5f, 2, 6), (1f, 12, 0) })
        {
            for (var i = 0; i < times; i++)
                game.Wheel(middle, notches);
            game.WaitForCarousel();
            Assert.Equal(centred, game.CentredIndex());
        }

        game.Drag(middle, middle + new Vector2(600, 0));
        game.WaitForCarousel();
        Assert.Equal((0, 0f), (game.CentredIndex(), game.CentredCard().LocalPosition.X));
    }

    [Fact]
    public void OnlyAStillTapOnTheCentredCardPlaysAndADialogShieldsTheCards()
    {
        using var game = AtHome();
        var middle = game.CentredCard().ScreenPosition;

        game.Tap(middle - new Vector2(420, 0));
        game.Seconds(1);
        Assert.Equal(5, game.CentredIndex());
        // Eight pixels of vertical movement are enough to make this a drag, so the centred card
        // must not open.
        game.Drag(middle, middle + new Vector2(0, 8));
        game.Seconds(1);
        Assert.False(game.Sees("Start"));

        game.TapCentredCard();
        game.Seconds(0.5f);
        game.Drag(middle, middle - new Vector2(450, 0));
        game.Wheel(middle, 2);
        game.Seconds(1);
        Assert.True(game.Sees("Start"));
        Assert.Equal(5, game.CentredIndex());
    }

    [Fact]
    public void ThePanelSlidesDownToGiveTheCarouselTheScreenAndTheScreenThenRests()
    {
        using var game = AtHome();
        var before = game.CentredCard().ScreenBounds.Width;
        // Down to the packs, out of sight of the categories.
        game.Wheel(game.CentreOf(game.Find("Home/home:trending")), -10);
        game.Seconds(1);
        Assert.False(game.CanTap("Landscapes"));

        game.Tap("Panel Handle");
        game.Seconds(1);
        // With the panel down the card grows by 1 / 0.72, about 1.39 times; a card 360 wide
        // becomes 500.
        Assert.Equal(before / 0.72f, game.CentredCard().ScreenBounds.Width, tolerance: 1);
        Assert.False(game.CanTap("Landscapes"));

        game.Tap("Panel Handle");
        game.Seconds(1);
        Assert.True(game.CanTap("Landscapes"));
        game.ChooseCategory("Landscapes");
        game.Seconds(2);
        // The two seconds before this let the slide and the change of category finish, because a
        // redraw for anything else would list the same page twice and fail the check below.
        var pages = game.FlipBookPagesAtRedraws(3);
        Assert.Equal(before, game.CentredCard().ScreenBounds.Width, tolerance: 1);
        AssertEachRedrawTurnsAPage(pages);
    }
}
