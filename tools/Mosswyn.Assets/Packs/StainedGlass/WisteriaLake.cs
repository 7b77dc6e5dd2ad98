/*
 * Builds a leaded lake scene from the back to the front: sky, sun, hills, water, swan, near bank,
 * irises, wisteria and border. Glaze gives the order and each step covers what lies under it, so
 * moving a call changes what is hidden. Swan and Iris move the origin while they draw, whereas
 * Wisteria works in picture units throughout. The glow and tint come later, from the base class,
 * once Glaze returns.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.StainedGlass;

sealed class WisteriaLake : Window
{
    protected override void Glaze()
    {
        var sky = new Ramp(0xFFF2A8, 0xFFC050, 0xFF8868, 0xD878B8, 0x6A90E0, 0x3A70C8);
        // Colour follows the distance from a point near the sun, with x halved so that the rings
        // are twice as wide as high: cells at (1080, 320) and (360, 680) both give 360 / 720 =
        // 0.5.
        Panes(Shape.Whole, Tiling.Drifts(Rng, -80, 900, 15, 6, 48), (x, y) =>
            sky[float.Hypot((x - 1080) * 0.5f, y - 680) / 720 + Rng.Spread(0.08f)]);
        Pane(Shape.Oval(1080, 660, 135, 135), 0xFFF8C8, 0xFFD860, 8);
        Shards(Shape.Below(-20, 640, 260, 540, 480, 440, 480, 440, 700, 620, 1050, 770, 1300, 700,
            1560, 520, 1560, 520, 1780, 610, 2020, 560),
            125, new(0x34308A, 0x6A50B8, 0xC090D8));
        Shards(Shape.Below(-20, 690, 300, 700, 620, 790, 900, 850, 1300, 845, 1650, 740, 2020, 720),
            90, new(0x0C3C5A, 0x14787A, 0x58B088));
        var lake = new Ramp(0xFFF0A0, 0xFFAA60, 0x78C8D8, 0x2488C8, 0x1A48A0);
        // The divisor grows downwards, so the bright path of the sun widens towards the viewer: x
        // = 1560 gives 480 / 480 = 1 at y = 850, but 480 / 680 = 0.7 at y = 1350.
        Panes(Shape.Rect(-20, 850, 2040, 620), Tiling.Drifts(Rng, 820, 1480, 15, 8, 24), (x, y) =>
            lake[Math.Abs(x - 1080) / (480 + (y - 850) * 0.4f) + Rng.Spread(0.15f)]);
        Swan();
        Shards(Shape.Below(-20, 1130, 300, 1190, 640, 1370, 1000, 1430, 1400, 1380, 1750, 1220, 2020, 1160), 80, Greens);
        foreach (var (x, y) in new SKPoint[]
        {
            new(130, 900), new(340, 980), new(1860, 930), new(1660, 1050), new(200, 1170), new(520, 1180),
            new(1830, 1200), new(1480, 1230),
        })
            Iris(x, y);
        Wisteria();
        Border(Ambers, 0x8A40E0);
    }

    void Swan()
    {
        using var place = Easel.At(1010, 1190);
        var white = new Ramp(0xB8C0F0, 0xFFFFFF, 0xFFFFF4);
        Pane(Shape.Svg("M-120 0 C-210 -20 -190 -110 -140 -170 C-105 -215 -120 -250 -150 -232 L-178 -222 "
            + "L-188 -250 C-160 -310 -70 -290 -72 -215 "
            + "C-75 -160 -135 -110 -100 -85 L120 -70 L215 -110 C200 -30 150 5 80 5Z"), 0xFFFFFF, 0xD8DCFF, 7);
        for (var i = 0; i < 6; i++)
            Leaf(-70, -45, 215 + i * 9, -48 + i * 10, white, 0.26f);
        Pane(Shape.Polygon(-186, -252, -228, -206, -174, -222), 0xFF6A1A, lead: 5);
        Easel.Disc(-158, -256, 7, LeadGrey);
    }

    void Iris(float x, float y)
    {
        var colours = Rng.Chance(0.3f) ? Ambers : new Ramp(0x2A1C9A, 0x5A48E0, 0xB8A8FF);
        for (var i = 0; i < 4; i++)
            Leaf(x + Rng.Spread(60), 1460, (1460 - y) * Rng.Range(0.7f, 1.05f), -90 + Rng.Spread(20), Greens, 0.12f);
        Pane(Shape.Limb(x, y, 18, x + 12, y + 150, 18, x, 1450, 20), Greens[0.6f], lead: 4);
        // The head turns about its own origin. Leaves and stem above are in picture units, so they
        // must be drawn before this shift.
        using var head = Easel.At(x, y, 1, Rng.Spread(14));
        foreach (var angle in new[] { -122, -58, -90 })
            Pane(Shape.Leaf(0, 0, 115, 66, angle), colours[Rng.Range(0.7f, 1)], lead: 5);
        foreach (var (angle, bend) in new[] { (30, -0.25f), (150, 0.25f), (90, 0) })
        {
            Pane(Shape.Leaf(0, 0, 122, 84, angle, bend), colours[Rng.Range(0.15f, 0.55f)], lead: 5);
            Pane(Shape.Leaf(0, 0, 60, 24, angle, bend), 0xFFE040, lead: 3);
        }
    }

    void Wisteria()
    {
        var vine = Shape.Curve(-20, 220, 300, 110, 700, 130, 1100, 70, 1600, 140, 2020, 110);
        Shards(vine.Band(t => 60 - t * 25), 70, new(0x3A1C10, 0x8A4A20));
        foreach (var ((x, y), _, _) in vine.Walk(42))
            Leaf(x, y, Rng.Range(110, 160), Rng.Range(0, 360), Greens, 0.36f);
        foreach (var ((x, y), _, t) in vine.Walk(165))
        {
            var petals = Rng.Chance(0.5f) ? new Ramp(0xF0E0FF, 0xA878F0, 0x5A2CB8) : new Ramp(0xFFE8F8, 0xE080D8, 0x8A30B0);
            // Bunches are shortest near t = 0.54, at 170, and reach 377 to 550 at t = 0, which
            // leaves the middle of the scene open.
            var length = 170 + Math.Abs(t - 0.54f) * 640 * Rng.Range(0.6f, 1.1f);
            // Runs from the tip up to the vine, so upper petals overlap lower ones.
            for (var drop = length; drop > 0; drop -= 9)
            {
                var taper = 1 - drop / length;
                // Each step of 9 turns the sine by 137.7 degrees, which keeps petals from lining
                // up, while the reach grows from 6 at the tip towards 58.
                var across = Sin(drop * 15.3f) * (6 + taper * 52);
                Pane(Shape.Blob(Rng, x + across, y + 30 + drop, 15 + taper * 13, 17 + taper * 9, 0.15f, 6),
                    petals[1 - taper + Rng.Spread(0.3f)], lead: 3.5f);
            }
        }
    }
}
