/*
 * Sews a village on three hills under a patchwork sky, from the far hill to the flowers in front.
 * Each hill covers the foot of what was sewn before it, so houses, trees and sheep must follow the
 * hill they stand on. Farther things are smaller and their hills have a higher tone, which takes
 * paler cloth from Meadow. House and Tree are placed by the middle of their base, with everything
 * above it at negative y, but Sheep by the middle of its body.
 */
namespace Mosswyn.Assets.Packs.Quilts;

sealed class PatchworkVillage : Quilt
{
    protected override void Sew()
    {
        var sky = new Ramp(0x5898D8, 0x90C8E8, 0xD0E8E8, 0xFAE0C0);
        Squares(170, (_, y) => sky[y / 700 + Rng.Spread(0.18f)]);
        Applique(Motifs.Star(290, 250, 205, 14, 0.66f), Print(Orange));
        Applique(Motifs.Circle(290, 250, 118), Print(Mustard), 20);
        Applique(Motifs.Cloud(850, 200, 1), Print(0xFFFFFF), 20);
        Applique(Motifs.Cloud(1720, 190, 1.1f), Print(0xFFFFFF), 20);
        Hill(Shape.Below(-20, 600, 400, 520, 900, 600, 1400, 480, 2020, 560), 0.75f);
        House(1330, 560, 0.55f, Cream, Plum, storeys: 3);
        House(1480, 570, 0.6f, Pink, Navy);
        House(560, 610, 0.6f, Cream, Red);
        Tree(740, 620, 0.55f, Teal);
        Tree(1800, 620, 0.65f, Orange);
        Hill(Shape.Below(-20, 760, 500, 860, 1100, 780, 1600, 850, 2020, 760), 0.45f);
        Tree(130, 900, 0.85f, Pink);
        House(850, 930, 0.85f, Mustard, Teal, storeys: 2);
        House(1110, 920, 0.85f, Red, Navy);
        Sheep(1420, 900);
        Sheep(1600, 770);
        Hill(Shape.Below(-20, 1120, 500, 1080, 1100, 1170, 1600, 1090, 2020, 1130), 0.15f);
        // Widens from 50 at the red house's door to 250 at the bottom edge, and comes before the
        // front houses so that they stand over it.
        Applique(Shape.Limb(1110, 925, 50, 1160, 1030, 90, 980, 1180, 140, 1080, 1460, 250), Print(0xE8C890));
        House(400, 1270, 1.35f, 0x70A8E0, Red);
        House(1580, 1320, 1.2f, Cream, Orange);
        Tree(1860, 1300, 1.05f, 0x88B848);
        Sheep(740, 1160);
        foreach (var x in new[] { 110, 270, 560, 700, 840, 1290, 1400, 1760, 1900 })
            Flower(x, 1345 + Rng.Spread(25), Rng.Range(48, 64), Rng.Pick(Brights));
        Binding(Red);
    }

    void House(float x, float y, float size, Colour wall, Colour roof, int storeys = 1)
    {
        using var place = Easel.At(x, y, size, Rng.Spread(4));
        // Taller houses are narrower: one storey gives a half width of 130 and eaves at -190,
        // three give 90 and -390. Door and windows reach 85 to the side, so three storeys are the
        // most that fit.
        var (half, eaves) = (150 - storeys * 20, -90 - storeys * 100);
        // Sewn before the roof, which hides its foot.
        Applique(Shape.Rect(40, eaves - 150, 44, 120), Print(Brown));
        Applique(Shape.Rect(-half, eaves, half * 2, -eaves), Print(wall));
        Applique(Shape.Polygon(-half - 36, eaves + 10, 0, eaves - 170, half + 36, eaves + 10), Print(roof));
        Easel.Button(0, eaves - 55, 24, Cream);
        Applique(Shape.Svg("M-85 0 L-85 -90 C-85 -140 -15 -140 -15 -90 L-15 0Z"), roof.Darker(0.2f), 6);
        // The door takes the left place on the ground floor, so there is one window fewer than two
        // a storey. Window 0 is at the lower right, 1 and 2 are left and right on the next floor.
        for (var i = 0; i < storeys * 2 - 1; i++)
        {
            var (left, top) = (i % 2 == 0 ? 14 : -80, -135 - (i + 1) / 2 * 100);
            Applique(Shape.Rect(left, top, 66, 70), 0xFFE888, 5);
            Embroider(Shape.Polyline(left + 33, top + 8, left + 33, top + 62), Brown);
            Embroider(Shape.Polyline(left + 8, top + 35, left + 58, top + 35), Brown);
        }
    }

    void Tree(float x, float y, float size, Colour crown)
    {
        using var place = Easel.At(x, y, size);
        Applique(Shape.Polygon(-28, 0, -16, -200, 16, -200, 28, 0), Print(Brown));
        Applique(Motifs.Rosette(0, -270, 145, 9, 0.18f), Print(crown), 22);
        for (var i = 0; i < 5; i++)
            Easel.Button(Geometry.Cos(i * 72) * 75, Geometry.Sin(i * 72) * 75 - 270, 18, Red);
    }

    void Sheep(float x, float y)
    {
        foreach (var leg in new[] { -35, 25 })
            Easel.Box(x + leg, y + 30, 13, 56, 0x382830, 6);
        // Flattened to three quarters of its height, the fleece still covers the tops of the legs.
        Applique(Motifs.Rosette(0, 0, 75, 11, 0.18f).Transformed(SKMatrix.CreateScaleTranslation(1, 0.75f, x, y)), 0xFFFAF0, 18);
        Easel.Dab(x + 52, y - 34, 36, 15, -20, 0x382830);
        Easel.Solid(Shape.Oval(x + 76, y - 14, 24, 31), 0x483840, 6);
        Easel.Disc(x + 83, y - 22, 4, Cream);
    }
}
