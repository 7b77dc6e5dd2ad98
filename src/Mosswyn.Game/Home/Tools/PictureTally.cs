namespace Mosswyn.Game;

/// <summary>How one kind of picture has fared in the pack under check.</summary>
/// <param name="kind">As in the checker's terms.</param>
public sealed class PictureTally(string name, PictureKind kind, Func<PhotoData, string> link)
{
    public PictureKind Kind => kind;
    public int Answers { get; set; }
    public int Good { get; set; }
    public bool Passed => Good == Answers;

    public static PictureTally[] OfEachKind() =>
    [
        new("banner", PictureKind.Banner, photo => photo.bannerUrl),
        new("icon", PictureKind.Icon, photo => photo.iconUrl),
        new("image", PictureKind.Picture, photo => photo.imageUrl),
    ];

    public string LinkIn(PhotoData photo) => link(photo);

    public string Describe(string outcome, params object[] values) => Texts.Format($"Tools/{name}:{outcome}", values);
}
