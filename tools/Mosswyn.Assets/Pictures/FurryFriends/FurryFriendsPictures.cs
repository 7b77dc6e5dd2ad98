namespace Mosswyn.Assets.Pictures.FurryFriends;

static class FurryFriendsPictures
{
    public static Category Category => new("Furry Friends", []);
}
