/*
 * Paints a lavender farm from the sky down to the nearest flowers. PaintScene lays the sky, then
 * Hills, Farmhouse and Lavender, each covering the lower edge of the one before, and adds
 * balloons, sunflowers and butterflies on top. Depth comes from numbers that change with the row
 * or with y: haze weakens and sizes grow towards the viewer. Lavender places the bushes, and
 * LavenderBush builds each from many small strokes, so most of the drawing work happens there.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Pictures.Landscapes;

/// <summary>Rows of lavender running up to a farmhouse, with sunflowers in front and balloons above.</summary>
sealed class LavenderFarm : Scenery
{
    static readonly Colour Haze = 0xC8B8D4;

    protected override void PaintScene()
    {
        Easel.Sky(600, 0x3A7CCC, 0x7CB8E4, 0xF2DCD0, 0xFFD08C);
        Easel.Glow(200, 430, 700, 0xFFD070);
        Easel.CloudSheet(560, new(0x9A8CC0, 0xE0B4C0, 0xFFE0C0, 0xFFFAE8), 0.55f, 0.8f);
        Easel.Cloud(1550, 430, 760, 290, new(0x8C88C0, 0xC8A8C8, 0xFFD4BC, 0xFFF8E4));
        Hills();
        Farmhouse();
        Lavender();
        Easel.Balloon(560, 220, 115, 0xE0382E, 0xFFD04A, 0x2A8CB8);
        Easel.Balloon(880, 330, 52, 0x2A9A78, 0xFFF0D8);
        Easel.Balloon(1800, 170, 66, 0xF58A28, 0x8A3C9C);
        Sunflowers();
        Easel.Butterfly(980, 1150, 90, 0xFFD84A);
        Easel.Butterfly(760, 1290, 76, 0xF5801E);
    }

    void Hills()
    {
        Easel.Mountains(600, new(0x7474B0, 0x9088BC, 0xC8A4BC, 0xF0C4B4), Palettes.Snow, 900, 0xE8C8C4, (350, 170, 600),
            (1000, 140, 500), (1750, 190, 640));
        var crops = new[] { Palettes.Gold, Palettes.Spring, Palettes.Violet, Palettes.Olive, Palettes.Gold, Palettes.Spring };
        for (var row = 0; row < 4; row++)
        {
            var haze = 0.55f - row * 0.14f;
            // The height depends on x and row alone, so neighbouring fields meet at the same
            // level; the row term picks a different line through the noise for each ridge.
            float Brow(float x) => 555 + row * 48 + Noise.At(x / 520, row * 3.3f + 0.4f) * 46;
            // The body sets width before the step reads it, so the next field starts exactly where
            // this one ends.
            for (float x = -200, width; x < Width; x += width)
            {
                width = Rng.Range(260, 480);
                var brow = Enumerable.Range(0, 21).Select(i => new SKPoint(x + width * i / 20, Brow(x + width * i / 20)))
                    .ToList();
                // The foot spreads 200 to the left and 300 to the right, so a field overlaps the
                // one before it and no gap opens along the slanted sides.
                var field = Shape.Polygon([.. brow, new(x + width + 300, 860), new(x - 200, 860)]);
                var crop = Rng.Pick(crops).Hazed(Haze, haze);
                Easel.Fill(field, crop[0.72f]);
                using (Easel.Clip(field))
                {
                    for (var furrow = x - 200; furrow < x + width + 200; furrow += 16)
                        Easel.Line(furrow, 500, furrow - 420 + row * 260, 860, crop[0.5f], 3);
                }
                foreach (var (bushX, bushY) in brow.Where(_ => Rng.Chance(0.45f)))
                    Easel.Leaves(bushX, bushY - 5, Rng.Range(12, 26), Rng.Range(9, 18), Palettes.Summer.Hazed(Haze, haze), 6);
            }
        }
    }

    void Farmhouse()
    {
        Easel.Grass(Shape.Below(-20, 790, 600, 775, 1200, 755, 2020, 770).Within(Shape.Rect(0, 0, Width, 860)),
            Palettes.Olive, 8, 12);
        Easel.Tree(1610, 780, 290, Palettes.Summer, 10, 0.5f);
        // The chimney and walls go down before the tiles, so the roofs hide the chimney's foot and
        // the tops of the walls.
        Easel.Chimney(1330, 520, 30, 60, Palettes.Sandstone);
        Easel.Masonry(Shape.Rect(1130, 620, 320, 170), Palettes.Sandstone, 22, 11);
        Easel.Masonry(Shape.Polygon(1010, 790, 1010, 560, 1130, 560, 1130, 790), Palettes.Sandstone.Hazed(0xFFE0A0, 0.35f), 22,
            11);
        Easel.Masonry(Shape.Rect(870, 700, 140, 90), Palettes.Sandstone, 22, 11);
        Easel.Shadow(Shape.Polygon(1130, 620, 1450, 620, 1450, 650, 1190, 650, 1170, 790, 1130, 790), 0.5f, 3);
        Easel.Shadow(Shape.Rect(1010, 560, 120, 18), 0.5f, 3);
        Easel.Tiles(Shape.Polygon(1130, 556, 1410, 556, 1472, 628, 1130, 628), Palettes.Terracotta, 11, 12);
        Easel.Tiles(Shape.Polygon(1070, 500, 1148, 564, 992, 564), Palettes.Terracotta, 11, 12);
        Easel.Tiles(Shape.Polygon(900, 656, 1010, 656, 1010, 706, 852, 706), Palettes.Terracotta, 11, 12);
        foreach (var (x, y) in new[]
        {
            (1054, 596), (1054, 700), (1195, 650), (1285, 650), (1375, 650), (1195, 722), (1375, 722),
        })
            Easel.Window(x, y, 30, 42, 0x4A8CC8);
        Easel.Door(Buildings.Arch(1278, 718, 44, 72), 0x3A74B0);
        Easel.Door(Buildings.Arch(910, 724, 60, 66), 0x7A4A2C);
        Easel.RoseBush(1450, 750, 50, 50, 0xE8407A, 8);
        foreach (var (x, height) in new[]
        {
            (810, 330), (745, 260), (1510, 360), (420, 190), (365, 230), (310, 170), (1850, 240),
        })
            Easel.Cypress(x, 800, height, Palettes.Evergreen);
    }

    void Lavender()
    {
        const float Vanish = 690;
        Easel.Earth(Shape.Rect(0, 805, Width, 640), Palettes.Sandstone.Hazed(0x8A5A50, 0.35f), 1500, 9);
        // The step is 4% of the distance to the vanishing line, about 4.9 at y = 812, so lines of
        // bushes spread apart as they come nearer. The loop runs past the bottom edge because
        // bushes grow upwards from y and their tops can still show.
        for (var y = 812f; y < Height + 160; y += (y - Vanish) * 0.04f)
        {
            var size = (y - Vanish) * 0.2f;
            for (var row = -16; row <= 16; row++)
            {
                // The offset from 1080 is proportional to y - Vanish, so the 33 rows aim at one
                // point, apart from a slow sway of up to 14 either way. At y = 812, size is 24.4
                // and rows are about 67 apart.
                var x = 1080 + (row + 0.4f) * size * 2.75f + Sin(y * 0.3f) * 14;
                if (x > -size && x < Width + size)
                    LavenderBush(x, y, size * Rng.Range(0.9f, 1.08f));
            }
        }
        Easel.Dapple(Shape.Rect(0, 805, Width, 640), 620, 150, 0.3f);
    }

    void LavenderBush(float x, float y, float size)
    {
        // The noise is read at the bush's place, so the tint drifts in patches over the field; the
        // haze grows as y falls from 1100 to 700.
        var (bloom, tint) = (Palettes.Violet.Hazed(0xE8B0D8, Ease(1100, 700, y) * 0.35f), Noise.At(x / 200, y / 90) * 0.14f);
        Easel.Oval(x + size * 0.25f, y, size * 1.05f, size * 0.2f, Ink.Wash(0x2A1C50, 0.4f));
        Easel.Oval(x, y - size * 0.25f, size * 0.8f, size * 0.38f, 0x27363E);
        for (var i = 0; i < size * 4.5f; i++)
        {
            var (angle, reach) = (Rng.Range(-172, -8), size * Rng.Range(0.45f, 1));
            float tipX = x + Cos(angle) * reach, tipY = y + Sin(angle) * reach * 0.85f;
            // Light comes from the upper left: before tint and spread, a full-length stalk gets
            // 0.7 pointing straight up, about 0.49 at -172 degrees and about 0.05 at -8.
            var tone = 0.2f - Cos(angle) * 0.22f - Sin(angle) * reach / size * 0.5f + tint + Rng.Spread(0.14f);
            Easel.Flick(tipX, tipY, reach * 0.45f, 1.6f, angle + 180, Palettes.Olive[tone]);
            for (var bud = 0; bud < 3; bud++)
                Easel.Dab(tipX + Cos(angle) * bud * size * 0.04f, tipY - bud * size * 0.045f, 3 + size * 0.055f, 2 + size * 0.03f,
                    angle, bloom[tone + bud * 0.07f]);
        }
    }

    void Sunflowers()
    {
        // On both sides the heads are listed from top to bottom, so lower, nearer flowers are
        // painted over those behind.
        var heads = new[]
        {
            (70, 900, 90), (250, 1040, 110), (60, 1170, 115), (440, 1230, 100), (240, 1340, 125), (1930, 1010, 100),
            (1760, 1190, 110), (1940, 1300, 120), (1590, 1360, 90),
        };
        foreach (var (x, y, radius) in heads)
            Easel.Sunflower(x, y, radius, Height + 40);
    }
}
