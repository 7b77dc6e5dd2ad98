/*
 * Gathers the world-scenery pictures into one category, built anew on each read.
 */
namespace Mosswyn.Assets.Pictures.AroundTheWorld;

static class AroundTheWorldPictures
{
    public static Category Category => new("Around the World",
    [
        new FujiInSpring(), new ParisEvening(), new TajMahal(), new VeniceCanal(), new Pyramids(), new DutchWindmills(),
    ]);
}
