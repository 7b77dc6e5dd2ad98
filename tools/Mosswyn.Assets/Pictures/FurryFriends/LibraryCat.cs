/*
 * Paints a lamplit library at night from back to front, so that later shapes cover earlier ones.
 * PaintScene lays the wall, window and bookcases, then the floor, and last the lamp, cushion, cat
 * and books. The helpers draw straight onto the shared Easel and return nothing, so their order is
 * what ties them together. Objects that touch are lined up by matching numbers, with y growing
 * downwards.
 */
using Mosswyn.Assets.Brushes;
using Mosswyn.Assets.Figures;
using Mosswyn.Assets.Figures.Animals;

namespace Mosswyn.Assets.Pictures.FurryFriends;

/// <summary>A cat sleeps on a cushion among the books, and so misses the mouse.</summary>
sealed class LibraryCat : Portrait
{
    protected override Lighting Lighting => Lighting.Lamp;

    protected override void PaintScene()
    {
        Easel.Planks(Shape.Whole, Interiors.Oak.Hazed(0x201018, 0.55f), 120);
        Window(Buildings.Arch(760, 50, 600, 780));
        Bookcase(-20, 640);
        Bookcase(1480, 2020);
        Recede(1.5f);
        Easel.Planks(Shape.Rect(0, 960, Width, 480), Interiors.Oak, 96, level: true);
        Easel.Shadow(Shape.Rect(-50, 930, 2100, 50), 0.7f, 18);
        Spotlight(520, 760, 1600, 0x6860A0);
        Lamp(290, 1070);
        Easel.Oval(340, 1100, 420, 120, Ink.Wash(0xFFC060, 0.8f).Overlaid, 60);
        Cushion();
        Place(Cat.Ginger.Asleep, 1090, 1075, 1.13f);
        Pile();
        Easel.Footing(250, 1355, 160);
        Place(cup => cup.Teacup(0x4888C8), 250, 1340, 1.2f, flip: true);
        Easel.Smoke(250, 1185, 190, 30, Colour.White);
        Spectacles(620, 1375);
    }

    void Window(SKPath opening)
    {
        // The clip ends with this block, before the bars and frame are stroked; inside it, the
        // outer half of the 36-wide frame would be cut off.
        using (Easel.Clip(opening))
        {
            Easel.Sky(760, 0x182468, 0x3450A8, 0x9880C0);
            Easel.Stars(opening, 170);
            Easel.Glow(1070, 230, 300, 0xB8D0FF, 0.8f);
            // The smaller disc is shifted 32 left and 20 up, about 38 in all, so it bites through
            // that edge and leaves a crescent about 46 thick at the lower right.
            Easel.Fill(Shape.Oval(1070, 230, 72, 72).Minus(Shape.Oval(1038, 210, 64, 64)), 0xFFF6C8);
            Easel.Cloud(1180, 470, 380, 110, new(0x384890, 0x7880C8, 0xD8D8F8));
            for (var x = 770; x < 1380; x += 60)
                Easel.Fir(x, 800, Rng.Range(200, 330), Palettes.Evergreen.Hazed(0x203070, 0.5f));
        }
        Easel.Stroke(Shape.Svg("M950 70V830M1180 70V830M760 350H1360M760 590H1360"), Interiors.Oak[0.45f], 12);
        Easel.Stroke(opening, Interiors.Oak[0.6f], 36);
        foreach (var x in new[] { 670, 1450 })
            Easel.Curtain(x, -10, 960, 0x883070, flip: x > 1000, velvet => velvet.Dappled(0xC05888, 9));
    }

    void Bookcase(float left, float right)
    {
        // Shelves fall at 220, 465, 710 and 955. Books start 24 in from the sides, and the 30-wide
        // uprights drawn afterwards cover their ends.
        for (var shelf = 220; shelf < 1000; shelf += 245)
        {
            Easel.Books(left + 24, right - 24, shelf, 200);
            Easel.Ledge(left, shelf, right - left, 28, Interiors.Oak);
        }
        foreach (var x in new[] { left, right - 30 })
            Easel.Solid(Shape.Rect(x, -20, 30, 1000), Interiors.Oak[0.55f], 8);
        Easel.Creeper(Shape.Curve(right - 200, -10, right - 90, 120, right - 60, 330), 48, Palettes.Summer);
    }

    void Lamp(float x, float y)
    {
        Easel.Glow(x, y - 400, 760, 0xFFB050, 0.75f);
        Easel.Footing(x, y, 130);
        Place(stand => stand.Form(Interiors.Brass,
            Contour.Mirror("0 -420, 14 -420, 14 -300, 46 -210, 20 -110, 30 -56, 104 -20, 100 2, 0 12")).Smooth(0.9f), x, y);
        using var place = Easel.At(x, y - 380);
        // Corners lie on the front half of a dome: columns 0 to 10 turn from -90 to 90 degrees,
        // and rows 0 to 5 go from 10 degrees off the top to 90. The row * 6 term lowers the front,
        // so the rim is at y = 0 at the sides and 30 in the middle.
        SKPoint Corner(float column, float row) => new(
            Geometry.Sin(column * 18 - 90) * Geometry.Sin(10 + row * 16) * 240,
                Geometry.Cos(column * 18 - 90) * row * 6 - Geometry.Cos(10 + row * 16) * 250);
        for (var i = 0; i < 50; i++)
        {
            var (column, row) = (i % 10, i / 10);
            var pane = Shape.Polygon([Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1),
                Corner(column, row + 1)]);
            var glass = Rng.Vary(row switch { 4 => column % 2 == 0 ? 0xF04838 : 0xFF9838, 3 => 0x78C058, _ => 0xFFC850 }, 0.1f);
            Easel.Fill(pane, Ink.Radial(0, -70, 260, glass.Lighter(0.75f), glass, glass.Darker(0.15f)));
            Easel.Stroke(pane, 0x503018, 4.5f);
        }
        Easel.Solid(Shape.Oval(0, -250, 48, 14), Interiors.Brass, 6);
    }

    void Cushion()
    {
        Easel.Footing(1100, 1260, 600);
        Place(cushion =>
        {
            cushion.Form(0x287888, "490 1130, 640 950, 1100 900, 1560 950, 1690 1130, 1600 1270, 1100 1320, 580 1270")
                .Marked(cloth => cloth.Checks(new(440, 860, 1760, 1360), 34, 0x183868, 0x58B8A0, 0x183868, 0xE8C868))
                .Patch(Colour.Black.Alpha(0.6f), 26, Contour.Oval(1110, 1090, 520, 90)).Matt(6);
            foreach (var ((x, y), angle, _) in Shape.Curve(492, 1135, 640, 1215, 1100, 1252, 1540, 1215, 1688, 1135).Walk(13))
                Easel.Solid(Shape.Oval(0, 0, 14, 6).Placed(x, y, 1, angle - 45), Interiors.Brass, 4);
        });
    }

    void Pile()
    {
        Easel.Footing(1790, 1385, 230);
        // Book i has its top at 1315 - i * 72, so the fourth lies at 1099, just under the mouse
        // placed at 1100. Another cloth would raise the pile by 72, and the mouse, its tail and
        // its footing would have to follow.
        foreach (var (i, cloth) in new Colour[] { 0x803878, 0x387850, 0xC03838, 0xE0A038 }.Index())
            Easel.Book(1580 + i * 16 + i % 2 * 22, 1315 - i * 72, 420 - i * 34, 72, cloth);
        Easel.Stroke(Shape.Curve(1840, 1085, 1930, 1075, 1955, 1010, 1920, 960), 0xE8A8A0, 8);
        Easel.Footing(1790, 1100, 80);
        Place(mouse => Hamster.Mouse.Sitting(mouse, -10, Supper), 1790, 1100, 0.5f);
    }

    static void Supper(Figure mouse) =>
        mouse.Form(0xFFD048, "-75 -70!, -70 -150!, 40 -190!, 78 -140!, 75 -70!").Spotted(0xD89820, 10, 44).Smooth();

    void Spectacles(float x, float y)
    {
        using var place = Easel.At(x, y, 1, 5);
        // The lens arcs end 0.1 below their start because SVG drops an arc whose ends coincide.
        // With a radius of 46 they start at -12 and 104, which centres them on -58 and 58, where
        // the glass is filled in.
        var frame = Shape.Svg("M-12 0a46 34 0 1 0 0 .1M104 0a46 34 0 1 0 0 .1"
            + "M-12 -4Q0 -18 12 -4M-104 -4L-40 -66l22 6M104 -4L170 -60l20 10");
        Easel.Stroke(frame.Placed(8, 10), Ink.Wash(0x201018, 0.5f), 7, 4);
        foreach (var side in new[] { -58, 58 })
            Easel.Oval(side, 0, 46, 34, Ink.Along(side - 40, -30, side + 30, 30, Colour.White.Alpha(0.55f),
                Colour.White.Alpha(0.05f)));
        Easel.Stroke(frame, Interiors.Brass.Lighter(0.3f), 6);
    }
}
