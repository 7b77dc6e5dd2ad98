/*
 * Keeps one waiting link and the table of known paths. ProcessDeepLinkComponent writes the link, a
 * newer one replacing it, and DailyBonusDialog takes it and resets it to None.
 */
namespace Mosswyn.Game;

public static class ConstanceDynamicLinks
{
    /// <summary>The link that waits for the home screen to act on it.</summary>
    public static eTypeDynamicLink TypeDynamicLink { get; set; }

    /// <summary>
    /// Matched exactly, case included, after the link host.
    /// </summary>
    public static IReadOnlyDictionary<string, eTypeDynamicLink> Paths { get; } = new Dictionary<string, eTypeDynamicLink>
    {
        ["/Share-With-Friends"] = eTypeDynamicLink.ShareWithFriends,
        ["/New-Image-Packs"] = eTypeDynamicLink.NewImagePacks,
        ["/Connect-with-Facebook"] = eTypeDynamicLink.ConnectWithFacebook,
        ["/Unfinished-Puzzles"] = eTypeDynamicLink.UnfinishedPuzzles,
        ["/Try-Your-Luck"] = eTypeDynamicLink.TryYourLuck,
        ["/daily-puzzles"] = eTypeDynamicLink.DailyPuzzles,
    };
}
