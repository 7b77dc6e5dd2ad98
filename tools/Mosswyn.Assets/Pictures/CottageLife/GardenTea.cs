/*
 * Paints one scene through the inherited Easel in three depths. Garden fills the distance, Arbour
 * frames it with posts and flowers made by Raceme, and Cloth sets up the table on which PaintScene
 * then puts the tea things, with Cake doing the largest. Later strokes hide earlier ones, so Cloth
 * must come before anything that stands on it. Plants and colours draw on the shared Rng, so
 * adding a draw early on changes the values that later ones get.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Pictures.CottageLife;

/// <summary>Tea and strawberry cake under a wisteria arbour, with the garden running away behind.</summary>
sealed class GardenTea : Scenery
{
    protected override void PaintScene()
    {
        Garden();
        Arbour();
        Cloth();
        // The bouquet chooses the places and calls back for each bloom, which picks its own size
        // and colour.
        Easel.Bouquet(520, 1075, 215, 0x58A8B0, (x, y) =>
            Easel.Rose(x, y, Rng.Range(36, 46), Rng.Pick<Colour>(0xF85C88, 0xFFB8C0, 0xFFD078, 0xE02848)));
        Easel.Teapot(1430, 1100, 290, 0x8CC8E8, 0xE84878);
        Cake(950, 1120);
        Easel.Teacup(570, 1215, 150, 0xA8D8F0, 0xF8608C);
        Easel.Teacup(1330, 1235, 150, 0xFFE090, 0xE84878);
        Easel.Smoke(570, 1110, 130, 20, 0xFFFFFF);
        Easel.Smoke(1330, 1130, 130, 20, 0xFFFFFF);
        Easel.JamJar(1640, 1170, 125, 0xC81830, 0xD82830);
        Easel.Plate(940, 1245, 175, 0x58A8B0);
        // The back pair is listed before the front three so that the nearer ones overlap. Each is
        // a lower shell, a strip of cream and a domed top.
        foreach (var (x, y, colour) in new[]
        {
            (885, 1226, 0xB8E090), (990, 1226, 0xC8A0F0), (840, 1256, 0xF888A8), (938, 1266, 0xFFD860), (1036, 1256, 0x88C8F0),
        })
        {
            Easel.Solid(Shape.Rect(x - 42, y - 18, 84, 24, 12), colour, 7);
            Easel.Box(x - 39, y - 22, 78, 9, 0xFFF4E0, 4);
            Easel.Solid(Shape.Svg("M-42 -20Q-44 -46 0 -46Q44 -46 42 -20Q0 -14 -42 -20Z").Placed(x, y), colour, 8);
        }
        Easel.Songbird(340, 1165, 150, 0x8C6C48, 0xF0682A);
        Easel.Butterfly(1330, 720, 90, 0x58A8FF);
        Easel.Butterfly(760, 500, 70, 0xFFD030);
    }

    void Garden()
    {
        Easel.Sky(620, 0x4890DC, 0x98D0F0, 0xFFF0C8);
        Easel.Cloud(1000, 420, 900, 240, Palettes.Cumulus);
        Easel.Hedge(660, 130, Palettes.Summer.Hazed(0xA8C8C8, 0.4f));
        // Trees are about 190 tall in the middle and 490 at the left edge, give or take 30, which
        // leaves a dip for the cottage.
        for (var x = 0; x < Width; x += 130)
            Easel.Tree(x, 680, 190 + MathF.Abs(x - 1000) * 0.3f + Rng.Spread(30), Rng.Pick(Palettes.Summer, Palettes.Spring)
                .Hazed(0xC8DCD0, 0.35f), 10);
        Easel.Grass(Shape.Rect(0, 650, Width, 800), Palettes.Spring, 7, 50);
        Easel.Dapple(Shape.Rect(0, 650, Width, 500), 260, 50);
        using (Easel.At(1080, 680))
        {
            Easel.Chimney(70, -270, 36, 70, Palettes.Terracotta);
            Easel.Plaster(Shape.Rect(-170, -130, 340, 130), 0xFFD8C8);
            Easel.Shadow(Shape.Rect(-170, -125, 340, 26), 0.6f, 5);
            Easel.Thatch(Shape.Smooth(-120, -232, 120, -232, 165, -180, 192, -118, 0, -112, -192, -118, -165, -180),
                Palettes.Sandstone);
            Easel.Window(-120, -88, 44, 48, 0x3C88A0);
            Easel.Window(76, -88, 44, 48, 0x3C88A0);
            Easel.Door(Buildings.Arch(-24, -92, 48, 92), 0x3C88A0);
        }
        // Each triple is a point and a radius; the path starts at the cottage's foot and widens
        // from 50 to 260 towards the viewer. The fences leave a gap for it between x 1020 and
        // 1180.
        Easel.Cobbles(Shape.Limb(1080, 680, 50, 1130, 760, 90, 1200, 860, 170, 1180, 1000, 260), Palettes.Sandstone, 16, 50);
        Easel.Fence(Shape.Curve(200, 730, 600, 722, 1020, 712), 66, 0xFFFAF0);
        Easel.Fence(Shape.Curve(1180, 712, 1500, 722, 1800, 735), 66, 0xFFFAF0);
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(100, 790, 720, 130).Plus(Shape.Rect(1360, 790, 560, 130)), 46))
        {
            if (Rng.Chance(0.6f))
                Easel.Spire(x, y, Rng.Range(130, 200), Rng.Pick<Colour>(0x5878F0, 0xF078B0, 0xFFE8C0, 0xA868E0));
            else
                Easel.Mopheads(x, y, 66, Rng.Pick<Colour>(0x88A0F8, 0xF898C8, 0xFFC040));
        }
        Easel.Sunbeams(300, -100, 40, 80, 1200, 0x685830);
    }

    void Arbour()
    {
        foreach (var x in new[] { 90, 1850 })
        {
            Easel.Planks(Shape.Rect(x, 0, 64, 1400), Palettes.Sandstone, 64);
            // The sine is in degrees and sways the roses up to 55 either side of the post, so they
            // seem to climb round it.
            for (var y = 330; y < 1500; y += 135)
                Easel.RoseBush(x + 32 + Sin(y * 0.9f) * 55, y, 90 + y * 0.05f, 88, x < 1000 ? 0xF86890 : 0xFFC868, 25);
        }
        Easel.Bough(Palettes.Bark, -20, 150, 44, 500, 50, 34, 1100, 40, 28, 1600, 60, 34, 2020, 160, 44);
        // The squared distance from the centre lowers the leaves by 0 in the middle and 130 at the
        // left edge, forming an arch.
        for (var x = 0; x <= Width; x += 110)
            Easel.Leaves(x, MathF.Pow((x - 1000) / 1000f, 2) * 130, 130, 90, Palettes.Spring, 26);
        for (var i = 0; i < 56; i++)
        {
            // Stepping by 0.618 and keeping the fraction spreads the clusters without rows or
            // clumps: 0, 0.618, 0.236, 0.854 and so on.
            var x = (i * 0.618f % 1) * Width;
            // Near 0 in the middle and 1 at the left edge, so side clusters hang lower and longer
            // and the view stays open.
            var edge = MathF.Pow((x - 1000) / 1000, 2);
            Raceme(x, Rng.Range(0, 70) + edge * Rng.Range(0, 190), Rng.Range(130, 200) + edge * 90, i / 56f);
        }
    }

    /// <summary>
    /// Hangs a cluster from (x, y). A higher nearness gives lighter petals, and the caller raises
    /// it with each cluster so that later ones stand out.
    /// </summary>
    void Raceme(float x, float y, float length, float nearness)
    {
        var colours = Palettes.Violet.Hazed(Rng.Pick<Colour>(0xF0A0E8, 0x98A8FF, 0xD0B0FF), 0.25f);
        // Works from the tip up, so upper petals overlap lower ones. Half-width follows a sine in
        // degrees: 57% of full at the top, full at about 0.38 of the way down, and almost nothing
        // at the tip.
        for (var i = 0; i < 130; i++)
        {
            var (down, side) = (1 - i / 130f, Rng.Spread(1));
            float px = x + side * length * 0.17f * Sin(35 + down * 143), py = y + down * length, size = 17 - down * 9;
            var tone = 0.3f + nearness * 0.3f - side * 0.18f + (1 - down) * 0.2f + Rng.Spread(0.14f);
            // A darker dab slightly lower comes first, to leave a shadow under the petal.
            Easel.Dab(px, py + size * 0.35f, size, size * 0.6f, 90, colours[tone - 0.3f]);
            Easel.Dab(px, py, size * 1.15f, size * 0.8f, Rng.Spread(40), colours[tone + 0.12f]);
        }
    }

    void Cloth()
    {
        var (top, skirt) = (Shape.Oval(1000, 1140, 790, 200), Shape.Polygon(210, 1140, 1790, 1140, 1830, 1450, 170, 1450));
        // Each stripe direction adds 0.3 of red, so the cloth has three tones: 0, 0.3 where one
        // stripe runs and 0.6 where two cross.
        static Colour Check(float u, float v) =>
            ((Colour)0xFFFAF0).Mix(0xE84860, (Sin(u) > 0 ? 0.3f : 0) + (Sin(v) > 0 ? 0.3f : 0));
        Easel.Field(skirt, (x, y) =>
        {
            // Treats the skirt as the front of a cylinder and finds the angle in radians, so
            // checks narrow towards the sides. The radius grows with the flare, and the clamp
            // keeps Asin from returning NaN beyond the edge.
            var around = MathF.Asin(Math.Clamp((x - 1000) / (790 + (y - 1140) * 0.14f), -1, 1));
            // Distance below the table's curved rim, which is at y 1340 in the middle. Above the
            // rim it is negative, but the top is painted over that part.
            var drop = y - 1140 - MathF.Cos(around) * 200;
            // Folds fade in over the first 90 units, so the cloth lies flat where it leaves the
            // rim.
            var fold = Noise.At(around * 9, 0.5f) * Ease(0, 90, drop);
            return Check(around * 3400 + fold * 80, drop * 4.6f + fold * 40).Darker(0.24f + fold * 0.3f + around * 0.08f);
        });
        Easel.Field(top, (x, y) =>
        {
            // Dividing by y - 300 makes the lines meet at (1000, 300), and the logarithm packs
            // rows closer with distance. The top spans y 940 to 1340, so both stay defined. Sum
            // and difference turn the checks diagonal.
            float u = (x - 1000) / (y - 300) * 2600, v = MathF.Log(y - 300) * 7600;
            return Check(u + v, u - v).Mix(0x8078B8, Ease(0, 0.4f, Noise.Fractal(x / 170, y / 60, 3)) * 0.28f);
        });
        // Only the front half of the rim is trimmed.
        foreach (var ((x, y), _, _) in Shape.Oval(1000, 1140, 790, 200).Walk(26).Where(step => step.Point.Y > 1140))
        {
            Easel.Disc(x, y + 8, 15, 0xFFFAF0);
            Easel.Disc(x, y + 13, 4, 0xB890A8);
        }
    }

    void Cake(float x, float y)
    {
        using var place = Easel.At(x, y);
        Easel.Shadow(Shape.Oval(50, 0, 190, 32), 0.55f, 12);
        Easel.Solid(Shape.Svg("M-90 0Q-20 -16 -20 -80H20Q20 -16 90 0Q0 28 -90 0Z"), 0x98D0C8, 16);
        Easel.Solid(Shape.Oval(0, -92, 225, 54), 0xB8E4DC, 9);
        // Listed from the bottom up. Each foot sits 3 to 5 units below the top of the layer
        // beneath, so no gap shows: -100 - 56 is -156, and the next foot is -152. Layers thinner
        // than 30 are fillings, with rougher edges and fewer specks.
        foreach (var (foot, depth, colour) in new[]
        {
            (-100, 56, 0xE8B060), (-152, 14, 0xC81830), (-163, 20, 0xFFF6E4), (-181, 60, 0xECB868), (-236, 22, 0xFFF6E4),
        })
        {
            var layer = Shape.Rect(-178, foot - depth, 356, depth).Plus(Shape.Oval(0, foot, 178, 40))
                .Rough(depth < 30 ? 7 : 2, 22);
            Easel.Fill(layer, colour);
            Easel.Stipple(layer, depth * 14, 5, 3, 0, Ramp.Around(colour), depth < 30 ? 0.1f : 0.4f);
            Easel.Fill(layer, Ink.Across(-180, 180, 0xFFF4E8, 0xFFFFFF, 0xE8D8D8, 0xA890B0).Multiplied);
        }
        Easel.Solid(Shape.Oval(0, -258, 180, 42), 0xFFFAF0, 5);
        // Thirteen berries in a ring plus one in the centre, sorted by y so that the nearer ones
        // overlap those behind. The ring is flattened to 146 by 30 to match the top's perspective.
        foreach (var (u, v) in Enumerable.Range(0, 13).Select(i => Polar(i * 360 / 13f, 1)).Append(SKPoint.Empty)
            .OrderBy(point => point.Y))
        {
            Easel.Solid(Shape.Blob(Rng, u * 146, v * 30 - 262, 30, 15), 0xFFF4E4, 6);
            Easel.Strawberry(u * 146, v * 30 - 266, 60);
        }
    }
}
