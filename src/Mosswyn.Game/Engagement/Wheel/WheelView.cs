/*
 * Builds the node tree of the lucky wheel's dialog once, in the constructor, and keeps the few
 * nodes that change later. The owner shows Window, listens to the two buttons, passes an angle to
 * Turn for each step of the spin, and ends with ShowPrize. The spin's timing and the draw of the
 * prize are left to the caller, while the amounts on the face come from WheelPrizes.
 */
namespace Mosswyn.Game;

/// <summary>What the wheel's dialog shows.</summary>
public sealed class WheelView
{
    const float Diameter = 500;
    const float FaceDiameter = Diameter * 0.85f;
    /// <summary>
    /// 230, which lies between the edge of the face (212.5) and that of the rim (250).
    /// </summary>
    const float LightRadius = Diameter * 0.46f;
    const int LightCount = 24;

    readonly Node _circle;
    readonly Node _arrow;
    readonly Node _prize;
    readonly Node _rays;
    readonly Node _celebration;

    /// <summary>
    /// The portrait flag is read only here, for the wheel's scale and the banner's width, so
    /// another orientation needs a new view.
    /// </summary>
    public WheelView(bool portrait)
    {
        // Listed at once, because a lazy query would run Light again for the tree, and Lights
        // would then hold images that are not on the wheel.
        var lights = Enumerable.Range(0, LightCount).Select(Light).ToList();
        // The first child is the glow that Light puts into the bulb, so a flash tints the glow and
        // not the bulb.
        Lights = [.. lights.Select(light => light.Children[0].Get<Image>()!)];
        var wheel = new Node("Wheel")
        {
            new Image(WheelArt.Rim),
            new Node("Circle") { new Image(WheelArt.Face), WheelPrizes.Offsets.Select(Sector) }
                .Sized(FaceDiameter).As(out _circle),
            lights,
            Kit.Glyph(WheelArt.Hub, 104),
            new Node("Arrow") { new Image(WheelArt.Arrow) }.Sized(46, 71).At(Anchor.Top, y: -Space.Small)
                .Pivoted(new(0.5f, 0.7f)).As(out _arrow),
        }.Sized(Diameter).Scaled(portrait ? 0.83f : 1);
        _celebration = new Node("Celebration")
        {
            new Node("Confetti") { new Confetti(70, 950) },
            new Row(padding: Edges.Of(Space.Large, Space.Small))
            {
                Kit.Paper(),
                Kit.Coins("", TextStyle.Display),
            }.Named("Prize").As(out _prize),
        };
        // The stage takes the wheel's scaled size, in portrait 500 * 0.83 = 415.
        Window = new Column(Space.Medium, new Edges(Top: 100))
        {
            Image.Catcher(),
            new Node("Stage") { new Node("Rays") { new Sunburst() }.Sized(2 * Diameter).As(out _rays), wheel, _celebration }
                .Sized(Diameter * wheel.Scale.X),
            new Row(Space.Medium)
            {
                Kit.IconButton("Close", Icon.Close).Take(out Button close),
                Kit.PrimaryButton("Rewards/wheel:spin", Icon.Video).AtLeast(240).Take(out Button spin),
            },
            Kit.Label("Rewards/wheel:text", TextStyle.Small, Palette.Cream).AtMost(400),
            RewardArt.Banner("Rewards/wheel:title", portrait ? 410 : 460).Floating().At(Anchor.Top),
        }.Named("Window");
        (SpinButton, CloseButton) = (spin, close);
    }

    public Node Window { get; }

    public Button SpinButton { get; }

    public Button CloseButton { get; }

    /// <summary>In the order of the chase.</summary>
    public IReadOnlyList<Image> Lights { get; }

    public static void Flash(Image light)
    {
        // The fade lasts three seconds, so an earlier flash may still be running and would pull at
        // the same tint.
        light.Node.StopTweens();
        Tween.Sequence(light.Node).Add(light.TintTo(Palette.BrassLight, 0.1f))
            .Add(light.TintTo(Palette.BrassLight.WithAlpha(0), 3));
    }

    /// <summary>Each peg that passes flicks the arrow aside.</summary>
    public void Turn(float degrees)
    {
        // The sectors hang from the circle, so their angles add to this one: at -60 the sector of
        // offset 60 stands at 0, under the arrow.
        _circle.LocalAngle = degrees;
        // Pegs pass midway between two sectors. At 15 degrees the distance is 0 and the arrow
        // leans 26, at 19.5 it leans 13, and from 24 to 30 it rests.
        var fromPeg = Math.Abs(Maths.WrapDegrees(degrees) % WheelPrizes.SectorDegrees - WheelPrizes.SectorDegrees / 2f);
        _arrow.LocalAngle = 26 * Math.Max(0, 1 - fromPeg / 9);
    }

    public void ShowPrize(int coins)
    {
        _prize.Find<Text>()!.Value = FormattableString.Invariant($"+{coins}");
        _celebration.Active = _rays.Active = true;
        _prize.Scale = Vector2.Zero;
        _prize.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        foreach (var light in Lights)
            Flash(light);
    }

    /// <summary>
    /// The constructor leaves both nodes switched on, so this is also what clears them before a
    /// first spin.
    /// </summary>
    public void HidePrize() => _celebration.Active = _rays.Active = false;

    // Turned as far anticlockwise as the wheel has to turn clockwise to bring it under the arrow.
    static Node Sector(int offset) => new Node("Sector")
    {
        Kit.Words($"{WheelPrizes.CoinsAt(offset)}", TextStyle.Title, WheelArt.ColoursAt(offset).Number)
            .At(Anchor.Centre, y: FaceDiameter * 0.375f),
        Kit.Glyph(Icon.Coin, 30).At(Anchor.Centre, y: FaceDiameter * 0.275f),
    }.Set(sector => sector.LocalAngle = offset);

    static Node Light(int index)
    {
        // With 24 lights each step is 15 degrees, and index 0 sits at (0, 230).
        var place = new Vector2(0, LightRadius).Turned(-index * 360f / LightCount);
        return Kit.Glyph(WheelArt.Bulb, 48).At(Anchor.Centre, place.X, place.Y)
            .Holding(Kit.Glyph(WheelArt.Glow, 48, Palette.BrassLight));
    }
}
