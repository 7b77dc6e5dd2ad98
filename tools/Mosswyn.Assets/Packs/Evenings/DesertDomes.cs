/*
 * Composes a domed town beside a pool in the desert. Compose layers sky, far dunes, thin towers,
 * halls, shrubs and water, then lays nearer sand over the water to shape its bank before adding
 * palms, camels and people. Hall builds each building from its foot upwards, and Sands colours
 * both stretches of dune from one noise pattern in page coordinates.
 */
using Mosswyn.Assets.Brushes;

namespace Mosswyn.Assets.Packs.Evenings;

sealed class DesertDomes : Evening
{
    static readonly Ramp Stone = new(0x382050, 0x884868, 0xD08868, 0xF8C888);
    static readonly Ramp Dune = new(0x281848, 0x683060, 0xC06858, 0xF8B070);

    protected override void Compose()
    {
        Sky(950, new(0x141450, 0x202888, 0x5040A8, 0xC060A0, 0xFFA868));
        Moon(330, 250, 120, crescent: true);
        Sands(Shape.Below(-20, 860, 300, 800, 700, 880, 1500, 840, 2020, 780));
        foreach (var (x, height) in new[] { (760, 560), (1640, 560), (930, 680), (1470, 680) })
            Hall(x, 900, 56, height, 0xF0B838);
        Hall(1200, 900, 400, 330, 0x20A8B0);
        Hall(860, 940, 200, 230, 0xE05878);
        Hall(1550, 940, 200, 230, 0x4870D8);
        // About 55 in 100 of these houses get a dome; null leaves the rest flat-roofed.
        for (var x = 520; x < Width; x += 135)
            Hall(x + Rng.Spread(20), 1000, Rng.Range(110, 150), Rng.Range(120, 190),
                Rng.Chance(0.55f) ? Rng.Pick(Walls).Lighter(0.15f) : (Colour?)null);
        Hall(1200, 1020, 190, 210, null);
        Easel.Glazing(Buildings.PointedArch(1150, 870, 100, 150), Lamplight, lit: true, 1, 1);
        for (var x = 470; x < Width; x += 75)
        {
            // Keeps the gate at x = 1200 clear. It reaches 95 to either side, so the shrubs at
            // 1145, 1220 and 1295 are left out.
            if (Math.Abs(x - 1200) > 110)
                Easel.Leaves(x, 1005, 52, Rng.Range(20, 38), Palettes.Evergreen, 8);
        }
        Easel.Water(Shape.Rect(0, 1020, Width, 420), 1020, new(0x2890C0, 0x1048A0, 0x102070), 0.5f);
        Easel.Glints(Shape.Rect(500, 1030, 1500, 330), 260, 70, 0xA8E8FF);
        // The narrow band of lamplight lies directly below the lit arch, which also spans x 1150
        // to 1250.
        Easel.Glints(Shape.Rect(1150, 1030, 100, 260), 90, 80, Lamplight);
        Sands(Shape.Below(-20, 960, 300, 1010, 560, 1170, 1100, 1300, 1600, 1370, 2020, 1270));
        foreach (var (x, y, height, lean) in new[] { (90, 1080, 520, 60), (250, 1090, 360, 90), (1930, 1340, 640, -90) })
            Easel.Palm(x, y, height, lean, Palettes.Evergreen);
        Camel(260, 1310, 0.85f, 0x20A8B0);
        Camel(640, 1380, 1, 0xD83048);
        Easel.Person(900, 1395, 190, 0xF0E0D0, hat: 0xD83048);
        Easel.Lantern(945, 1315, 44);
        foreach (var x in new[] { 60, 1120, 1380, 1700, 1820 })
            Easel.Tuft(x, 1430, 90, Palettes.Olive);
    }

    /// <summary>
    /// The ramp position starts at 0.3, rises with broad ridges and is shifted by up to 0.09 by
    /// fine ripples. Sine takes degrees, so y * 17 repeats about every 21 units, and the noise term
    /// bends the ripples out of straight lines.
    /// </summary>
    void Sands(SKPath dune) => Easel.Field(dune, (x, y) =>
        Dune[0.3f + Noise.Ridged(x / 520, y / 170, 2) * 0.5f
            + Geometry.Sin(y * 17 + x * 2 + Noise.At(x / 110, y / 70) * 260) * 0.09f]);

    /// <summary>A block or a tower of lit arcades, with an onion dome when a colour is given for it.</summary>
    void Hall(float x, float y, float width, float height, Colour? dome)
    {
        var (wall, top) = (Shape.Rect(x - width / 2, y - height, width, height), y - height);
        if (dome is { } glaze)
        {
            // Narrow towers get a dome sized for a width of 85. A tower 56 wide thus scales it by
            // 0.76, and the dome's foot of 80 units becomes about 61, slightly wider than the
            // wall.
            var onion = Shape.Svg("M-40 0 C-75 -45 -25 -70 0 -100 C25 -70 75 -45 40 0Z")
                .Placed(x, top, Math.Max(width, 85) / 112);
            // The spike is painted before the dome, which hides all but its top 30 units.
            Easel.Line(x, top, x, onion.Bounds.Top - 30, Lamplight, 4);
            Easel.Tiles(onion, Ramp.Around(glaze), 8 + width / 30, 8 + width / 40);
            Easel.Emboss(onion, width * 0.22f, 0.4f);
        }
        Easel.Shadow(wall, 0.6f, 12);
        Easel.Masonry(wall, Stone.Hazed(Stone[Rng.Range(0.4f, 0.9f)], 0.5f), 24, 12);
        Easel.Edge(wall, Ink.Wash(Night, 0.45f), width * 0.16f, 0, 6);
        for (var left = x - width / 2; left < x + width / 2 - 6; left += 16)
            Easel.Box(left, top - 9, 10, 18, Stone[0.85f], 3);
        // At least one bay, however narrow the wall; a width of 400 gives 8. The row is centred on
        // x, with 12 taken off for half a window's width.
        var bays = Math.Max(1, (int)(width / 48));
        // A hall 330 tall gets rows at 30, 122 and 214 below its top; the next, at 306, would fall
        // past the limit of 280.
        for (var level = top + 30; level < y - 50; level += 92)
        {
            for (var i = 0; i < bays; i++)
                Easel.Glazing(Buildings.PointedArch(x + (i - (bays - 1) / 2f) * 46 - 12, level, 24, 52),
                    Stone[0.15f], Rng.Chance(0.75f), 1, 1);
            Easel.Box(x - width / 2 - 4, level + 66, width + 8, 7, 0x289098);
        }
    }

    void Camel(float x, float y, float size, Colour blanket)
    {
        using var place = Easel.At(x, y, size);
        Easel.Shadow(Shape.Oval(10, 0, 150, 14), 0.7f, 6);
        // The two darker legs are the far pair and come first. The body follows the legs and
        // covers their upper ends.
        foreach (var (hip, knee, foot, shade) in new[]
        {
            (-70, -62, -40, 0.35f), (40, 38, 15, 0.35f), (-85, -105, -110, 0), (55, 72, 80, 0),
        })
            Easel.Solid(Shape.Limb(hip, -170, 46, knee, -85, 17, foot, -10, 11, foot + 10, 0, 16),
                ((Colour)0xF0BC78).Darker(shade), 6);
        var body = Shape.Smooth(-115, -170, -85, -225, -25, -280, 35, -230, 90, -200, 125, -225, 135,
            -290, 165, -312, 215, -292, 216, -272, 170, -268, 155, -190, 95, -148, -10, -135, -90, -138);
        Easel.Solid(body, 0xF0BC78, 18);
        Easel.Flick(142, -300, 26, 12, -115, 0xA86838);
        Easel.Flick(-112, -185, 80, 10, 105, 0xA86838);
        Easel.Disc(174, -295, 4, Night);
        var cloth = Shape.Smooth(-78, -238, -25, -286, 32, -240, 34, -165, 34, -165, -78, -165, -78, -165);
        Easel.Fill(cloth, Quilts.Prints.Any(Rng, blanket));
        Easel.Stroke(cloth, Lamplight, 5);
        Easel.Stroke(Shape.Curve(200, -275, 230, -170, 275, -110), Night, 2.5f);
    }
}
