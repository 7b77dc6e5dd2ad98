/*
 * Paints a fjord at night from back to front: sky and stars, three curtains of aurora, mountains,
 * the far village, water with ice floes, then the near homestead. Later strokes cover earlier
 * ones, so the mountains must follow the curtains to cut them off at the ridges. Hut serves both
 * the village and the homestead, drawing one design at different scales.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Pictures.Landscapes;

/// <summary>Curtains of aurora over a snowy fjord and its red fishing huts.</summary>
sealed class NorthernLights : Scenery
{
    const float Shore = 900;
    /// <summary>
    /// Runs from shadow to light: low positions such as 0.25 colour shaded sides, high ones such as
    /// 0.9 lit tops.
    /// </summary>
    static readonly Ramp Snow = new(0x1C2A66, 0x38509C, 0x6488C8, 0x9CD0E0, 0xDCFAF0);
    static readonly Ramp Needles = new(0x040A1C, 0x0A1E34, 0x143C48, 0x2A6660);

    protected override void PaintScene()
    {
        Easel.Sky(Shore, 0x140E44, 0x1C2470, 0x184C8C, 0x3A8CA8);
        Easel.CloudSheet(Shore, new(0x1A1658, 0x382A84, 0x6A44A4), 0.5f);
        Easel.Stars(Shape.Rect(0, 0, Width, 760), 900);
        Curtain(x => 250 + x * 0.1f + Sin(x * 0.3f + 200) * 80, 260, 0x30D0E0, 0xD040C0, 1);
        Curtain(x => 600 - x * 0.2f + Sin(x * 0.36f) * 95 + Sin(x * 0.95f) * 22, 380, 0x50FF90, 0xB040E0, 2);
        Curtain(x => 470 + x * 0.06f + Sin(x * 0.5f + 120) * 45, 170, 0x90F070, 0x20B0B0, 3);
        Easel.Mountains(Shore, new(0x0C1438, 0x1C2858, 0x34487C, 0x54749C), Snow, 60, 0x2A5890, (260, 400, 440), (760, 300, 400),
            (1350, 430, 460), (1860, 330, 420));
        Village();
        Easel.Water(Shape.Rect(0, Shore, Width, Height - Shore), Shore, new(0x14507C, 0x0C3060, 0x101C50), 0.85f, 0.7f);
        // The five patches stand 130 apart, from x 520 to 1040. Even ones keep the plain green and
        // odd ones take 0.6 of the blue.
        for (var i = 0; i < 5; i++)
            Easel.Glints(Shape.Oval(520 + i * 130, 1150, 90, 170), 90, 90, ((Colour)0x60F8B0).Mix(0x50B0F0, i % 2 * 0.6f));
        Floes();
        Homestead();
    }

    /// <summary>
    /// Colours each point by its height above a wavy hem: 0 at the hem, 1 at the crown. A different
    /// seed gives each curtain its own rays.
    /// </summary>
    void Curtain(Func<float, float> hemAt, float height, Colour hem, Colour crown, int seed)
    {
        var colours = new Ramp(hem.Lighter(0.5f), hem, hem.Mix(crown, 0.4f), crown, crown);
        // Screen blending can only lighten, so the curtains add their glow to the stars and to
        // each other.
        using var sheet = Easel.Layer(blend: SKBlendMode.Screen);
        Easel.Field(Shape.Rect(0, 0, Width, Shore), (x, y) =>
        {
            // Makes the rays lean towards x 1100 as they rise: the ray at x 1600 on y 500 has
            // moved to about 1507 by y 0.
            var along = x + (x - 1100) * (500 - y) / 2200;
            // Noise changes fast across and slowly down, which draws it out into upright streaks.
            var ray = Noise.Fractal(along / 46, y / 900, 3, seed);
            // Bright rays start lower and reach higher. With height 260, a point 130 above the hem
            // gives 0.5 where ray is 0, but about 0.43 where ray is 0.5.
            var up = (hemAt(x) - y + ray * 34) / height / (1 + ray * 0.6f);
            var strength = Ease(-0.3f, 0.1f, up) * Ease(1.2f, -0.15f,
                up) * (0.8f + ray * 0.5f + Noise.At(x / 380, 0.5f, seed) * 0.5f);
            return colours[up].Alpha(strength);
        }, 2);
    }

    void Village()
    {
        Easel.Fill(Shape.Below(-20, 860, 400, 868, 900, 885, 1150, 899), Ink.Down(850, Shore, Snow[0.7f], Snow[0.3f]));
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(0, 855, 980, 25), 60))
            Easel.Fir(x, y, Rng.Range(40, 85), Needles, Snow);
        // x is an int, so x / 112 drops its fraction: 330, 442 and 554 give 2, 3 and 4, with
        // remainders 2, 0 and 1. Neighbours therefore differ in paint, and the random shift of a
        // hut does not affect its colour.
        for (var x = 330; x < 1050; x += 112)
            Hut(x + Rng.Spread(16), 894, Rng.Range(0.17f, 0.24f),
                (x / 112 % 3) switch { 0 => 0xD89A30, 1 => 0xB82C30, _ => 0x3890B0 });
    }

    void Floes()
    {
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(300, 1120, 800, 220), 14))
        {
            var floe = Shape.Blob(Rng, x, y, Rng.Range(30, 80), Rng.Range(7, 14), 0.3f);
            // A darker copy, 7 lower and painted first, shows below the floe as the thickness of
            // the ice.
            Easel.Fill(floe.Placed(0, 7), Snow[0.25f]);
            Easel.Fill(floe, Ink.Across(x - 60, x + 60, Snow[0.9f], Snow[0.5f]));
        }
    }

    void Homestead()
    {
        Easel.Snowfield(Shape.Below(-20, 1230, 300, 1290, 700, 1370, 1000, 1290, 1200, 1150, 1600, 1090, 2020, 1060), Snow,
            0.55f);
        Easel.Fir(1800, 1130, 560, Needles, Snow);
        // The smoke, the pool of light and the footprints are placed by hand to suit the hut at
        // (1470, 1200); move them along with it.
        Easel.Smoke(1570, 800, 300, 120, 0xB4C8E8);
        Easel.Fill(Shape.Oval(1450, 1260, 330, 80), Ink.Wash(0xFFB050, 0.6f), 40);
        Hut(1470, 1200, 1, 0xB82C30);
        Easel.Fir(1950, 1350, 820, Needles, Snow);
        Easel.Fir(80, 1380, 760, Needles, Snow);
        Easel.Fir(270, 1400, 400, Needles, Snow);
        // Footprints lead from the door down to about (1278, 1420). The squared term bends the
        // trail to the left, odd steps fall 22 to the right as the other foot, and the prints grow
        // as they come nearer.
        for (var step = 0; step < 12; step++)
            Easel.Oval(1450 - step * step * 1.6f + step % 2 * 22, 1222 + step * 18, 9 + step * 0.5f, 4.5f,
                Snow[0.2f].Alpha(0.7f));
        Easel.Person(1180, 1310, 150, 0xE89A28, 0x1C2448, 0xC82C30);
        Easel.Person(1125, 1322, 105, 0xD83C58, 0x1C2448, 0xF4F0F0);
        Easel.Lantern(1204, 1250, 24);
        foreach (var (x, y, size) in new[] { (1660, 1400, 190), (1780, 1430, 130), (560, 1400, 170) })
        {
            Easel.Boulder(x, y, size, size * 0.5f, Palettes.Granite.Hazed(Snow[0.1f], 0.55f));
            // The boulder is half its size high, so a cap at 0.4 of the size sits just under its
            // top.
            Easel.Solid(Shape.Blob(Rng, x, y - size * 0.4f, size * 0.38f, size * 0.12f), Snow[0.75f], 8);
        }
    }

    void Hut(float x, float y, float scale, Colour paint)
    {
        // Until this is disposed, all coordinates are the hut's own, with the origin at the foot
        // of its front wall.
        using var place = Easel.At(x, y, scale);
        var front = Shape.Polygon(-220, 0, -220, -190, -80, -340, 60, -190, 60, 10);
        Easel.Planks(Shape.Polygon(60, 10, 60, -190, 270, -190, 270, -10), Ramp.Around(paint.Darker(0.5f)), 18);
        Easel.Planks(front, Ramp.Around(paint), 20);
        Easel.Edge(front, Ink.Wash(0x0C1030, 0.6f), 0, -40, 12);
        Easel.Stroke(Shape.Svg("M-218 0V-190M58 8V-190M-236 -172L-80 -338L76 -172"), 0xC4D4EC, 11);
        Easel.Chimney(75, -385, 44, 70, Palettes.Granite);
        // Painted after the chimney to bury its base. The outline turns back along both slopes of
        // the gable, which leaves the front wall open.
        Easel.Solid(Shape.Svg(
            "M-256 -176Q-170 -290 -84 -366Q30 -350 150 -352Q230 -270 300 -180Q200 -160 76 -166L-80 -338L-238 -168Z").Rough(6, 40),
            Snow[0.68f], 34);
        Easel.Window(-185, -150, 66, 80, lit: true);
        Easel.Window(-104, -262, 46, 54, lit: true);
        Easel.Window(130, -135, 66, 70, lit: true);
        Easel.Door(Shape.Rect(-60, -140, 72, 144), 0x2A5A6A);
        Easel.Solid(Shape.Limb(-250, 4, 6, -150, 6, 34, 0, 18, 16, 160, 6, 36, 300, -8, 6).Rough(6), Snow[0.7f], 8);
    }
}
