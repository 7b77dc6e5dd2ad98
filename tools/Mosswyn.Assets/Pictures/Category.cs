namespace Mosswyn.Assets.Pictures;

/// <summary>A built-in category. Its banner is cut from its first picture.</summary>
sealed record Category(string Name, IReadOnlyList<Picture> Pictures)
{
    /// <summary>In the game's order, which numbers the banners.</summary>
    public static IReadOnlyList<Category> All =>
    [
        AnimalKingdom.AnimalKingdomPictures.Category,
        AroundTheWorld.AroundTheWorldPictures.Category,
        Landscapes.LandscapesPictures.Category,
        CottageLife.CottageLifePictures.Category,
        FurryFriends.FurryFriendsPictures.Category,
    ];

    public string ImageFile(int number) => Path.Combine(Name, $"IMAGE_{number}.jpg");
}
