/*
 * Composes a fair at night, from fireworks and dark trees to the crowd in front. The wheel, tents
 * and carousel are laid over the cobbles, with crowds added between them so that nearer
 * attractions overlap the people behind. Tent and Carousel open a local frame and call Canopy
 * inside it, so one striped roof serves both at their own scales. Garland supplies the lights on
 * nearly every structure.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Evenings;

sealed class Funfair : Evening
{
    static readonly Colour Canvas = 0xFFE8C8;

    protected override void Compose()
    {
        Sky(1000, new(0x201860, 0x482890, 0x9038A0, 0xE86088, 0xFFB860));
        Firework(1500, 230, 170, 0x58D8FF);
        Firework(1800, 380, 110, 0xFFD040);
        Shrubbery(1040, Palettes.Evergreen.Hazed(0x382058, 0.6f));
        for (var x = 0; x < Width; x += 100)
            Easel.Tree(x, 1060, Rng.Range(170, 270), Palettes.Evergreen.Hazed(0x482868, 0.45f), 9);
        var ground = Shape.Rect(0, 1040, Width, 400);
        Easel.Cobbles(ground, new(0x281838, 0x583858, 0x986068, 0xD89878), 18, 62);
        Wheel(new(640, 540), 440);
        Tent(1400, 1090, 1.15f, 0xD83038);
        Tent(1860, 1110, 0.62f, 0x2878C0);
        // Warm pools of light go over the ground and the attractions already there, but before the
        // crowds, which stay untinted.
        foreach (var x in new[] { 350, 900, 1400, 1850 })
            Easel.Glow(x, 1200, 420, 0xFF9838, 0.5f);
        Easel.Crowd(Shape.Rect(560, 1110, 1400, 110), 34, 80, 115);
        Carousel(330, 1350);
        Easel.Crowd(Shape.Rect(720, 1260, 900, 150), 13, 135, 190);
        BalloonSeller(1760, 1410);
        Garland(Shape.Curve(1000, -10, 1500, 70, 2010, 20), 52, 10, Bulbs);
    }

    void Wheel(SKPoint hub, float radius)
    {
        Easel.Glow(hub.X, hub.Y, radius * 1.5f, 0xFF80B0, 0.4f);
        foreach (var share in new[] { 1, 0.9f, 0.5f })
        {
            Easel.Stroke(Motifs.Circle(hub.X, hub.Y, radius * share), Canvas, 9);
            // Just the inner ring, at 0.5, takes a bulb colour; the outer two use lamplight.
            Garland(Motifs.Circle(hub.X, hub.Y, radius * share), 36, 5, share < 0.6f ? Bulbs[3] : Lamplight);
        }
        for (var i = 0; i < 16; i++)
            Garland(Shape.Polyline([hub, hub + Polar(i * 22.5f + 8, radius)]), 26, 4.5f, Bulbs[i % 4]);
        Easel.Stroke(Shape.Polyline(hub.X - 230, 1090, hub.X, hub.Y, hub.X + 230, 1090),
            Ink.Down(hub.Y, 1090, Canvas, 0xB06888), 24);
        Easel.Solid(Motifs.Star(hub.X, hub.Y, 78, 12, 0.65f), Lamplight, 10);
        Easel.Solid(Motifs.Circle(hub.X, hub.Y, 34), 0xD83038, 10);
        for (var i = 0; i < 16; i++)
        {
            // This must match the angle used for the spokes, 22.5 degrees apart with an offset of
            // 8, or the cabins would leave the spoke ends. The passengers stand at y + 84 and are
            // painted before the cabin, so its basket, from y + 52 down, hides their lower halves.
            var (x, y) = hub + Polar(i * 22.5f + 8, radius);
            Easel.Box(x - 32, y + 18, 64, 40, Ink.Down(y + 18, y + 58, 0xFFF8C0, 0xFFA840));
            Easel.Person(x - 13, y + 84, 60, Rng.Pick(Walls));
            Easel.Person(x + 13, y + 84, 56, Rng.Pick(Walls));
            Easel.Solid(Shape.Svg("M-44 24 Q0 -22 44 24Z M-42 52 H42 Q40 92 0 92 Q-40 92 -42 52Z").Placed(x, y),
                Bulbs[i % 5].Darker(0.15f), 9);
        }
    }

    void Tent(float x, float y, float size, Colour stripe)
    {
        using var place = Easel.At(x, y, size);
        // Strips are 41 wide but 40 apart, so the overlap of 1 leaves no gap between them.
        for (var i = 0; i < 14; i++)
            Easel.Box(i * 40 - 280, -190, 41, 190,
                Ink.Down(-190, 0, (i % 2 == 0 ? stripe : Canvas).Darker(0.5f), i % 2 == 0 ? stripe : Canvas));
        Easel.Fill(Shape.Svg("M-85 0 Q-20 -60 0 -165 Q20 -60 85 0Z"), Ink.Down(-160, 0, 0xFF9030, 0xFFF8C8));
        Canopy(-190, stripe);
    }

    void Canopy(float eaves, Colour stripe)
    {
        // The frame nests in the caller's, so eaves is given in the caller's units.
        using var place = Easel.At(0, eaves);
        for (var i = 0; i < 12; i++)
        {
            // Twelve gores of 52 span -312 to 312, which overhangs a tent wall by about 32 on each
            // side. They meet at the peak, 250 above the eaves, and dip 30 below them at the hem.
            float left = i * 52 - 312, right = left + 52;
            var gore = Shape.Smooth(0, -250, 0, -250, left * 0.4f, -105, left, 0, left, 0, left + 26,
                30, right, 0, right, 0, right * 0.4f, -105);
            var cloth = i % 2 == 0 ? stripe : Canvas;
            // The middle shade darkens from left to right, from 0 to 0.275, as if the roof were
            // lit from the left.
            Easel.Fill(gore, Ink.Down(-250, 30, cloth.Darker(0.4f), cloth.Darker(i * 0.025f), cloth.Lighter(0.2f)));
        }
        Easel.Line(0, -245, 0, -320, Lamplight, 5);
        Easel.Flick(0, -302, 90, 34, 0, Bulbs[1], 0.12f);
        Garland(Shape.Polyline(-312, 0, 312, 0), 26, 5, Lamplight);
        // The middle points at 125 follow the outer seams, which are at 0.4 * 312 there.
        Garland(Shape.Curve(-312, 0, -125, -105, 0, -250, 0, -250, 125, -105, 312, 0), 30, 4, Lamplight);
    }

    void Carousel(float x, float y)
    {
        using var place = Easel.At(x, y, 0.95f);
        Easel.Box(-280, -270, 560, 270, Ink.Radial(0, -150, 330, 0xFFE8A0, 0xE07838, 0x702848));
        Easel.Solid(Shape.Rect(-315, -14, 630, 56, 20), 0xB83048, 14);
        Garland(Shape.Polyline(-295, 14, 295, 14), 36, 5, Lamplight);
        var horse = Shape.Svg("M-38 -14 L18 -16 L34 -52 L40 -62 L46 -50 L68 -30 L62 -22 L46 -30 L42 4 "
            + "L64 14 L60 38 L53 36 L54 20 L28 20 L-20 20 "
            + "L-34 34 L-56 48 L-60 41 L-44 26 L-48 0 L-66 18 Q-72 -18 -38 -14Z");
        for (var i = 0; i < 4; i++)
        {
            // The horses stand 140 apart, centred on 0, and alternate between heights of -95 and
            // -135. Each covers its own pole.
            var (u, v) = (i * 140 - 210, -95 - i % 2 * 40);
            Easel.Line(u, -270, u, -14, 0xFFD860, 7);
            Easel.Drop(horse.Placed(u, v), 5);
            Easel.Solid(horse.Placed(u, v), i == 2 ? 0x784028 : 0xFFFFFF, 7);
            Easel.Box(u - 18, v - 18, 32, 26, Bulbs[i].Darker(0.2f), 8);
        }
        // The roof comes last so that its hem hides the pole tops at -270.
        Canopy(-280, 0x189890);
    }

    void BalloonSeller(float x, float y)
    {
        foreach (var (u, v) in Rng.Scatter(Shape.Oval(x + 50, y - 350, 130, 100), 20))
        {
            // Strings start at the seller's side and end just inside the balloon, whose
            // half-height is 43, so the oval painted next hides the upper end.
            Easel.Line(x + 30, y - 110, u, v + 40, Canvas.Alpha(0.5f), 1.5f);
            Easel.Oval(u, v, 36, 43, Rng.Pick(Bulbs));
            Easel.Emboss(Shape.Oval(u, v, 36, 43), 20, 0.9f);
        }
        Easel.Person(x, y, 220, 0xD83038, Night, Lamplight);
    }
}
