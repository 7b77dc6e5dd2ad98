/*
 * Composes a canal street at dusk, painted from the sky down to the near railing, so each step may
 * cover the ones before it. The houses stand on the Quay line, and the masonry, lamps, crowd and
 * water take their heights from it. Houseboat works in its own local frame, while Railing uses
 * page coordinates.
 */
using Mosswyn.Assets.Brushes;

namespace Mosswyn.Assets.Packs.Evenings;

sealed class CanalHouses : Evening
{
    const float Quay = 900;

    protected override void Compose()
    {
        Sky(800, new(0x141C60, 0x2040A0, 0x3878C0, 0x88A0D0, 0xF0B0A0));
        Moon(1560, 170, 85);
        var x = -50f;
        for (var i = 0; x < Width; i++)
        {
            var width = Rng.Range(195, 245);
            // Under the moon the street stays at three storeys: at the greatest width a stepped
            // gable then peaks near y = 300, against about 171 with four. The cast cycles through
            // the Roof values 0 to 2, so the enum's order matters.
            House(x, Quay, width, x is > 1350 and < 1700 ? 3 : Rng.Pick(3, 4, 4), Walls[i % Walls.Length], (Roof)(i % 3));
            x += width;
        }
        Easel.Masonry(Shape.Rect(0, Quay, Width, 56), Slate, 48, 19);
        Easel.Crowd(Shape.Rect(60, Quay, 1900, 6), 13, 78, 84);
        for (var post = 170; post < Width; post += 410)
        {
            LampPost(post, Quay + 4, 170);
            // Each swag spans 410, the distance between posts, so the next one starts where it
            // ends.
            Garland(Shape.Curve(post, Quay - 190, post + 205, Quay - 140, post + 410, Quay - 190), 30, 5, Bulbs);
        }
        Easel.Water(Shape.Rect(0, Quay + 56, Width, 500), Quay + 40, DarkWater, 0.85f);
        Easel.Glints(Shape.Rect(0, Quay + 60, Width, 480), 420, 70, Lamplight);
        Houseboat(1280, 1210);
        Easel.Canoe(640, 1100, 270, 0xD85038, 0xF0C040);
        for (var i = 0; i < 3; i++)
            Easel.Duck(900 + i * 85, 1360 - i * 14, 70 - i * 10, 0xF8F0E8, 0xF8F0E8, flip: true);
        Railing();
    }

    void Houseboat(float x, float y)
    {
        using var place = Easel.At(x, y);
        Easel.Oval(20, 50, 430, 46, Night.Alpha(0.65f), 14);
        Easel.Planks(Shape.Rect(-230, -165, 520, 125), Ramp.Around(0x287868), 20, level: true);
        Easel.Solid(Shape.Rect(-250, -180, 560, 24, 10), 0xB03838, 6);
        for (var i = 0; i < 5; i++)
        {
            Easel.Glazing(Buildings.Arch(-200 + i * 98, -142, 58, 68), 0xF0E0C0, lit: true, rows: 2);
            Easel.Glints(Shape.Rect(-200 + i * 98, 50, 58, 130), 22, 60, Lamplight);
            // The index is 0 or 4, which alternates the first and last bulb colours.
            Easel.WindowBox(-180 + i * 100, -194, 74, Bulbs[i % 2 * 4]);
        }
        // The hull follows the cabin so that its planks cover the cabin's lower edge at y = -40.
        var hull = Shape.Svg("M-410 -95 Q-100 -40 390 -70 Q385 20 330 40 L-300 40 Q-385 10 -410 -95Z");
        Easel.Planks(hull, Ramp.Around(0x983030), 24, level: true);
        Easel.Emboss(hull, 22);
        Easel.Stroke(Shape.Svg("M-410 -95 Q-100 -40 390 -70"), 0xF0D090, 9);
        Easel.Glints(Shape.Rect(-350, 30, 740, 26), 110, 90, 0x6878B8);
        LampPost(-340, -80, 130);
    }

    void Railing()
    {
        var rail = Shape.Curve(-20, 1170, 300, 1240, 620, 1460);
        foreach (var ((x, y), _, _) in rail.Walk(52))
            Easel.Line(x, y, x, Height, Night, 10);
        Easel.Stroke(rail, Night, 22);
        Easel.SittingCat(150, 1185, 220, 0xB8B8D0);
        Easel.Mopheads(60, 1400, 130, 0xE84868);
        Easel.Mopheads(330, 1380, 125, 0xF088B8);
        Easel.Mopheads(1930, 1420, 140, 0xE84868);
    }
}
