/*
 * Builds the category with its six pictures, creating new objects on every read.
 */
namespace Mosswyn.Assets.Pictures.FurryFriends;

static class FurryFriendsPictures
{
    public static Category Category => new("Furry Friends",
        [new KnittingKittens(), new GardenPuppies(), new TeatimeHamsters(), new AllotmentRabbits(), new LibraryCat(),
            new FiresideCorgi()]);
}
