using System.Security.Cryptography;
using System.Text;

namespace Mosswyn.Game;

/// <summary>
/// What a picture from the content server is for: the size it is meant to have, the largest the game will decode, and
/// the name its cache file goes by.
/// </summary>
/// <param name="Leeway">
/// How many times its size a side may be, since icons and banners are scaled where they are shown; beyond that a header
/// claims more memory than a small picture deserves. None for a picture, whose pieces and ghost are cut to its size.
/// </param>
public sealed record PictureKind(string Name, SKSizeI Size, int Leeway)
{
    // Long enough that two addresses never share one, short enough for any file system.
    const int HashBytes = 8;
    const int LongestEnding = 60;

    public static PictureKind Picture { get; } = new("picture", Const.imageSize, Leeway: 0);
    public static PictureKind Icon { get; } = new("icon", Const.iconSize, Leeway: 2);

    /// <summary>Also a pack's cover, which comes at three times the size.</summary>
    public static PictureKind Banner { get; } = new("banner", Const.bannerSize, Leeway: 4);

    public bool Allows(SKSizeI size) => Leeway == 0
        ? size == Size
        : size.Width is > 0 && size.Height > 0 && size.Width <= Size.Width * Leeway && size.Height <= Size.Height * Leeway;

    /// <summary>
    /// A name of this kind's own for the file of an address. Two addresses that end alike, even of two kinds, never
    /// share a file; the ending is kept so that a person can tell the files apart.
    /// </summary>
    public string CacheName(string url)
    {
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url))[..HashBytes]);
        var ending = CUtils.GetFileName(url);
        return $"{Name}-{hash}-{ending[Math.Max(0, ending.Length - LongestEnding)..]}";
    }
}
