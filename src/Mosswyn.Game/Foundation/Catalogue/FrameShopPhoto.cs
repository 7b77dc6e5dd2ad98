namespace Mosswyn.Game;

/// <summary>Loads the icon of one picture of an owned pack into the catalogue, and shows it.</summary>
public sealed class FrameShopPhoto(Action<Sprite> show) : Component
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
            Run(CUtils.LoadPicture(iconUrl, packName, CUtils.GetFileName(iconUrl), OnLoaded));
    }

    void OnLoaded(Texture? icon)
    {
        if (icon is not null)
            show(Icons[photoIndex] = new Sprite(GameData.instance.Node.Own(GameData.AtIconSize(icon))));
    }
}
