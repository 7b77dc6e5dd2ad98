/*
 * Paints a tea table from above: a checked cloth, then plates, cups and a teapot at fixed places,
 * then small things strewn about. Cloth must come first, because it fills the whole picture. Plate
 * paints the dish and then calls the action it was given, which paints the food or cup in the
 * plate's own coordinates. Sprig and Biscuit are shared: the first decorates both plates and
 * teapot, the second is served on a plate and also strewn.
 */
using Mosswyn.Assets.Brushes;

namespace Mosswyn.Assets.Packs.Tabletop;

sealed class TeaTime : FlatLay
{
    static readonly Colour China = 0xFFFAF0;
    static readonly Colour Gilt = 0xE0A838;
    /// <summary>
    /// Macarons indexes this by position, so it needs at least six entries.
    /// </summary>
    static readonly Colour[] Pastels = [0xF888A8, 0xA8D878, 0xFFD860, 0xB898E0, 0x78C8D8, 0x985838];

    protected override void Arrange()
    {
        Cloth();
        Put(1090, 740, 350, () => Plate(0x38A0A0, Tart), 10);
        Put(400, 390, 270, Teapot, 25);
        Put(1700, 330, 235, () => Plate(0xE86888, () => Cup(0xE86888, lemon: true)), 30);
        Put(350, 1100, 240, () => Plate(0xF0B030, () => Cup(0xF0B030, lemon: false)), -40);
        Put(1710, 1110, 270, () => Plate(0x9070C8, Macarons));
        Put(1080, 170, 175, () => Plate(0x68A858, () => Cup(0x68A858, lemon: false)), 160);
        Put(960, 1290, 175, () => Plate(0xE05048, () => Around(3, _ => Put(42, 0, 36, Biscuit))));
        Strew(9, 100, 70, _ => Posy());
        Strew(9, 68, 52, _ => Biscuit());
        Strew(14, 50, 38, _ => Strawberry());
        Strew(16, 28, 24, _ => Thing(Shape.Rect(-75, -75, 150, 150, 16), China, 16, 0));
        Strew(50, 22, 15, _ => Thing(Motifs.Heart(0, 0, 100), Rng.Vary(0xF8A0B8), 30, 0));
    }

    void Cloth()
    {
        Easel.Fill(Shape.Whole, 0xE8F0F8);
        // Turned by 14 degrees about the middle of the picture. The corners are about 1232 away,
        // so stripes reaching nearly 1400 each way still cover them.
        using (Easel.At(1000, 720, 1, 14))
        {
            // Stripes 62 wide every 124 leave equal gaps. Where two washes of 0.45 cross, the
            // cover is about 0.70, which makes the darker squares of the check.
            for (var at = -1400; at < 1400; at += 124)
            {
                Easel.Box(at, -1400, 62, 2800, Ink.Wash(0x2858B0, 0.45f));
                Easel.Box(-1400, at, 2800, 62, Ink.Wash(0x2858B0, 0.45f));
            }
        }
        Easel.Mottle(Shape.Whole, 300, 160, 0.2f);
        Easel.Mottle(Shape.Whole, 3, 9, 0.1f);
        // Shares its centre with the tart's plate in Arrange, so move both together.
        using var doily = Easel.At(1090, 740);
        Thing(Motifs.Rosette(0, 0, 450, 28, 0.07f), China, 3, 0);
        Around(56, i => Easel.Dab(i % 2 == 0 ? 388 : 420, 0, 26, 15, 0, 0x7898D0));
    }

    void Plate(Colour glaze, Action serve)
    {
        var rim = Motifs.Rosette(0, 0, 100, 16, 0.035f);
        Easel.Drop(rim, 14);
        Thing(rim, glaze, 4, 0.7f);
        Easel.Stroke(rim, Gilt, 1.8f);
        Around(16, i => Sprig(86, i % 2 == 0 ? 7 : 4, China));
        // Covers the middle up to 74 and leaves the glazed ring, with its sprigs at 86, in view.
        Easel.Disc(0, 0, 74, China);
        Easel.Stroke(Round(74), Gilt, 1.4f);
        Easel.Emboss(Round(73), -8, 0.3f, 0.5f);
        // Comes last so that the food lies over the china and its shading.
        serve();
    }

    void Sprig(float x, float size, Colour petal)
    {
        foreach (var angle in new[] { -80, 80 })
            Easel.Fill(Shape.Leaf(x, 0, size * 2, size * 0.8f, angle), 0x388050);
        Easel.Fill(Motifs.Rosette(x, 0, size, 5, 0.5f), petal);
        Easel.Disc(x, 0, size * 0.3f, Gilt);
    }

    void Cup(Colour glaze, bool lemon)
    {
        Thing(Shape.Limb(-60, 52, 7, -20, 66, 4, 30, 72, 4).Plus(Shape.Oval(42, 72, 17, 10)), Gilt, 3, 1);
        // Runs from 50 to 92, so the cup of radius 60, painted afterwards, hides the inner end and
        // the handle looks joined on.
        Thing(Shape.Rect(50, -8, 42, 16, 8), glaze.Lighter(0.4f), 6, 0.8f);
        Easel.Drop(Round(60), 26);
        Easel.Disc(0, 0, 60, China);
        Easel.Disc(0, 0, 48, Ink.Radial(0, 0, 48, 0x882808, 0xB04810, 0xE09030));
        Easel.Emboss(Round(58), -9, 0.4f, 0.7f);
        Easel.Stroke(Round(59), Gilt, 2.6f);
        Easel.Stroke(Shape.Curve(-36, 12, -32, -20, -8, -37), Colour.White.Alpha(0.45f), 3.5f, 0.8f);
        // The shift is about 11, so a lemon slice of radius 24 reaches about 35 from the cup's
        // centre and stays within the tea at 48.
        using var afloat = Easel.At(8, 8);
        if (lemon)
        {
            Thing(Round(24), 0xFFF4B8, 2);
            Around(8, _ => Easel.Fill(Shape.Leaf(22, 0, 20, 12, 180), 0xFFD828));
        }
        else
            Easel.Daisy(0, 0, 18, China, Gilt);
    }

    void Teapot()
    {
        Colour glaze = 0xD84058;
        // The spout starts at 70 and the handle's ring reaches in to -56. Both must precede the
        // body of radius 90, which hides their roots.
        Thing(Shape.Limb(70, 0, 46, 110, 0, 26, 142, 0, 20).Plus(Motifs.Circle(142, 0, 11)), glaze, 10, 0.9f);
        Easel.Oval(142, 0, 7, 6, 0x401018);
        Thing(Shape.Oval(-98, 0, 42, 34).Minus(Shape.Oval(-98, 0, 29, 21)), Gilt, 6, 1);
        Easel.Drop(Round(90), 34);
        Easel.Disc(0, 0, 90, glaze);
        Around(10, i => Sprig(68, i % 2 == 0 ? 12 : 7, i % 2 == 0 ? China : 0xFFD0A0));
        // Follows the sprigs so that the shading falls on the pattern as well as the glaze.
        Easel.Emboss(Round(90), 34, 0.8f);
        Thing(Round(44), China, 14, 0.8f);
        Easel.Stroke(Round(44), Gilt, 3);
        Around(6, _ => Sprig(28, 6, glaze));
        Thing(Round(12), Gilt, 7, 1);
    }

    void Tart()
    {
        Thing(Motifs.Rosette(0, 0, 76, 26, 0.07f), 0xE0A050, 5, 0);
        Easel.Disc(0, 0, 66, 0xFFE8A0);
        Easel.Emboss(Round(66), -3);
        // The rings of fruit go from the outside in, at 51, 31 and 17, so inner fruit overlaps
        // outer.
        Around(14, _ => Put(51, 0, 16, Strawberry, -90));
        Around(17, _ => Put(31, 0, 6.4f, Blueberry));
        Around(6, _ => Put(17, 0, 9, Raspberry));
        Around(3, _ => Easel.VeinedLeaf(0, 0, 17, 10, 0, 0x58B040));
    }

    void Macarons() => Around(6, i =>
    {
        Thing(Motifs.Rosette(47, 0, 23.5f, 22, 0.06f), Pastels[i].Darker(0.1f), 4, 0);
        Thing(Motifs.Circle(47, 0, 21), Pastels[i], 7, 0.15f);
        // Painted at the origin, so one pass is enough for the raspberry in the middle.
        if (i == 5)
            Put(0, 0, 20, Raspberry);
    });

    void Biscuit()
    {
        Thing(Motifs.Rosette(0, 0, 98, 12, 0.12f), Ink.Radial(0, 0, 98, 0xF8D898, 0xF0C880, 0xD89848), 12, 0);
        Easel.Fill(Motifs.Heart(0, 0, 42), Rng.Pick(0xC81030, 0xF08818));
        Easel.Emboss(Motifs.Heart(0, 0, 42), -8, 1);
        Around(12, _ => Easel.Disc(68, 0, 3.5f, 0xA86828));
    }

    void Posy()
    {
        Easel.Drop(Round(80), 12);
        // The leaves go down before the rose, which covers their inner ends.
        Around(4, _ => Easel.VeinedLeaf(30, 0, 95, 52, Rng.Spread(20), Palettes.Summer[Rng.Range(0.4f, 0.7f)]));
        Easel.Rose(0, 0, 80, Rng.Pick<Colour>(0xF87898, 0xFFB070, 0xE84058));
    }
}
