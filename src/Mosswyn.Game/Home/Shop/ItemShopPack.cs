namespace Mosswyn.Game;

/// <summary>A pack's tile: its banner, name and price.</summary>
public sealed class ItemShopPack : Component
{
    readonly Picture _bannerImage;
    readonly Node _priceMark;
    readonly Node _ownedMark;
    Routine? _loading;

    ItemShopPack(PackData pack, bool trending, Action<ItemShopPack> onClick)
    {
        (Data, IsTrending) = (pack, trending);
        var cover = new ButtonStyle(Palette.Paper, Palette.Ink, trending ? Palette.Brass : Palette.PaperEdge, 5);
        var owned = new Row(Space.Tiny)
        {
            Kit.Glyph(Icon.Check, 16, Palette.Cream),
            Kit.Label("Shop/owned", TextStyle.Small, Palette.Cream),
        };
        Kit.Pressable(new Column(Space.Small - 2, Space.Small, Align.Stretch), () => onClick(this), cover).With(this).Holding(
            Kit.Picture(radius: Space.Radius - Space.Tiny).Take(out _bannerImage).Growing().Holding(
                Kit.Price(pack.price, "Shop/free", TextStyle.Small).At(Anchor.BottomRight, -Space.Small, Space.Small)
                    .As(out _priceMark),
                Kit.Sticker(owned, Palette.Moss).At(Anchor.BottomRight, -Space.Small, Space.Small).As(out _ownedMark)),
            Kit.Words(ShownName(pack.name), TextStyle.Strong).Tall(Space.Huge - Space.Tiny)
                .Set(name => name.Get<Text>()!.Wraps = false)).Named(pack.name);
    }

    public PackData Data { get; }

    public bool IsTrending { get; }

    public bool HasBanner => _bannerImage.Sprite is not null;

    public static Node Build(PackData pack, bool trending, Action<ItemShopPack> onClick) =>
        new ItemShopPack(pack, trending, onClick).Node;

    /// <summary>A pack's or a category's name in the player's language.</summary>
    public static string ShownName(string name) => CUtils.FindTranslate("Puzzle Categories", name.Replace('_', ' '));

    /// <summary>Shows the banner at once if this run has already loaded it.</summary>
    public bool ShowKnownBanner()
    {
        if (ShopData.instance.CachedShopPacks.Find(known => ReferenceEquals(known.Data, Data)) is { } banner)
            _bannerImage.Sprite = new(banner.Image);
        return HasBanner;
    }

    /// <summary>Loads the banner, which the content store then keeps for the run: as its file alone, since it is only drawn.</summary>
    public void PrepareBannerImage()
    {
        if (_loading is not { IsRunning: true })
            _loading = Run(CUtils.LoadPicture(Data.bannerUrl, Data.category, PictureKind.Banner, OnBanner, formerName: $"{Data.name}.png",
                onlyDrawn: true));
    }

    protected override void OnEnabled()
    {
        _ownedMark.Active = Prefs.IsPackBought(Data.name);
        _priceMark.Active = !_ownedMark.Active;
    }

    void OnBanner(Texture? texture)
    {
        if (texture is null)
            return;
        // A search result may have fetched the same banner meanwhile.
        if (ShowKnownBanner())
        {
            texture.Dispose();
            return;
        }
        ShopData.instance.CachedShopPacks.Add(new(texture, Data));
        _bannerImage.Reveal(new(texture));
    }
}
