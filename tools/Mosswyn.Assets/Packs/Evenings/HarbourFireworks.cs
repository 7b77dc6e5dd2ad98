/*
 * Composes a harbour under fireworks: sky and bursts first, then a hillside town, the quay, the
 * water and three boats. Shore is the waterline from which the quay, crowd and lamp are measured.
 * The boats are painted from the farthest and smallest to the nearest, so nearer ones may cover
 * the others.
 */
using Mosswyn.Assets.Brushes;

namespace Mosswyn.Assets.Packs.Evenings;

sealed class HarbourFireworks : Evening
{
    const float Shore = 1010;

    protected override void Compose()
    {
        Sky(1000, new(0x101040, 0x202070, 0x403090, 0x8048A0, 0xE07888));
        Firework(1420, 340, 290, 0xFFB838);
        Firework(1810, 210, 170, 0xFF58A0);
        Firework(1010, 190, 160, 0x48D8FF);
        Firework(1780, 660, 150, 0x68F098);
        Firework(1180, 660, 110, 0xFF6848);
        Easel.Crag(Shape.Below(1200, Shore, 1600, 930, 2020, 890), Slate, 70, 30);
        Town();
        Easel.Masonry(Shape.Rect(0, Shore - 44, 1500, 44), Palettes.Sandstone.Hazed(Night, 0.4f), 44, 15);
        Easel.Crowd(Shape.Rect(30, Shore - 46, 1440, 4), 40, 52, 60);
        Garland(Shape.Polyline(0, Shore - 36, 1500, Shore - 36), 40, 5, Lamplight);
        LampPost(1470, Shore - 44, 130);
        Easel.Water(Shape.Rect(0, Shore, Width, 430), Shore, DarkWater, 0.85f, 1.2f);
        // These repeat the colours of the three highest bursts, so a change to one of those
        // fireworks belongs here too.
        foreach (var (x, colour) in new[] { (1420, 0xFFB838), (1810, 0xFF58A0), (1080, 0x48D8FF) })
            Easel.Glints(Shape.Oval(x, 1260, 170, 230), 260, 80, colour);
        Boat(1700, 1140, 0.55f, 0xE0A030);
        Boat(420, 1250, 0.85f, 0x2878B8);
        Boat(1150, 1350, 1.1f, 0xC83838);
    }

    void Town()
    {
        Easel.Crag(Shape.Below(-20, 250, 300, 280, 650, 520, 1000, 800, 1250, Shore), Slate, 80, 90);
        for (var row = 0; row < 6; row++)
        {
            // Rows descend from y = 360 to 970 and house widths grow from 92 to 127, so lower rows
            // look nearer and overlap those above. Their right limit moves out by 165 a row, along
            // with the slope of the crag.
            var (y, width) = (360 + row * 122f, 92 + row * 7f);
            for (var x = Rng.Range(-70, -20); x < 290 + row * 165; x += width * Rng.Range(1, 1.2f))
            {
                if (Rng.Chance(0.3f))
                    Easel.Cypress(x, y, Rng.Range(170, 250), Palettes.Evergreen);
                // The last row is not raised at random: its feet at 970 stay just behind the quay
                // wall, whose top is at 966.
                House(x, y - (row < 5 ? Rng.Range(0, 40) : 0), width, Rng.Pick(2, 2, 3),
                    Rng.Pick(Walls).Lighter(0.25f), Roof.Hipped);
            }
        }
    }

    void Boat(float x, float y, float size, Colour paint)
    {
        using var place = Easel.At(x, y, size, Rng.Spread(3));
        Easel.Oval(0, 30, 240, 30, Night.Alpha(0.7f), 10);
        Easel.Line(-30, -40, -30, -340, 0xC89860, 9);
        Easel.Solid(Shape.Rect(20, -150, 130, 110, 6), 0xE8D8D0, 14);
        Easel.Solid(Shape.Rect(8, -162, 154, 18, 6), paint, 5);
        foreach (var left in new[] { 36, 92 })
            Easel.Glazing(Shape.Rect(left, -130, 42, 44), Night, lit: true, 1, 1);
        Easel.Person(-110, -30, 120, Rng.Pick(Bulbs), Night);
        // Painted after the cabin and the sailor, the hull hides their lower ends.
        var hull = Shape.Svg("M-250 -95 Q-40 -35 220 -65 Q215 10 170 28 L-150 28 Q-220 -5 -250 -95Z");
        Easel.Planks(hull, Ramp.Around(paint), 20, level: true);
        Easel.Emboss(hull, 20);
        Easel.Stroke(Shape.Svg("M-250 -95 Q-40 -35 220 -65"), 0xFFF0D8, 9);
        Easel.Glints(Shape.Rect(-170, 34, 360, 70), 60, 80, paint);
        Easel.Glints(Shape.Rect(-190, 20, 400, 18), 60, 70, 0x8888D0);
        // The string of lights runs from the bow over the mast top at -30, -340 and down to the
        // stern.
        Garland(Shape.Curve(-250, -95, -120, -200, -30, -340, -30, -340, 80, -215, 220, -70), 32, 5.5f, Bulbs);
    }
}
