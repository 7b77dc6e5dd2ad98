/*
 * Paints a mountain lake from back to front: sky and peaks, the wooded far shore, the water with
 * its birds and canoe, then the near bank. Later strokes cover earlier ones, so the order of calls
 * in PaintScene sets the depth of the scene. Scenery calls PaintScene once and then adds brush
 * marks and varnish to the whole.
 */
using Mosswyn.Assets.Brushes;

namespace Mosswyn.Assets.Pictures.Landscapes;

/// <summary>Snowy peaks mirrored in a glacier lake, with a red canoe and a bank of lupins.</summary>
sealed class MountainLake : Scenery
{
    /// <summary>
    /// Peaks, forests and water all meet at this height, but the slopes and the mist are plain
    /// numbers chosen to fit 800 and do not follow it.
    /// </summary>
    const float Shore = 800;
    static readonly Colour Haze = 0x9DBAD8;

    /// <summary>
    /// Runs from y 70 to 1210, which keeps the canoe and leaves out the ground where the flowers
    /// root, at 1300 and below.
    /// </summary>
    public override SKRect BannerCrop => SKRect.Create(220, 70, 1580, 1140);

    protected override void PaintScene()
    {
        Peaks();
        FarShore();
        Easel.Water(Shape.Rect(0, Shore, Width, Height - Shore), Shore, new(0x3FB4C0, 0x0F8CA4, 0x0A5878), 0.68f, 0.6f);
        Easel.Glints(Shape.Rect(0, Shore, Width, 330), 120, 90, 0xDDF6F4);
        Easel.Flock(1480, 250, 150, 5, 54, 0x3A3448);
        Easel.Canoe(1020, 1090, 400, 0xD02E24, 0xF2B632);
        Bank();
    }

    void Peaks()
    {
        Easel.Sky(700, 0x2462BC, 0x58A0E0, 0xB4DAEE, 0xFFE8C8);
        Easel.CloudSheet(640, Palettes.Cumulus, 0.45f);
        Easel.Cloud(480, 400, 700, 290, Palettes.Cumulus);
        Easel.Cloud(1600, 420, 800, 310, Palettes.Cumulus);
        Easel.Mountains(Shore, Palettes.Granite.Hazed(Haze, 0.55f), Palettes.Snow, 250, Haze,
            (230, 440, 520), (1330, 470, 480), (1850, 450, 520));
        Easel.Mountains(Shore, new(0x2C3868, 0x4A5688, 0x857C94, 0xC89E86, 0xF6D0A0), Palettes.Snow, 330, 0x7A9EC0,
            (960, 690, 640), (560, 480, 480), (1540, 490, 520));
    }

    void FarShore()
    {
        Forest(Shape.Below(-20, 640, 400, 700, 900, 770, 1300, 750, 2020, 620), 1100, 42, 0.45f);
        // Painted between the distant wood and the two nearer ones, so it veils the first and
        // leaves the others clear.
        Easel.Mist(775, 60, 0xDCEAF0, 0.6f);
        Forest(Shape.Below(-20, 690, 300, 740, 720, 798), 230, 95, 0.14f);
        Forest(Shape.Below(1180, 798, 1600, 760, 2020, 700), 240, 100, 0.12f);
    }

    void Forest(SKPath slope, int trees, float height, float haze)
    {
        // Cut off at Shore, so no tree is rooted in the lake.
        var land = slope.Within(Shape.Rect(-20, 0, Width + 40, Shore));
        Easel.Fill(land, Palettes.Evergreen[0.35f].Mix(Haze, haze));
        foreach (var (x, y) in Rng.Scatter(land, trees))
        {
            // Noise gathers the golden trees into patches wider than they are tall; the random
            // part frays the edges of each patch.
            var larches = Noise.At(x / 130, y / 50) + Rng.Spread(0.3f) > 0.4f;
            Easel.Fir(x, y, height * Rng.Range(0.7f, 1.3f), (larches ? Palettes.Gold : Palettes.Evergreen).Hazed(Haze, haze));
        }
    }

    void Bank()
    {
        var bank = Shape.Below(-20, 1090, 300, 1130, 640, 1270, 1100, 1350, 1500, 1300, 1800, 1190, 2020, 1160);
        // These come before the grass, which can then hide their feet; the boulder at (1250, 1400)
        // comes after it and lies on top.
        foreach (var (x, y, size) in new[]
        {
            (470, 1150, 170), (620, 1215, 130), (760, 1290, 190), (1560, 1250, 170), (1700, 1190, 140),
        })
            Easel.Boulder(x, y, size, size * 0.55f, Palettes.Granite);
        Easel.Grass(bank, Palettes.Summer, 26, 60);
        Easel.Fir(290, 1170, 720, Palettes.Evergreen);
        Easel.Fir(90, 1230, 1150, Palettes.Evergreen);
        Easel.Fir(1930, 1240, 960, Palettes.Evergreen);
        Easel.Tree(1750, 1230, 420, Palettes.Gold, 13, 0.3f);
        Easel.Boulder(1250, 1400, 260, 130, Palettes.Granite, Palettes.Spring);
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(0, 1300, 640, 190).Plus(Shape.Rect(1500, 1350, 500, 140)), 60))
            Easel.Spire(x, y, Rng.Range(150, 260), Rng.Pick<Colour>(0x7A56D8, 0x5A66E0, 0xE266A8, 0xA85CD0));
        Easel.Wildflowers(bank.Within(Shape.Rect(0, 1370, Width, 120)), 170, 60, 110);
        Easel.Butterfly(700, 1180, 70, 0xF5901E);
        Easel.Duck(1400, 1130, 80, 0xB8A48C, 0x1C7048);
    }
}
