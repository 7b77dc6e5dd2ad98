namespace Mosswyn.Game;

/// <summary>Loads the icon of one picture of an owned pack into the catalogue, and shows it.</summary>
/// <param name="show">Gets null when the icon cannot be had.</param>
public sealed class FrameShopPhoto(Action<Sprite?> show) : Component
{
    public required string packName { get; init; }
    public required string iconUrl { get; init; }
    public required int catIndex { get; init; }
    public required int photoIndex { get; init; }

    List<Sprite?> Icons => GameData.instance.categories[catIndex].icons;

    protected override void OnEnabled()
    {
        if (Icons[photoIndex] is { } known)
            show(known);
        else
            Run(CUtils.LoadPicture(iconUrl, packName, PictureKind.Icon, OnLoaded));
    }

    void OnLoaded(Texture? icon)
    {
        // Another card of the same picture may have been quicker. The home screen frees the icons with their pack.
        if (Icons[photoIndex] is not null)
            icon?.Dispose();
        else if (icon is not null)
            Icons[photoIndex] = new Sprite(GameData.AtIconSize(icon));
        show(Icons[photoIndex]);
    }
}
