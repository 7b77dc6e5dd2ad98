/*
 * Paints a Dutch canal scene from back to front, from clouds and far trees through mills and
 * houses to the water and the tulip fields. House and Windmill draw in local coordinates with the
 * ground at y 0 and up as negative, and the placement from Easel.At lasts until the method
 * returns. Fields runs after the canal because its grass starts at y 1012 and covers the water's
 * lower edge at 1022.
 */
using Mosswyn.Assets.Brushes;

namespace Mosswyn.Assets.Pictures.AroundTheWorld;

/// <summary>Windmills along a canal in Holland, over ribbons of tulips.</summary>
sealed class DutchWindmills : Scenery
{
    const float Horizon = 800;
    /// <summary>
    /// The order matters: Fields uses it as the sequence of coloured strips from left to right.
    /// </summary>
    static readonly Colour[] Bulbs = [0xE8242C, 0xFFCC20, 0xF868A8, 0x8840C0, 0xFF7C1C, 0xFFF0E4];

    protected override void PaintScene()
    {
        Easel.Sky(Horizon, 0x1C5CBC, 0x489CE0, 0xA8D8F0, 0xFFECD0);
        Easel.CloudSheet(Horizon, Palettes.Cumulus, 0.42f, 0.6f);
        Easel.Cloud(480, 560, 900, 430, Palettes.Cumulus);
        Easel.Cloud(1800, 620, 700, 330, Palettes.Cumulus);
        Easel.Cloud(1000, 730, 700, 150, Palettes.Cumulus);
        for (var x = 0; x < Width; x += 36)
            Easel.Leaves(x, 785, 36, Rng.Range(14, 40), Palettes.Summer.Hazed(0xA8C8DC, 0.45f), 7);
        Easel.Grass(Shape.Rect(0, Horizon, Width, 120), Palettes.Spring, 5, 12);
        Easel.Dapple(Shape.Rect(0, Horizon, Width, 120), 300, 36);
        Easel.Sheep(660, 890, 44);
        Easel.Sheep(70, 885, 42);
        Windmill(190, 830, 0.27f, 10);
        Windmill(520, 860, 0.46f, 62);
        Easel.Tree(1900, 890, 330, Palettes.Spring);
        foreach (var (x, colour) in new[] { (760, 0x2C7858), (880, 0xB84830), (1000, 0x305888), (1680, 0x2C7858) })
            House(x, 885, colour);
        // The full-size mill follows the houses so that it stands in front of them.
        Windmill(1370, 905, 1, 33);
        Easel.Water(Shape.Rect(0, 912, Width, 110), 912, new(0x58A0D0, 0x2868A8), 0.65f, 0.8f);
        Easel.Sailboat(330, 965, 190, 0xB84828);
        Easel.Duck(900, 965, 56, 0xFFFFFF, 0xFFFFFF);
        Easel.Duck(820, 958, 50, 0xFFFFFF, 0xFFFFFF);
        Fields();
        Easel.Flock(880, 170, 150, 5, 56, 0xFFFFFF);
        Easel.Butterfly(1120, 1130, 76, 0x58A8FF);
    }

    void House(float x, float y, Colour colour)
    {
        using var place = Easel.At(x, y);
        var front = Shape.Svg("M-52 0V-96H-40V-120H-27V-144H-14V-168H14V-144H27V-120H40V-96H52V0Z");
        // Roof and side wall are drawn before the stepped front, which then covers their left
        // edges.
        Easel.Tiles(Shape.Polygon(0, -155, 70, -150, 112, -84, 40, -84), Palettes.Terracotta, 9, 8);
        Easel.Planks(Shape.Rect(52, -84, 54, 84), Ramp.Around(colour.Darker(0.4f)), 8);
        Easel.Planks(front, Ramp.Around(colour), 9, level: true);
        Easel.Stroke(front, 0xFFF8EC, 4);
        Easel.Window(-38, -70, 26, 40);
        Easel.Window(-11, -130, 22, 30);
        Easel.Door(Shape.Rect(8, -62, 28, 60), 0xE8D8B8);
    }

    void Windmill(float x, float y, float scale, float turn)
    {
        using var place = Easel.At(x, y, scale);
        var (foot, body) = (Shape.Polygon(-165, 0, -150, -160, 150, -160, 165, 0),
            Shape.Svg("M-145 -160Q-95 -300 -78 -460H78Q95 -300 145 -160Z"));
        Easel.Masonry(foot, Palettes.Terracotta, 26, 12, 0.08f);
        Easel.Tiles(body, Palettes.Bark.Hazed(0xA88858, 0.3f), 13, 15);
        // Shade on the right and warm light on the left are washes cut to the mill's shape. They
        // come after the brick and tiles they tint, and before the door and windows, which keep
        // their own colours.
        Easel.Fill(foot.Plus(body).Within(Shape.Polygon(30, -470, 200, -470, 200, 0, 70, 0)), Ink.Wash(0x1C1840, 0.45f));
        Easel.Fill(body.Within(Shape.Polygon(-30, -470, -200, -470, -200, 0, -70, 0)), Ink.Wash(0xFFE0A0, 0.25f));
        Easel.Door(Buildings.Arch(-36, -104, 64, 104), 0x1C7850);
        Easel.Window(-122, -104, 34, 46);
        Easel.Window(-22, -290, 38, 52, 0xC82C28);
        // Each step draws a brace slanting in under the gallery to 0.7 of its x and a post up to
        // the handrail at -204.
        for (var post = -210; post <= 210; post += 30)
        {
            Easel.Line(post, -160, post * 0.7f, -118, 0x3A2820, 4);
            Easel.Line(post, -162, post, -204, 0xFFF8EC, 4);
        }
        Easel.Stroke(Shape.Svg("M-212 -204H212M-212 -184H212"), 0xFFF8EC, 4);
        Easel.Box(-218, -168, 436, 12, 0x1C5840);
        Easel.Solid(Shape.Svg("M-96 -452Q-90 -540 0 -556Q90 -540 96 -452Z"), 0x28684C, 28);
        Easel.Box(-100, -460, 200, 11, 0xFFF8EC);
        for (var arm = 0; arm < 4; arm++)
        {
            // The hub is at (-10, -485) in the mill's own coordinates. The placement is undone at
            // the end of each pass, so the arms turn by 90 degrees from the same start rather than
            // adding up.
            using var sail = Easel.At(-10, -485, 1, turn + arm * 90);
            Easel.Fill(Shape.Svg("M80 6H385V52Q220 66 80 40Z"), Ink.Down(6, 60, 0xD8A878, 0xFFF0D4));
            // Sixteen bars from 76 to 391, matching the ends of the long rails drawn next.
            for (var bar = 76; bar <= 392; bar += 21)
                Easel.Line(bar, -16, bar, 80, 0x5A3A28, 3.2f);
            Easel.Stroke(Shape.Svg("M76 80H391M76 54H391M76 28H391M76 -16H391"), 0x5A3A28, 3.2f);
            Easel.Solid(Shape.Polygon(0, -9, 405, -5, 405, 5, 0, 9), 0x4A2C20, 4);
        }
        // Drawn last to cover the point where the four arms meet.
        Easel.Daisy(-10, -485, 24, 0xD82C28, 0xFFD048);
    }

    void Fields()
    {
        // Height the tulip strips converge on. Row spacing and flower size both grow with the
        // distance below it.
        const float Vanish = 860;
        Easel.Grass(Shape.Rect(0, 1012, Width, 430), Palettes.Summer, 12, 50);
        // The step is a share of the distance to Vanish: about 6 at y 1040 and 18 near y 1390.
        // Rows must start below Vanish, since at that height the step would be zero and the loop
        // would not end.
        for (var y = 1040f; y < 1400; y += (y - Vanish) * 0.034f)
        {
            var height = (y - Vanish) * 0.17f;
            for (var x = Rng.Range(-20, 0); x < Width + 20; x += height * Rng.Range(0.2f, 0.4f))
            {
                // Points on one line through (700, 860) share a bed value, so strips fan out
                // towards the viewer. At y 1040, x 790 gives 60.575, as does x 880 at y 1220; both
                // pick colour 60 % 6 = 0. The first fifth of each strip is left as a path. Adding
                // 60 keeps the value positive on the left, where it falls to about 55, so that the
                // remainder and index stay valid.
                var bed = (x - 700) / (y - Vanish) * 1.15f + 60;
                if (bed % 1 > 0.2f)
                    Easel.Tulip(x, y + Rng.Spread(5), height * Rng.Range(0.9f, 1.15f), Bulbs[(int)bed % Bulbs.Length]);
            }
        }
        Easel.Dapple(Shape.Rect(0, 1020, Width, 420), 700, 150, 0.3f);
        // The nearest tulips are rooted at y 1500 and lower, and gain a tenth of their distance
        // from x 1000, up to 100 more at x 0, so the row dips in the middle and frames the view.
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(0, 1500, Width, 130), 120))
            Easel.Tulip(x, y, Rng.Range(190, 240) + MathF.Abs(x - 1000) * 0.1f, Rng.Pick(Bulbs));
    }
}
