/*
 * Builds the tiles through static factories, which create the component, have Tile assemble its
 * nodes and then add what their kind needs. Tile has to come first, since it fills iconImage,
 * text, _button and _look, which are null until then. A pack's or category's name and a pack's
 * downloaded banner follow in OnEnabled, which reads the packName and bannerUrl set here.
 */
namespace Mosswyn.Game;

public sealed partial class BoughtCollection
{
    public const float PortraitViewHeight = 72;

    const float Rim = 3;
    const float TabHeight = 26;

    BoughtCollection() { }

    // On either screen, one that does not fit peeps in from the right.
    static float CollectionWidth => ScreenMode.IsPortraitMode ? 124 : 140;

    public static float Height(bool portrait) => portrait ? 104 : 94;

    /// <summary>A fixed entry of the bar, which shows an icon in place of a banner.</summary>
    public static BoughtCollection ForView(string term, Sprite icon)
    {
        var entry = new BoughtCollection();
        entry.Tile(term, ScreenMode.IsPortraitMode ? 97 : 113, icon);
        if (ScreenMode.IsPortraitMode)
            entry.Node.Tall(PortraitViewHeight);
        // packName stays empty for a fixed entry, so SetName returns early and does not overwrite
        // this term.
        entry.text.Term = term;
        return entry;
    }

    public static BoughtCollection ForCategory(Category category)
    {
        var entry = new BoughtCollection { packName = category.name };
        entry.Tile(category.name, CollectionWidth, Icon.Picture);
        // The banner is already at hand, and bannerUrl stays empty, so OnEnabled starts no
        // download.
        entry.iconImage.Sprite = category.banner;
        return entry;
    }

    public static BoughtCollection ForOwnedPack(PackData pack) => ForPack(pack, CollectionWidth);

    public static BoughtCollection ForPromo(PackData pack, float height)
    {
        var entry = ForPack(pack, ScreenMode.IsPortraitMode ? 160 : 238.4f);
        entry.Node.Tall(height);
        var frame = entry.Node.Get<Panel>()!;
        (frame.Border, frame.BorderWidth) = (Palette.Brass, 1.5f);
        entry.Node.Add(InCorner(Kit.Price(pack.price, "Home/home:free", TextStyle.Small)));
        return entry;
    }

    /// <summary>
    /// Starts from the unwidened _width each time, so the widening follows the display without
    /// piling up. Only X is replaced, which keeps a height that was set by Tall.
    /// </summary>
    protected override void OnLateFrame() => Node.OwnSize = Node.OwnSize with { X = ScrollCollection.Widened(_width) };

    static BoughtCollection ForPack(PackData pack, float width)
    {
        var entry = new BoughtCollection { packName = pack.name, bannerUrl = pack.bannerUrl };
        entry.Tile(pack.name, width, Icon.Picture);
        return entry;
    }

    static Node InCorner(Node sticker) => sticker.At(Anchor.TopRight, -Space.Small, -Space.Small);

    void Tile(string name, float width, Sprite icon)
    {
        _width = width;
        // The picture comes last, so that its sprite covers the glyph once there is one. In a
        // portrait tile 104 high, the banner gets 104 - 3 - 26 = 75.
        var banner = new Node("Banner")
        {
            new Panel { Colour = Palette.Forest, Radius = Space.Radius - Rim, Sheen = 0.04f },
            Kit.Glyph(icon, ScreenMode.IsPortraitMode ? 28 : 34, Palette.BrassLight),
            new Node("Picture") { new Picture { Radius = Space.Radius - Rim } }.Stretched().Take(out iconImage),
        };
        Kit.Pressable(new Node(name), null, ButtonStyle.Normal).With(this).Holding(
            banner.Stretched(new(Rim, Rim, Rim, TabHeight)),
            Kit.Words("", TextStyle.Small, Palette.Cream).With(new EllipsisText(lengthLimit: 24))
                .Along(Side.Bottom, TabHeight, new(Space.Tiny + 2, 0, Space.Tiny + 2, 1)).Take(out text),
            InCorner(Kit.Sticker(Kit.Label("Home/home:new", TextStyle.Small, Palette.Cream), Palette.Berry))
                .Named("New").Inactive().As(out _activeState))
            .Sized(ScrollCollection.Widened(width), Height(ScreenMode.IsPortraitMode)).Take(out _button).Take(out _look);
        // The tab is only 26 high, so the name has to stay on one line.
        text.Wraps = false;
    }
}
