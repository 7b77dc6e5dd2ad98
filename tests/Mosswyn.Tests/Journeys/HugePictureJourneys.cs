/*
 * Offers the game a PNG claiming 8000 or 20000 pixels a side, through each of several sources, and
 * checks that it is turned away undecoded. The answer is set and the decoded bytes are noted
 * before the start, then the switch walks to where that source is used. Whatever the source, an
 * ordinary picture must still open afterwards.
 */
using Mosswyn.Game;
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests;

[Collection(nameof(ServedPictureCollection))]
public class HugePictureJourneys
{
    /// <summary>
    /// This is 11,520,000 bytes at four a pixel. An 8000-pixel square would take 256,000,000, so
    /// decoding it could not go unnoticed.
    /// </summary>
    const long OnePicture = 2000 * 1440 * 4;

    [Theory]
    [InlineData("daily", 8000)]
    [InlineData("daily", 20000)]
    [InlineData("pack", 8000)]
    [InlineData("pack", 20000)]
    [InlineData("icon", 8000)]
    [InlineData("icon", 20000)]
    [InlineData("banner", 8000)]
    [InlineData("banner", 20000)]
    [InlineData("photo", 8000)]
    [InlineData("photo", 20000)]
    public void AHugePictureIsRefusedByItsHeaderWhereverItComesFromAndTheGameGoesOn(string kind, int side)
    {
        using var game = new TestGame().Returning();
        var huge = ClaimingPng(side, side);
        Own(game, Pack("red_barns"));
        var answered = kind switch
        {
            "daily" => TodaysDaily(),
            "pack" => "/image0",
            "icon" => "/icon",
            "banner" => "/banner.png",
            _ => "picked",
        };
        game.Host.Web.Answer(answered, huge);
        var before = Texture.DecodedBytes;
        game.Start().WaitForHome().WaitForCarousel();

        switch (kind)
        {
            case "daily":
                game.TapCentredCard();
                game.WaitFor($"The image size is not correct: {side}x{side}");
                break;
            case "pack":
                game.OpenPicture("Red Barns", 0);
                game.WaitFor($"The image size is not correct: {side}x{side}");
                break;
            case "photo":
                game.Host.Gallery.Choice = game.Host.Data.Write("picked", huge);
                game.OpenPicture("My Photos", 0);
                game.WaitFor($"That picture is too large ({side} x {side}). Choose one of up to 4096 pixels a side");
                break;
            // An icon or banner is refused without a message to wait for, so the test waits for
            // the request and then gives the game a second to handle the answer.
            default:
                game.ChooseCategory("Red Barns");
                game.Until(() => game.Host.Web.CountOf(answered) > 0);
                game.Seconds(1);
                break;
        }

        Assert.InRange(Texture.DecodedBytes - before, 0, OnePicture);
        // No "Start" means that the difficulty dialog did not open on the refused picture.
        Assert.False(game.Sees("Start"));
        game.OpenPicture("Landscapes", 0);
        game.WaitFor("Start");
    }
}
