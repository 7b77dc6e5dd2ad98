/*
 * Builds two picture buttons once and refills them each time UpdateFrames is called. UpdateFrames
 * picks the category and the candidates, and ShowIcon puts an icon and a play or lock mark on each
 * slot. A tap goes through PictureLoader, whose callback makes the picture current and only then
 * opens the difficulty popup.
 */
namespace Mosswyn.Game;

/// <summary>The two pictures that are offered after a game.</summary>
public sealed class PlayNextOptions : Component
{
    const int Count = 2;

    readonly Image[] _optionsImages = new Image[Count];
    readonly Node _loading = new Node("Loading") { Kit.Plate(), Kit.Blocker(), Kit.Spinner() }.Floating().Stretched().Inactive();
    List<CataloguePicture> _pictures = [];

    public static Node Build(bool portrait)
    {
        var options = new PlayNextOptions();
        Node list = portrait
            ? new Row(Space.Small, align: Align.Stretch).Tall(136)
            : new Column(Space.Small, align: Align.Stretch).Growing();
        return list.With(options).Holding([.. Enumerable.Range(0, Count).Select(options.Option), options._loading]);
    }

    /// <summary>Offers other pictures of a category; own photos and very small packs give way to the daily puzzles.</summary>
    public void UpdateFrames(int category)
    {
        var categories = GameData.instance.categories;
        // The picture just played is removed below, so a category needs at least three: with two,
        // one slot would stay empty.
        if (category == GameData.MyPhotosCategory || categories[category].icons.Count <= Count)
            category = GameData.DailyCategory;
        _pictures = [.. CataloguePicture.AllIn(categories[category])];
        if (category != GameData.DailyCategory)
        {
            // CurrentPhoto is a position in the catalogue's order, so the removal has to come
            // before the shuffle. _pictures is a new list, which leaves the category itself as it
            // was.
            _pictures.RemoveAt(Prefs.CurrentPhoto);
            PluginExtension.Shuffle(_pictures);
        }
        foreach (var (slot, image) in _optionsImages.Index())
        {
            // With a single daily picture the second slot is hidden, so its button cannot ask for
            // _pictures[1].
            image.Node.Parent!.Active = slot < _pictures.Count;
            if (slot < _pictures.Count)
                ShowIcon(image, _pictures[slot]);
        }
    }

    void OnFrameClick(CataloguePicture picture) => PictureLoader.Load(picture, this, _loading, () =>
    {
        picture.MakeCurrent();
        ShareWithFriendsDialog.OpenDifficultyPopup();
    });

    void ShowIcon(Image image, CataloguePicture picture)
    {
        image.Sprite = picture.Icon;
        image.Node.Parent!.Find("Play")!.Find<Image>()!.Sprite = picture.IsLocked ? Icon.Lock : Icon.Play;
        if (picture.Icon is not null || !picture.Category.isDownloaded)
            return;
        PictureLoader.Download(picture, this, full =>
        {
            if (full is null)
                return;
            // The full picture is disposed once its reduced copy is made; the copy belongs to this
            // node.
            using (full)
                image.Sprite = new Sprite(Node.Own(full.Scaled(Const.iconSize.Width, Const.iconSize.Height)));
        });
    }

    /// <summary>
    /// The handler looks the picture up at the tap, so it follows the latest UpdateFrames. ShowIcon
    /// finds the Play node through the image's parent, so the image must stay a direct child of
    /// this button.
    /// </summary>
    Node Option(int slot) => Kit.Pressable(new Node($"PlayNext{slot}"), () => OnFrameClick(_pictures[slot]), ButtonStyle.Normal)
        .Holding(
            Kit.Picture(radius: Space.Radius - Space.Tiny).Stretched(Space.Tiny).Take(out _optionsImages[slot]),
            new Node("Play")
            {
                new Panel { Colour = Palette.Brass, Radius = Space.Round, Elevation = 3 },
                Kit.Glyph(Icon.Play, 16, Palette.Ink),
            }.Sized(34).At(Anchor.BottomRight, -10, 10))
        .Growing();
}
