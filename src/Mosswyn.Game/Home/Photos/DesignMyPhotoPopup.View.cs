/*
 * Builds the photo popup's nodes and fills the fields that its logic works on. Build puts the
 * popup and its fade on a stretched root, with a scrim behind the sheet. Sheet stacks the titles,
 * the framed photo and the buttons, and Frame makes the zoomable view. The sheet starts at the
 * closed scale, from which Animate opens it when the popup is enabled.
 */
namespace Mosswyn.Game;

public sealed partial class DesignMyPhotoPopup
{
    const float FrameWidth = 5;

    public static Node Build(bool portrait, HomeController home)
    {
        var popup = new DesignMyPhotoPopup(home);
        return new Node("content") { popup, popup._fade }.Stretched().Holding(
            new Node("Scrim") { new Image { Colour = Palette.Scrim, TakesPointer = true } }.Stretched(),
            popup.Sheet(portrait).Scaled(DialogFrame.ClosedScale).As(out popup._sheet));
    }

    /// <summary>
    /// Starts inactive and floats over its surroundings; OnEnabled or OnLateFrame turns it on when
    /// its time comes.
    /// </summary>
    static Node Hint(string term, Sprite icon, float width) => new Row(Space.Small, Edges.Of(Space.Medium, Space.Small + 2))
    {
        new Panel { Colour = Palette.Forest, Radius = Space.Radius, Border = Palette.Brass, BorderWidth = 1.5f, Elevation = 6 },
        Kit.Glyph(icon, colour: Palette.BrassLight),
        Kit.Label(term, ScreenMode.IsPortraitMode ? TextStyle.Small : TextStyle.Strong, Palette.Cream).Growing(),
    }.Wide(width).Floating().Inactive();

    Sequence Animate(bool show) => DialogFrame.Clip(Node, _sheet, show);

    Node Sheet(bool portrait)
    {
        var width = portrait ? 380 : 750;
        var filter = Kit.QuietButton("Photos/filter", Icon.Brush, OnEffectClick).Take(out _photoEffectButton);
        // The hint is a child of the filter button, so it moves with it, and is hidden with it on
        // a low-end device.
        filter.Add(Hint("Photos/filter_hint", Icon.ChevronDown, 300)
            .At(portrait ? Anchor.Bottom : Anchor.BottomLeft, y: Space.Control + Space.Small).As(out _artFilterGroup));
        var cancel = Kit.QuietButton("Home/home:cancel", onClick: OnCancelClick);
        var confirm = Kit.PrimaryButton("Photos/confirm", Icon.Check, OnConfirmClick);
        // In portrait the filter button gets a line of its own above cancel and confirm; otherwise
        // the three share the last row, with a spacer after the filter.
        return new Column(Space.Medium, portrait ? Space.Medium : Space.Large, Align.Stretch)
        {
            Kit.Paper(),
            new Column
            {
                Kit.Label("Photos/title", TextStyle.Title),
                Kit.Label("Photos/gestures", TextStyle.Small, Palette.InkSoft),
            },
            Frame(width),
            portrait ? filter : null,
            new Row(Space.Medium).Holding(portrait ? [cancel, confirm.Growing()] : [filter, Kit.Spacer(), cancel, confirm]),
        }.Named("DesignMyPhotoPopup");
    }

    Node Frame(float width)
    {
        var preview = new Node("Preview") { new Image() }
            .Sized(width, width * Const.imageSize.Height / Const.imageSize.Width)
            .Take(out _resultImage);
        // The wheel passes the view by, and so arrives as a pinch.
        var view = new ScrollView(preview, horizontal: true, vertical: true) { Elasticity = 0, UsesWheel = false };
        _zoom = preview.Add(new UIZoomImage(view));
        // The border adds its width on both sides: a photo 380 wide gets a frame of 390. The panel
        // behind shows through as that border, and ToggleEffect colours it.
        return new Node("Frame")
        {
            new Panel { Radius = FrameWidth, Elevation = 3 },
            Kit.Scroller(view).Named("Framed").Stretched(FrameWidth),
            Hint("Photos/zoom_hint", Icon.Search, 340).With(_zoomFade = new FadeGroup()).At(Anchor.Bottom, y: Space.Large)
                .As(out _zoomGroup),
        }.Sized(width + 2 * FrameWidth, preview.OwnSize.Y + 2 * FrameWidth).Take(out _frame);
    }
}
