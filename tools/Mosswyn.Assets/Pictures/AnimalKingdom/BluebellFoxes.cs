/*
 * Paints a sunlit wood from far to near: forest and glade, light, oaks, log, foxes, and last the
 * plants in front. Light laid down between those steps falls only on what is already there, so
 * moving a call changes what is lit as well as what is covered. The log, moss, robin and lying cub
 * are tied together by fixed picture coordinates.
 */
using Mosswyn.Assets.Brushes;
using Mosswyn.Assets.Figures;
using Mosswyn.Assets.Figures.Animals;

namespace Mosswyn.Assets.Pictures.AnimalKingdom;

/// <summary>A vixen and her cubs in a bluebell wood, early on a spring morning.</summary>
sealed class BluebellFoxes : Portrait
{
    static readonly Colour Sunlight = 0xFFE8A0;

    /// <summary>
    /// Reaches from 200, 150 to 1900, 1374, so the bluebells planted from 1440 down start below it.
    /// </summary>
    public override SKRect BannerCrop => SKRect.Create(200, 150, 1700, 1224);

    protected override void PaintScene()
    {
        Easel.Sky(800, 0xB8E4D0, 0xF4F4B8, 0x8CC8B0);
        Easel.Glow(620, 300, 800, 0xFFF4B0);
        Easel.Forest(700, 0xB4DCB8, Palettes.Spring, Palettes.Spring, Palettes.Summer);
        Glade();
        Recede(1.8f);
        Spotlight(760, 480, 1250, 0x4C94A4);
        Easel.Glow(640, 330, 620, 0xFFE890, 0.8f);
        // Comes before the oaks, which therefore stand dark in front of the beams.
        Easel.Sunbeams(560, 0, 40, 118, 1500, Sunlight.Alpha(0.55f));
        Oaks();
        Log();
        // Comes after the oaks and log but before the foxes, which it leaves as they are.
        Spotlight(950, 760, 1400, 0xC0D0DC);
        Family();
        Foreground();
    }

    void Glade()
    {
        Easel.Grass(Shape.Below(-20, 790, 500, 760, 1200, 790, 2020, 760), Palettes.Spring, 12, 52);
        foreach (var (x, y) in Spots(0, 900, Width, 540, 26))
            Easel.Oval(x, y, Rng.Range(80, 200), (y - 700) * 0.035f, Ink.Wash(Sunlight, 0.9f).Overlaid, 10);
        var bells = new Ramp(0x34349C, 0x5858D8, 0x8C84F0, 0xD0C0FC);
        // Dropping spots where the noise is low breaks the carpet into drifts with grass between,
        // so fewer than 16000 dabs are painted.
        foreach (var (x, y) in Spots(0, 765, Width, 300, 16000).Where(spot => Noise.At(spot.X / 300, spot.Y / 50, 4) > -0.2f))
        {
            // Grows from 6 at the far edge, y 765, to 17.5 at 1065.
            var size = 6 + (y - 765) / 26;
            Easel.Dab(x, y, size, size * 0.55f, 80 + Rng.Spread(30),
                bells[0.55f + Noise.At(x / 170, y / 40) * 0.4f + Rng.Spread(0.25f)]);
        }
        foreach (var (x, y) in Spots(0, 980, Width, 170, 330))
            Easel.Bluebell(x, y, (y - 800) * Rng.Range(0.22f, 0.32f));
    }

    void Oaks()
    {
        // Each branch is painted before its trunk, so the trunk covers the thick end.
        Easel.Bough(Palettes.Bark, 1860, 420, 110, 1620, 200, 70, 1330, 110, 44, 1050, 20, 16);
        Easel.Bough(Palettes.Bark, 1880, 1090, 380, 1890, 900, 250, 1870, 500, 215, 1930, -40, 230);
        Easel.Bough(Palettes.Bark, 110, 400, 70, 300, 300, 42, 480, 290, 26, 640, 230, 8);
        Easel.Bough(Palettes.Bark, 100, 1000, 230, 110, 820, 150, 90, 400, 130, 40, -40, 140);
        Easel.Creeper(Shape.Curve(1780, 1050, 1850, 850, 1950, 700, 1840, 480, 1900, 250), 48, Palettes.Summer);
        Easel.Creeper(Shape.Curve(60, 980, 150, 800, 60, 620, 120, 450), 40, Palettes.Summer);
        // AsEnumerable chooses LINQ's Reverse, which gives a sequence to loop over. Scaling y by
        // the distance from x 800 opens the canopy to the light: a clump at y 150 stays at 0
        // there, but hangs to 257 at x 2000, where it is also 0.24 darker.
        foreach (var (x, y) in Spots(-30, -50, Width + 60, 200, 70).AsEnumerable().Reverse())
            Easel.Clump(x, y * MathF.Abs(x - 800) / 700, Rng.Range(50, 90), Palettes.Summer,
                Rng.Range(0.3f, 0.85f) - MathF.Abs(x - 800) / 5000, 30);
        Easel.Creeper(Shape.Curve(520, 284, 610, 250, 690, 190), 44, Palettes.Spring);
        // Perches on the left branch, between its joints at 300, 300 and 480, 290.
        Place(Finch.Robin.Perched, 400, 280, 0.66f);
        foreach (var (x, y, height) in new[] { (1690, 1120, 520), (1790, 1150, 440), (1600, 1080, 380), (230, 1020, 400),
            (310, 1010, 310) })
            Easel.Spire(x, y, height, Rng.Vary(0xE868B4));
    }

    void Log()
    {
        Easel.Footing(330, 1190, 380);
        Place(log =>
        {
            log.Form(0x80593C, "-60 985!, 280 990, 600 1020!, 630 1110, 600 1195!, 280 1190, -60 1200!").Dappled(0x3C2622, 40)
                .Barred(0x2C1A18, 7, 700, 24, "280 980, 280 1210").Combed("0 1090, 600 1100").Matt(26, 0.09f);
            // The sawn end spans y 1020 to 1196, to close the right side of the outline above,
            // which runs from 1020 to 1195 at x 600.
            log.Form(0xE0B478, Contour.Oval(600, 1108, 52, 88)).Marked(end =>
            {
                // Seven rings, from 1 down to about 0.1. Squaring makes the lines thin out
                // quickly, from 11 wide at the rim to about 3 at the heart.
                for (var ring = 1f; ring > 0; ring -= 0.15f)
                    end.Stroke(Shape.Oval(600, 1108, 52 * ring, 88 * ring).Rough(3), Ink.Wash(0x70442A, 0.7f),
                        3 + ring * ring * 8);
            }).Smooth();
        });
        // Follows the slope of the log's upper edge, from y 1000 at the left to about 1023.
        for (var x = 0; x < 580; x += 26)
            Easel.Clump(x, 1000 + x * 0.04f + Rng.Spread(12), Rng.Range(22, 42), Palettes.Spring, Rng.Range(0.45f, 0.75f), 7);
    }

    void Family()
    {
        Easel.Footing(320, 1010, 170);
        // Lies on top of the log, so Log has to run first.
        Place(Fox.LyingCub, 450, 1000, 0.8f, 2, flip: true);
        InGrass(1330, 1185, 330, () => Place(Fox.Vixen, 1210, 1185, 1.26f));
        InGrass(850, 1305, 210, () => Place(cub => Fox.Cub(cub, 9, 6), 870, 1295, 0.98f, flip: true));
        Easel.Butterfly(760, 540, 120, 0x40A8FF);
        Easel.Butterfly(1590, 470, 100, 0xFFD83C);
    }

    void Foreground()
    {
        // Hides the foot of the right oak, which is 380 wide about x 1880 and so begins near 1690.
        for (var x = 1710; x < Width; x += 30)
            Easel.Tuft(x, 1105 + Rng.Spread(8), 80, Palettes.Summer);
        Easel.Fern(1900, 1150, 190, Palettes.Summer);
        Easel.Fern(2000, 1380, 260, Palettes.Summer);
        Easel.Fern(20, 1350, 260, Palettes.Evergreen);
        Easel.Toadstool(270, 1350, 200, -8);
        Easel.Toadstool(410, 1375, 135, 10);
        Easel.Toadstool(1790, 1370, 150, 6);
        // Stems gain 63 units at x 0 and nothing at 1050, so the bed dips in the middle and leaves
        // the foxes in view.
        foreach (var (x, y) in Spots(0, 1440, Width, 70, 75))
            Easel.Bluebell(x, y, Rng.Range(90, 130) + MathF.Abs(x - 1050) * 0.06f);
        foreach (var (x, y) in Spots(450, 1370, 1300, 70, 22))
            Easel.Bloom(x, y, Rng.Range(16, 25), Rng.Pick<Colour>(0xFFF4A0, 0xFFFFFF), 0xF0A818);
    }
}
