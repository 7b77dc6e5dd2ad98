namespace Mosswyn.Game;

/// <summary>How one kind of picture has fared in the pack under check.</summary>
/// <param name="kind">As in the checker's terms.</param>
public sealed class PictureTally(string kind, SKSizeI size, Func<PhotoData, string> link)
{
    public SKSizeI Size => size;
    public int Answers { get; set; }
    public int Good { get; set; }
    public bool Passed => Good == Answers;

    public static PictureTally[] OfEachKind() =>
    [
        new("banner", Const.bannerSize, photo => photo.bannerUrl),
        new("icon", Const.iconSize, photo => photo.iconUrl),
        new("image", Const.imageSize, photo => photo.imageUrl),
    ];

    public string LinkIn(PhotoData photo) => link(photo);

    public string Describe(string outcome, params object[] values) => Texts.Format($"Tools/{kind}:{outcome}", values);
}
