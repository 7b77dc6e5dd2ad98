/*
 * Paints a lake view of a snowy volcano from back to front: sky, mountain, lake and gate, then the
 * pagoda on its bank and the blossom nearest the viewer. Volcano computes its colour point by
 * point from noise, while the other parts are built from shapes and brushes. Pagoda stacks storeys
 * and calls Roof inside each storey's placement, so Roof works in that storey's scale. The private
 * Bough wraps the easel's own bough and adds twigs and flowers.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Pictures.AroundTheWorld;

/// <summary>Mount Fuji beyond a lake, between a red pagoda and a bough of cherry blossom.</summary>
sealed class FujiInSpring : Scenery
{
    /// <summary>
    /// Water line shared by the lake and the mountain, whose flare is measured down to it.
    /// </summary>
    const float Shore = 860;
    static readonly Colour Vermilion = 0xDC3C22;
    static readonly Ramp Slate = new(0x101E30, 0x1E3C4C, 0x386870, 0x6A9C98, 0xB4D0BC);

    /// <summary>
    /// Spans x 330 to 1930 and y 130 to 1285, which takes in the summit and the whole pagoda, from
    /// its finial to the foot of its base at y 1280.
    /// </summary>
    public override SKRect BannerCrop => SKRect.Create(330, 130, 1600, 1155);

    protected override void PaintScene()
    {
        var clouds = new Ramp(0x8C88C4, 0xD0A8CC, 0xFFD4CC, 0xFFF6E8);
        Easel.Sky(800, 0x3468C0, 0x6CA4E0, 0xD8C4E0, 0xFFC4A8);
        Easel.Glow(330, 640, 620, 0xFFC880);
        Easel.CloudSheet(760, clouds, 0.5f, 0.8f);
        Easel.Cloud(1500, 640, 900, 300, clouds);
        Volcano();
        // This cloud and the mist follow the mountain so that they drift across its lower slopes.
        Easel.Cloud(330, 745, 640, 110, clouds);
        Easel.Mist(790, 70, 0xF4D8E0, 0.7f);
        Lake();
        Torii(640, 1120);
        Easel.Grass(Shape.Below(900, 1460, 1200, 1260, 1500, 1190, 2020, 1150), Palettes.Spring, 16, 34);
        Easel.Tree(1930, 1190, 560, Palettes.Evergreen, 15);
        Pagoda(1570, 1230);
        Blossom();
    }

    void Volcano()
    {
        const float X = 850;
        var cone = Shape.Svg("M-150 860Q480 700 770 292L812 284L846 296L890 282L932 294Q1220 700 1900 860Z").Rough(4, 30);
        var rock = new Ramp(0x2C3C84, 0x4858A4, 0x7878BC, 0xB898C8);
        Easel.Field(cone, (x, y) =>
        {
            // Position across the slope, scaled by a half-width that grows downwards: 82 at y 285
            // and about 918 at the shore. The sides stay near -1 and 1 at each height, so patterns
            // based on it spread with the cone.
            var around = (x - X) / (82 + (y - 285) * 0.62f + MathF.Pow(Progress(285, Shore, y), 3) * 480);
            // The noise changes quickly around the cone and slowly with height, which draws ribs
            // running down from the summit; the small added noise keeps them from being straight.
            float Rib(float u) => Noise.Ridged(u * 4.2f + Noise.At(x / 60, y / 60) * 0.16f, y / 420, 4);
            // The left side is lighter, 0.86 at -1 against 0.18 at 1. The difference between two
            // nearby rib samples gives the slope, which lights one flank of a rib and darkens the
            // other; the clamp keeps steep spots from swamping the broad shading.
            var tone = 0.52f - around * 0.34f + Math.Clamp((Rib(around + 0.012f) - Rib(around)) * 3.6f, -0.22f, 0.22f);
            // Low rib values push the snow further down: 0.74 puts the line at 500 and 0.5 at
            // about 601, before the fine noise.
            var snowline = 500 + (0.74f - Rib(around)) * 420 + Noise.Fractal(x / 14, y / 26) * 26;
            // The limits are given in reverse so that snow is full above the line, blending over 6
            // units. The haze starts at 560 and would be complete only at 900, below the shore.
            return rock[tone].Mix(Palettes.Snow[tone + 0.08f], Ease(snowline + 3, snowline - 3, y))
                .Mix(0x8C98C8, Ease(560, 900, y));
        });
    }

    void Lake()
    {
        for (var x = 0f; x < Width; x += Rng.Range(14, 30))
        {
            // Noise this coarse changes little between neighbouring steps, so cherries and
            // evergreens stand in groups instead of alternating.
            var colours = Noise.At(x / 110, 0.5f) > 0.1f ? Palettes.Blossom : Palettes.Evergreen;
            Easel.Leaves(x, 830 - Noise.At(x / 300, 1.5f) * 24, 40, 30, Palettes.Evergreen.Hazed(0x8C98C8, 0.55f), 8);
            Easel.Leaves(x, 848, 30, Rng.Range(14, 24), colours.Hazed(0x8C98C8, 0.25f), 7);
        }
        Easel.Water(Shape.Rect(0, Shore, Width, 580), Shore, new(0x88B4DC, 0x3C84BC, 0x1C5890), 0.62f, 0.8f);
        Easel.Glints(Shape.Rect(0, Shore, 1400, 400), 150, 70, 0xFFE8E8);
        Easel.Flock(1160, 260, 140, 4, 70, 0xFFFFFF);
        Easel.Canoe(1060, 1010, 190, 0x7A4A2C, 0x2A4A8A);
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(560, 1310, 440, 120), 12))
            Easel.LilyPad(x, y, Rng.Range(36, 56), Rng.Chance(0.35f) ? (Colour)0xFF8CB4 : null);
    }

    /// <summary>
    /// The water line is y 0 in the gate's own coordinates.
    /// </summary>
    void Torii(float x, float y)
    {
        var gate = Shape.Svg("M-112 0L-96 -230H-72L-84 0ZM112 0L96 -230H72L84 0Z")
            .Plus(Shape.Rect(-138, -182, 276, 19), Shape.Rect(-11, -230, 22, 50),
                Shape.Svg("M-160 -252Q0 -228 160 -252L150 -230Q0 -208 -150 -230Z"));
        using var place = Easel.At(x, y);
        // The negative scale flips the gate below the water line at 70 percent height, so its top
        // at -252 lands at 176, just before the fade ends at 200. It is painted first so that the
        // ripples and the real gate cover the join.
        Easel.Fill(gate.Transformed(SKMatrix.CreateScale(1, -0.7f)), Ink.Down(0, 200, Vermilion.Alpha(0.65f), Vermilion.Alpha(0)),
            3);
        Easel.Ripples(-98, 0, 46);
        Easel.Ripples(98, 0, 46);
        Easel.Solid(gate, Vermilion, 8);
        Easel.Solid(Shape.Svg("M-178 -272Q0 -240 178 -272L168 -250Q0 -226 -168 -250ZM-115 2V-30H-82V2ZM115 2V-30H82V2Z"),
            0x24303E, 4);
    }

    void Pagoda(float x, float y)
    {
        Easel.Masonry(Shape.Rect(x - 240, y - 20, 480, 70), Palettes.Granite, 50, 24);
        for (var storey = 0; storey < 5; storey++)
        {
            // Storeys shrink by 0.075 and rise by less each time: offsets are 0, 170, 328, 474 and
            // 608. Working upwards lets each one cover the ridge of the roof below.
            using var place = Easel.At(x, y - 20 - storey * (176 - storey * 6), 1 - storey * 0.075f);
            Easel.Box(-160, -150, 320, 150, Ink.Across(-160, 160, 0xFFF2DC, 0xC8B8C4));
            Easel.Glazing(Shape.Rect(-34, -92, 68, 90), 0x8A2018, true, 4, 4);
            foreach (var post in new[] { -160, -100, -42, 42, 100, 160 })
                Easel.Solid(Shape.Rect(post - 8, -150, 16, 150), Vermilion, 5);
            Easel.Stroke(Shape.Svg("M-196 -36H196M-196 -18H196M-196 -2H196M-160 -96H160"), Vermilion.Darker(0.12f), 7);
            for (var rail = -190; rail <= 190; rail += 38)
                Easel.Line(rail, -42, rail, 0, Vermilion, 6);
            Easel.Shadow(Shape.Rect(-166, -125, 332, 42), 0.7f, 8);
            Easel.Fill(Shape.Svg("M-292 -146L-165 -100H165L292 -146Z"), 0x701A1C);
            // Rafters fan out from 11.5 to 19.5 per step, and the squared term lifts the outer
            // tips to follow the upturned eave.
            for (var rafter = -14; rafter <= 14; rafter++)
                Easel.Line(rafter * 11.5f, -102, rafter * 19.5f, -132 - rafter * rafter * 0.06f, 0xD8582E, 4);
            // The top storey gets a narrow, taller peak; the others get a wide, flat ridge for the
            // next storey to stand on.
            Roof(storey == 4 ? 14 : 130, storey == 4 ? -250 : -200);
        }
        // The storey placements have ended, so the mast is in picture coordinates. It starts at y
        // - 800, just inside the top roof, whose peak is at about y - 803.
        Easel.Line(x, y - 800, x, y - 1010, 0xB88428, 7);
        for (var ring = 0; ring < 8; ring++)
            Easel.Solid(Shape.Oval(x, y - 825 - ring * 18, 23 - ring * 1.6f, 6), 0xF2BC3C, 3);
        Easel.Solid(Shape.Leaf(x, y - 975, 50, 22, -90), 0xF2BC3C, 5);
    }

    void Roof(float ridge, float top)
    {
        // Right-hand slope from ridge to eave tip, kept as a list because the outline reads it
        // twice.
        var half = Shape.Curve(ridge, top, 200, -168, 308, -162).Walk(8).Select(step => step.Point).ToList();
        var eave = Shape.Svg("M308 -160Q250 -126 0 -128Q-250 -126 -308 -160");
        // The outline runs down the right slope, along the eave to the left, then up the mirrored
        // slope. The mirrored points must be reversed or the outline would cross itself.
        var roof = Shape.Polygon([.. half, .. eave.Walk(8).Select(step => step.Point),
            .. half.Select(p => new SKPoint(-p.X, p.Y)).Reverse()]);
        Easel.Fill(roof, Ink.Across(-300, 300, Slate[0.85f], Slate[0.55f], Slate[0.3f]));
        using (Easel.Clip(roof))
        {
            // Tile 17 runs from the end of the ridge to 289 at the eave, so lines up to 20 pass
            // the edge of the roof and the clip trims them.
            for (var tile = -20; tile <= 20; tile++)
                Easel.Line(tile * ridge / 17, top, tile * 17, -124, Slate[0.1f].Alpha(0.55f), 4);
        }
        Easel.Stroke(eave, Slate[0.9f], 5);
        foreach (var side in new[] { -1, 1 })
            Easel.Solid(Shape.Rect(side * 296 - 7, -148, 14, 22, 6), 0xF2BC3C, 4);
    }

    void Blossom()
    {
        Easel.Person(1290, 1330, 150, 0x7A48B8);
        Easel.Solid(Shape.Svg("M1245 1196Q1280 1146 1340 1176Z"), 0xE83C3C, 6);
        foreach (var (x, y, size) in new[]
        {
            (1900, 1290, 190), (1660, 1400, 190), (1400, 1450, 140), (1930, 1440, 170), (60, 1290, 190),
            (300, 1410, 210), (40, 1440, 150),
        })
        {
            Easel.Leaves(x, y, size, size * 0.62f, Palettes.Blossom, 15);
            foreach (var (px, py) in Rng.Scatter(Shape.Oval(x, y - 15, size, size * 0.55f), 46))
                Easel.Bloom(px, py, Rng.Range(10, 17), Palettes.Blossom[Rng.Range(0.7f, 1)], 0xD8447A);
        }
        Bough(-30, 210, 46, 200, 170, 34, 420, 190, 22, 720, 90, 5);
        Bough(120, 180, 24, 220, 310, 16, 400, 380, 4);
        Bough(260, 170, 20, 380, 60, 14, 580, 10, 4);
        Bough(-30, 330, 26, 70, 430, 16, 150, 560, 4);
        Bough(-30, 90, 22, 100, 40, 14, 240, 30, 4);
        Bough(2030, 60, 30, 1860, 110, 18, 1700, 60, 4);
        Bough(2030, 150, 20, 1940, 240, 12, 1860, 290, 4);
        Easel.Songbird(560, 152, 110, 0x7A9A38, 0xF2E070);
        foreach (var (x, y) in Rng.Scatter(Shape.Whole, 90))
            Easel.Dab(x, y, 15, 8, Rng.Spread(90), Palettes.Blossom[Rng.Range(0.6f, 1)]);
    }

    /// <summary>
    /// Values come in threes of x, y and width, ordered from the thick end to the tip.
    /// </summary>
    void Bough(params float[] xyWidth)
    {
        Easel.Bough(Palettes.Bark, xyWidth);
        // Twigs start from points along the limb's outline, 46 apart, so blossom grows on both
        // sides of the wood. Each cluster is centred on its twig's end.
        foreach (var ((x, y), _, _) in Shape.Limb(xyWidth).Walk(46))
        {
            var (dx, dy) = Rng.InDisc(64);
            Easel.Line(x, y, x + dx, y + dy, Palettes.Bark[0.25f], 3);
            // Later blooms take a higher ramp tone, from 0.5 to 0.95, and lie on top of the
            // earlier ones.
            for (var i = 0; i < 7; i++)
                Easel.Bloom(x + dx + Rng.Spread(30), y + dy + Rng.Spread(24), Rng.Range(14, 22),
                    Palettes.Blossom[0.5f + i * 0.075f], 0xD8447A);
        }
    }
}
