/*
 * Paints a sea turtle gliding over a reef. Dive builds the distances and places the turtle, whose
 * parts Turtle paints from the far side to the near one. Scaly covers flippers and head with
 * scales, and Plate paints the single plates of the shell. Both rely on the pale Skin colour for
 * the seams between their pieces.
 */
namespace Mosswyn.Assets.Packs.Reefs;

sealed class SeaTurtle : Reef
{
    static readonly Ramp Shell = new(0x301810, 0x784018, 0xC08028, 0xF0C860);
    static readonly Ramp Scales = new(0x204030, 0x487040, 0x88A050);
    static readonly Colour Skin = 0xE8E4A8;

    protected override void Dive()
    {
        Sea(650, new(0xC8FFF0, 0x48D8E0, 0x18A0D0, 0x1060B0, 0x103078));
        Far(0.78f, () => Bank(Shape.Below(-20, 760, 250, 820, 600, 1060, 1200, 1080, 1650, 800, 2020, 560), 110));
        Far(0.45f, () => Shoal(Species.Silver, Shape.Curve(1050, 140, 1500, 170, 1800, 330, 1980, 560), 80, 70, 80));
        Far(0.35f, () => Bank(Shape.Below(-20, 980, 400, 1150, 1000, 1260, 1500, 1130, 2020, 900), 140));
        Bank(Shape.Below(-20, 1130, 350, 1270, 800, 1420, 1300, 1400, 1700, 1250, 2020, 1080), 200);
        Shoal(Species.Goldie, Shape.Curve(40, 560, 200, 380, 460, 240), 18, 85, 90);
        // The block ends the turtle's placing, so the fish and bubbles after it use picture
        // coordinates again.
        using (Easel.At(980, 610, 1.08f, -12))
            Turtle();
        Species.Lemon.Paint(Easel, 250, 860, 190, -8);
        Species.Lemon.Paint(Easel, 430, 1010, 150, -14);
        Species.Emperor.Paint(Easel, 1650, 850, 270, 8, flip: true);
        Species.Copperband.Paint(Easel, 1280, 1090, 190, 5, flip: true);
        Bubbles(1640, 380, 360);
    }

    void Turtle()
    {
        // The flippers on the far side come before belly and shell, which hide their roots; the
        // shade of 0.35 darkens this one.
        Scaly(Shape.Smooth(200, 40, 330, 130, 400, 290, 385, 380, 310, 270, 190, 150), 38, 0.35f);
        Scaly(Shape.Smooth(-300, 40, -430, 60, -560, 150, -520, 205, -390, 180, -270, 110), 36, 0);
        var belly = Shape.Smooth(-380, 50, -200, 150, 80, 175, 280, 100, 290, 0);
        Easel.Solid(belly, Skin, 40);
        var head = Shape.Smooth(220, -70, 360, -75, 450, -125, 550, -115, 612, -50, 615, -15, 570,
            28, 460, 50, 350, 80, 230, 120);
        // The second shape limits the scales to the upper part of the head and leaves the throat
        // bare.
        Scaly(head, 40, 0, Shape.Smooth(200, -140, 640, -160, 600, -50, 480, -20, 380, 0, 200, 10));
        Easel.Stroke(Shape.Curve(612, -22, 565, -8, 515, -6, 485, -20), Shell[0], 5);
        Eye(525, -62, 21, Scales[0]);

        var shell = Shape.Smooth(-440, 50, -440, 50, -330, -110, -120, -225, 110, -215, 270, -120,
            315, -30, 200, 50, -20, 100, -250, 95);
        Easel.Drop(shell, 14);
        Easel.Fill(shell, Skin);
        using (Easel.Clip(shell))
        {
            // Shards fill the bounding box of the shell, so the clip has to be active to cut them
            // at the outline.
            foreach (var plate in Tiling.Shards(Rng, shell.Bounds, 165, 0.14f))
                Plate(plate);
            // Rim plates follow the lower edge, each turned to the direction of the curve, and
            // cover the ends of the large plates.
            foreach (var ((x, y), angle, _) in Shape.Curve(-430, 45, -250, 78, -20, 82, 190, 35, 310, -45).Walk(70))
                Plate(Shape.Rect(-36, -26, 72, 60, 12).Placed(x, y, 1, angle));
        }
        Easel.Emboss(shell, 70, 0.25f, 0.8f);
        Dapple(shell);
        // The near flipper is painted last because it crosses the shell.
        Scaly(Shape.Smooth(230, 70, 215, 200, 90, 370, -110, 480, -220, 490, -100, 380, 20, 240, 110, 105), 46, 0);
    }

    void Plate(SKPath plate)
    {
        var (x, y) = (plate.Bounds.MidX, plate.Bounds.MidY);
        // A plate is lightest at its middle, index 0.72, and loses 0.25 by 65 units out. Noise
        // read by angle makes streaks that radiate from the middle, and passing x as the second
        // coordinate varies them from plate to plate.
        Easel.Field(plate, (u, v) =>
            Shell[0.72f - float.Hypot(u - x, v - y) / 260 + Noise.Fractal(Geometry.Angle(u - x, v - y) / 14, x, 3) * 0.42f]);
        Easel.Emboss(plate, 9, strength: 0.6f);
        Easel.Stroke(plate, Skin, 5);
    }

    void Scaly(SKPath part, float scale, float shade, SKPath? scaled = null)
    {
        Easel.Fill(part, Skin);
        using (Easel.Clip(part))
        {
            // A cell counts as scaled when the middle of its bounds lies in the given shape.
            // Without a shape the null falls through to true, and the whole part gets scales.
            foreach (var cell in Tiling.Shards(Rng, part.Bounds, scale)
                .Where(cell => scaled?.Contains(cell.Bounds.MidX, cell.Bounds.MidY) ?? true))
            {
                Easel.Solid(cell, Scales[Rng.Next()], 7);
                Easel.Stroke(cell, Skin, 4.5f);
            }
        }
        Easel.Emboss(part, 30, 0.15f);
        Easel.Shadow(part, shade, 0);
    }
}
