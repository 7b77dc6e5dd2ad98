/*
 * Paints a tea table in front of a dresser, from back to front. PaintScene draws the dresser, then
 * the cloth, then the things standing on it, roughly from the far edge to the near one. Callbacks
 * and split drawing calls put food in a hamster's paws or a cup around its body. The helpers draw
 * directly on the shared Easel, so the order of calls decides what overlaps what.
 */
using Mosswyn.Assets.Brushes;
using Mosswyn.Assets.Figures;
using Mosswyn.Assets.Figures.Animals;

namespace Mosswyn.Assets.Pictures.FurryFriends;

/// <summary>Hamsters help themselves at a tea table.</summary>
sealed class TeatimeHamsters : Portrait
{
    static readonly Ramp Dresser = Ramp.Around(0x78B0A0);

    protected override void PaintScene()
    {
        Shelves();
        Recede(2.4f);
        Spotlight(800, 400, 1500, 0x8890B0);
        Tablecloth();
        Bouquet(240, 930);
        Easel.Footing(1610, 935, 220);
        Place(pot => pot.Teapot(0x58A8E0), 1600, 940, 2.55f);
        Easel.Smoke(1190, 555, 300, -40, Colour.White);
        Cake(900, 930, 0.95f, 0xFFF0C8, 0xA070D0);
        InTheCup(540, 1230);
        Easel.Footing(1190, 1310, 260);
        Place(hamster => Hamster.Golden.Sitting(hamster, 7, Nibble), 1180, 1320, 1.42f);
        Cake(1720, 1280, 1.45f, 0xFFB0C8, 0x50B8B0);
        foreach (var (x, y, angle) in new[] { (60, 1130, 60), (170, 1370, -65), (770, 1385, 70), (1610, 1400, -50) })
        {
            Easel.Footing(x + Geometry.Sin(angle) * 70, y + 16, 66);
            Place(Treats.Strawberry, x, y, 1.05f, angle);
        }
        Biscuits();
    }

    static void Nibble(Figure hamster)
    {
        using var held = hamster.Easel.At(0, -48, 1.05f);
        hamster.Strawberry();
    }

    void Shelves()
    {
        Easel.Planks(Shape.Rect(0, 0, Width, 840), Dresser, 110);
        Colour[] glazes = [0x3868C0, 0xE86880, 0xF0B038, 0x48A078];
        // Odd plates have a radius 14 smaller and a centre 14 lower, so the bottom edge is at 276
        // for both sizes and rests on the ledge at 272.
        for (var i = 0; i < 8; i++)
            Plate(120 + i * 255, 164 + i % 2 * 14, 112 - i % 2 * 14, glazes[i % 4]);
        Easel.Ledge(-10, 272, 2020, 34, Dresser);
        for (var i = 0; i < 9; i++)
        {
            var glaze = glazes[(i + 1) % 4];
            Place(i % 2 == 0 ? jug => jug.Jug(glaze) : cup => cup.Teacup(glaze), 70 + i * 235, 602, 0.8f);
        }
        Easel.Ledge(-10, 604, 2020, 34, Dresser);
        foreach (var (i, ((x, y), angle, _)) in Shape.Curve(-20, 310, 500, 365, 1000, 312, 1500, 365, 2020, 310).Walk(84).Index())
            Easel.Solid(Shape.Polygon(-36, 0, 36, 0, 0, 78).Placed(x, y, 1, angle), glazes[i % 4].Lighter(0.3f), 5);
    }

    void Plate(float x, float y, float radius, Colour glaze)
    {
        Easel.Shadow(Shape.Oval(x + 10, y + 8, radius, radius), 0.6f, 8);
        Easel.Solid(Shape.Oval(x, y, radius, radius), glaze, 8);
        Easel.Disc(x, y, radius * 0.68f, Ink.Along(x - radius, y - radius, x, y, 0xB8B0B8, 0xFFFAF0));
        // The rim runs from 0.68 to 1 of the radius, so 0.84 is its middle.
        foreach (var ((u, v), _, _) in Shape.Oval(x, y, radius * 0.84f, radius * 0.84f).Walk(36))
            Easel.Bloom(u, v, 11, 0xFFFAF0, Interiors.Brass);
        for (var angle = 0; angle < 360; angle += 60)
            Easel.VeinedLeaf(x, y, radius * 0.55f, 20, angle, 0x68A058);
        Easel.Bloom(x, y, radius * 0.32f, glaze, Interiors.Brass);
    }

    void Tablecloth()
    {
        var cloth = Shape.Rect(0, 810, Width, 630);
        Easel.Shadow(cloth.Placed(0, -30), 0.7f, 30);
        Easel.Fill(cloth, 0xFFF8EC);
        // The clip is set first, in picture coordinates; the plane then maps 2000 by 1200 onto the
        // table, and the pattern turns 24 degrees about its middle. The plane's corners lie about
        // 1166 from there, so checks reaching 1400 cover them at any angle.
        using (Easel.Clip(cloth))
        using (Easel.Plane(2000, 1200, -100, 810, 2100, 810, 2900, 1440, -900, 1440))
        using (Easel.At(1000, 600, 1, 24))
            Easel.Checks(new(-1400, -1400, 1400, 1400), 46, 0xE85060);
        Easel.Fill(cloth, Ink.Down(810, 1100, 0xC0B0C8, 0xFFFFFF).Multiplied);
        Easel.Mottle(cloth, 300, 110, 0.3f);
    }

    void Bouquet(float x, float y)
    {
        Easel.Footing(x, y, 150);
        Easel.Leaves(x, y - 470, 230, 150, Palettes.Summer, 44);
        Place(jug => jug.Jug(0xF8C840), x, y, 1.7f, flip: true);
        for (var i = 0; i < 22; i++)
        {
            // Turning 137.5 degrees a step spreads the flowers without visible rows, and the
            // square root keeps them evenly dense. The distance falls from 1 at i = 0 to about
            // 0.21 at i = 21, so inner flowers overlap outer ones. Dividing by 22f avoids integer
            // division.
            var (u, v) = Geometry.Polar(i * 137.5f, MathF.Sqrt(1 - i / 22f));
            if (i % 2 == 0)
                Easel.Daisy(x + u * 220, y - 510 + v * 150, 52, Rng.Pick<Colour>(0xFFFFFF, 0x98A0F8), 0xF8B820);
            else
                Easel.Rose(x + u * 220, y - 510 + v * 150, 56, Rng.Pick<Colour>(0xF87098, 0xFFA878));
        }
    }

    void InTheCup(float x, float y)
    {
        Colour glaze = 0x68C8B8;
        Easel.Footing(x, y + 40, 320);
        // Back, hamster, front and hands go down in this order so that the body sits inside the
        // cup and the paws lie over its rim. The two cup halves must share position and scale to
        // meet.
        Place(cup => cup.CupBack(glaze, 0x988078), x, y, 2.4f, flip: true);
        Place(hamster => Hamster.Dove.Peeping(hamster, -9), x, y - 290, 1.3f);
        Easel.Footing(x, y - 6, 130);
        Place(cup => cup.CupFront(glaze), x, y, 2.4f);
        Place(Hamster.Dove.Hands, x, y - 278, 1.3f);
    }

    void Cake(float x, float y, float scale, Colour icing, Colour paper)
    {
        Easel.Footing(x, y - 4, 85 * scale);
        Place(cake => cake.Cupcake(icing, paper), x, y, scale);
    }

    void Biscuits()
    {
        foreach (var (x, y) in new[] { (420, 1415), (590, 1430), (1900, 1420) })
        {
            Easel.Footing(x, y - 22, 90);
            using var lying = Easel.At(x, y, 1.25f);
            // Flattens the biscuit as if it lay on the table, until the end of the pass disposes
            // of lying. The lower copy then sits 16 * 0.55 * 1.25 = 11 further down and shows as
            // thickness.
            Easel.Canvas.Scale(1, 0.55f);
            Place(Treats.JamBiscuit, 0, 16);
            Place(Treats.JamBiscuit);
        }
    }
}
