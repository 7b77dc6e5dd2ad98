/*
 * Shows a spinner until the picture's icon has loaded, or an offline mark once the attempts are
 * used up. Load is a routine that the owner runs; it hands each result to Show and ends in
 * StopWaiting.
 */
namespace Mosswyn.Game;

/// <summary>One picture on a pack's page.</summary>
public sealed class ItemShopPhoto : Component
{
    const int Attempts = 4;

    readonly string _packName;
    readonly string _iconUrl;
    readonly Picture _iconImage;
    readonly Node _loadingImage;

    ItemShopPhoto(string packName, string iconUrl)
    {
        (_packName, _iconUrl) = (packName, iconUrl);
        Kit.Picture().Take(out _iconImage).With(this).Holding(Kit.Spinner(Space.Huge).As(out _loadingImage));
    }

    public bool HasIcon => _iconImage.Sprite is not null;

    public static Node Build(string packName, string iconUrl) => new ItemShopPhoto(packName, iconUrl).Node;

    /// <summary>
    /// Show sets the sprite, which ends the loop through HasIcon; a failed attempt leaves it unset
    /// and the next begins, up to four in all.
    /// </summary>
    public IEnumerable<Wait> Load()
    {
        for (var attempt = 0; attempt < Attempts && !HasIcon; attempt++)
            yield return Wait.For(CUtils.LoadPicture(_iconUrl, _packName, PictureKind.Icon, Show));
        StopWaiting();
    }

    /// <summary>
    /// The spinner doubles as the record that waiting goes on, so a second call adds no second
    /// offline mark.
    /// </summary>
    public void StopWaiting()
    {
        if (_loadingImage.Active && !HasIcon)
            Node.Add(Kit.Glyph(Icon.Offline, Space.Huge, Palette.Moss));
        _loadingImage.Active = false;
    }

    /// <summary>
    /// Null means a failed attempt and changes nothing. A texture is given to the node to own.
    /// </summary>
    void Show(Texture? texture)
    {
        // Only drawn, so kept on the graphics card alone.
        texture?.MoveToGraphicsCard();
        if (texture is not null)
            _iconImage.Reveal(new(Node.Own(texture)));
    }
}
