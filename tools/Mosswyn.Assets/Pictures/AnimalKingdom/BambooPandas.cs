/*
 * Builds the grove from far to near: hazy mountains and trees, the pagoda, the bamboo and stream,
 * the plum tree with the cub, then the panda and the flowers in front. The methods place things by
 * fixed picture coordinates that have to agree, so a bough or boulder can't move without the
 * animal on it. Breakfast is handed to Panda.Sitting as a callback and draws in the panda's own
 * coordinates.
 */
using Mosswyn.Assets.Brushes;
using Mosswyn.Assets.Figures;
using Mosswyn.Assets.Figures.Animals;

namespace Mosswyn.Assets.Pictures.AnimalKingdom;

/// <summary>A panda at breakfast in a mountain bamboo grove, while her cub lolls in a plum tree.</summary>
sealed class BambooPandas : Portrait
{
    static readonly Colour Haze = 0xC4E4DC;

    protected override void PaintScene()
    {
        Easel.Sky(800, 0x68B4E0, 0xC0E4EC, 0xFFE8C8);
        Easel.CloudSheet(640, Palettes.Cumulus, 0.55f, 0.6f);
        Easel.Mountains(860, new(0x4C6CA0, 0x7894B8, 0xC8C8C8), Palettes.Snow, 300, Haze, (1220, 560, 520), (1750, 400, 480),
            (650, 480, 460));
        Easel.Box(0, 850, Width, 220, Ink.Down(850, 1040, Haze, 0x3C8060));
        Easel.Mist(830, 120, 0xF4F8EC, 0.8f);
        // Haze thins towards the viewer: the mix is 0.58 at y 860 and 0.19 at 960.
        foreach (var (x, y) in Spots(0, 860, Width, 170, 80))
            Easel.Leaves(x, y, 110, 60, Rng.Pick(Palettes.Summer, Palettes.Spring, Palettes.Evergreen, Palettes.Blossom)
                .Hazed(Haze, (1010 - y) / 260), 11);
        Recede(1.2f);
        Pagoda(1400, 960);
        Grove();
        PlumTree();
        InGrass(790, 1300, 470, () => Place(panda => Panda.Sitting(panda, 2.05f, 7, Breakfast), 790, 1290, 1.13f));
        Foreground();
    }

    void Pagoda(float x, float y)
    {
        var roof = Shape.Svg("M-92 -14Q-50 -6 -30 -34H30Q50 -6 92 -14Q80 6 56 4H-56Q-80 6 -92 -14Z");
        // For a y of 960 the storeys start at 910, 844 and 786, scaled 1, 0.85 and 0.7. Going
        // upwards lets each storey stand in front of the roof below it.
        for (var floor = 0; floor < 3; floor++)
        {
            // Ends with each turn of the loop, so the scale of one storey doesn't carry over to
            // the next.
            using var place = Easel.At(x, y - 50 - floor * (70 - floor * 4), 1 - floor * 0.15f);
            Easel.Box(-46, 0, 92, 56, Ink.Across(-46, 46, 0xF06848, 0xA03838));
            // Left edges fall at -36, -8 and 20, which leaves 10 units of wall on either side.
            for (var window = -1; window <= 1; window++)
                Easel.Box(window * 28 - 8, 14, 16, 26, 0xFFE0A0, 5);
            Easel.Solid(roof, 0x387C88, 7);
        }
        // Starts at 768 for a y of 960, just under the top roof's ridge at 762, so no gap shows.
        Easel.Flick(x, y - 192, 50, 8, -90, 0xE8B840);
        Easel.Leaves(x, y + 20, 130, 40, Palettes.Summer.Hazed(Haze, 0.2f), 11);
    }

    void Grove()
    {
        // Fades to clear haze at x 760, so the dark backing has no visible right edge.
        Easel.Box(0, 0, 760, 1060, Ink.Across(0, 760, 0x184C48, Palettes.Evergreen[0.6f].Alpha(0.8f), Haze.Alpha(0)));
        for (var x = 0; x < 640; x += 46)
            Easel.Bamboo(x + Rng.Spread(20), 1040, Rng.Range(13, 22), Rng.Spread(4), Palettes.Summer.Hazed(0x58A890, 0.5f), 6);
        // Comes after the thin canes, whose feet at 1040 it covers.
        Easel.Grass(Shape.Below(-20, 1000, 600, 1020, 1300, 1040, 2020, 990), Palettes.Summer, 18, 56);
        var stream = Shape.Smooth(1300, 1045, 1480, 1045, 1620, 1110, 1640, 1200, 1860, 1300, 2040, 1480, 1480, 1500,
            1380, 1290, 1420, 1150, 1440, 1095);
        Easel.Water(stream.Rough(12, 50), 1040,
            new(0xB0E8E8, 0x38A8C0, 0x186890), 0.3f);
        Easel.Glints(Shape.Oval(1600, 1300, 110, 130), 70, 70, Colour.White);
        foreach (var (x, y, size) in new[] { (1400, 1130, 120), (1660, 1150, 160), (1710, 1270, 190), (1370, 1300, 170),
            (1900, 1400, 260) })
            Easel.Boulder(x, y, size, size * 0.55f, Palettes.Granite, Palettes.Spring);
        // Thicker canes stand lower and so look nearer: a width of 30 gives a foot at 1120, 76 one
        // at 1212. The tuft goes on afterwards, 15 units lower, to hide the foot.
        foreach (var (x, width, lean) in new[] { (400, 38, 2), (290, 46, -2), (520, 30, 4), (170, 62, 2), (40, 76, -1) })
        {
            Easel.Bamboo(x, 1060 + width * 2, width, lean, width > 40 ? Palettes.Summer : Palettes.Spring, 3);
            Easel.Tuft(x, 1075 + width * 2, width * 2.4f, Palettes.Summer);
        }
    }

    void PlumTree()
    {
        Easel.Bough(Palettes.Bark, 1950, 380, 60, 1750, 190, 40, 1480, 130, 24, 1180, 40, 8);
        Easel.Bough(Palettes.Bark, 1990, 1160, 210, 1940, 850, 140, 1990, 500, 120, 1960, -30, 90);
        Blossom(Shape.Curve(2000, 330, 1750, 170, 1480, 120, 1160, 40), 230, 85);
        Blossom(Shape.Curve(2000, 100, 1700, 20), 90, 90);
        // Painted after the upper blossom to stay clear in front of it. The cub at 1480, 555 lies
        // on this bough, between its joints at 1420 and 1750, and the blossom below keeps to the
        // two ends.
        Easel.Bough(Palettes.Bark, 1960, 660, 96, 1750, 590, 74, 1420, 565, 54, 1200, 500, 16);
        Blossom(Shape.Curve(1290, 540, 1170, 480), 18, 36);
        Blossom(Shape.Curve(1990, 760, 1850, 660), 36, 60);
        foreach (var (x, y) in Spots(1000, 200, 1000, 1100, 60))
            Easel.Dab(x, y, 16, 9, Rng.Range(0, 180), Palettes.Blossom[Rng.Range(0.55f, 1)]);
        Place(Panda.Dangling, 1480, 555, 0.9f);
        Easel.Mopheads(1930, 1150, 140, 0x8890F0);
    }

    void Blossom(SKPath bough, int count, float reach)
    {
        var steps = bough.Walk(6);
        for (var i = 0; i < count; i++)
        {
            var (x, y) = Rng.Pick(steps).Point + Rng.InDisc(reach);
            // The tone climbs with i from about 0.4 to 0.9, so the lighter blooms are painted
            // last, over the darker ones.
            Easel.Bloom(x, y, Rng.Range(16, 28), Palettes.Blossom[0.4f + 0.5f * i / count + Rng.Spread(0.1f)], 0xC83C68);
        }
    }

    void Breakfast()
    {
        using (Easel.At(150, -120, 1, -46))
        {
            // Cancels the cane's y of 520, so that this point lands on the turning point at 150,
            // -120.
            Easel.Canvas.Translate(0, -520);
            Easel.Bamboo(0, 520, 26, 0, Palettes.Spring, 0);
        }
        // The sprays start on the line of the cane: 583 units from 150, -120 at a tilt of -46
        // degrees leads to about -270, -525.
        foreach (var angle in new[] { -170, -110 })
            Easel.BambooSpray(-270, -525, 210, angle, Palettes.Spring);
    }

    void Foreground()
    {
        Easel.RoseBush(130, 1340, 230, 130, 0xF45890, 32);
        Easel.Fern(1400, 1470, 230, Palettes.Spring);
        foreach (var (x, y) in Spots(400, 1380, 900, 60, 16))
            Easel.Daisy(x, y, Rng.Range(20, 30), Rng.Pick<Colour>(0xFFD840, 0xB898F8), 0xE88818);
        Easel.Butterfly(1220, 830, 100, 0xFF9828);
        // Stands over the boulder that Grove puts at 1710, 1270.
        Place(Finch.Bluebird.Perched, 1700, 1185, 0.6f, flip: true);
    }
}
