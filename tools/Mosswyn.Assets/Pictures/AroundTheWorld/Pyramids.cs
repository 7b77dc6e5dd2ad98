/*
 * Paints one scene through the inherited Easel in painter's order, so whatever is drawn later
 * hides what is already there. PaintScene lays the sky, sun and far dunes, calls Pyramid from the
 * most distant to the nearest, then Caravan, which places its animals with Camel, and then Nile
 * for the foreground. Positions are fixed scene coordinates with y growing downward, so moving one
 * item can mean moving its neighbours too.
 */
using Mosswyn.Assets.Brushes;

namespace Mosswyn.Assets.Pictures.AroundTheWorld;

/// <summary>The pyramids of Giza above the Nile, with a camel train on the dunes.</summary>
sealed class Pyramids : Scenery
{
    /// <summary>
    /// Y of the far waterline. The far palms stand on it, and the water starts at it and covers the
    /// roots of the grass, so they must share this value.
    /// </summary>
    const float Bank = 1130;
    static readonly Ramp Dune = new(0x6A3C54, 0xB0623E, 0xE49A48, 0xFAC670, 0xFFE8A8);

    protected override void PaintScene()
    {
        var clouds = new Ramp(0x8070A8, 0xD08C98, 0xFFBC88, 0xFFF0C0);
        Easel.Light = new(-0.9f, -0.44f);
        Easel.Sky(760, 0x1858A0, 0x3898C0, 0xA8C8C0, 0xFFC878, 0xFF9850);
        Easel.Glow(560, 400, 700, 0xFFD070);
        Easel.CloudSheet(720, clouds, 0.56f, 0.7f);
        Easel.Glow(560, 400, 260, 0xFFF0B0);
        Easel.Oval(560, 400, 62, 62, 0xFFFCE4, 3);
        Easel.Snowfield(Shape.Below(-20, 730, 400, 705, 1000, 730, 1600, 700, 2020, 720), Dune.Hazed(0xF0A878, 0.45f));
        // Distance is told by haze falling 0.3, 0.16, 0 while height grows. The tallest goes last
        // because its base, from about 541 to 1608, overlaps both others.
        Pyramid(620, 760, 210, 0.3f);
        Pyramid(1600, 790, 420, 0.16f);
        Pyramid(1090, 840, 610, 0);
        // Drawn after the pyramids so that the sand laps over their feet.
        Easel.Snowfield(Shape.Below(-20, 850, 400, 830, 900, 880, 1400, 870, 2020, 820), Dune.Hazed(0xFFD888, 0.3f), 0.7f);
        Easel.Balloon(1620, 170, 66, 0xE03830, 0xFFE0A0, 0x1888A0);
        Caravan();
        Nile();
        Easel.Flock(780, 200, 150, 5, 66, 0xFFF8F0);
    }

    /// <summary>
    /// Builds a pyramid from two faces that share the apex and one near edge; y is the ground level
    /// of its left foot.
    /// </summary>
    void Pyramid(float x, float y, float height, float haze)
    {
        // Courses grow more slowly than the pyramid: height 610 gives about 14.2 a course and
        // height 210 gives 7.5, so the small ones show fewer courses.
        float top = y - height, corner = x + height * 0.2f, course = 4 + height / 60;
        // The near corner sits 6% of the height below y, which turns the solid towards the viewer.
        // The left face takes the bright ramp because the sun is on the left.
        var (lit, shaded) = (Shape.Polygon(x, top, corner, y + height * 0.06f, x - height * 0.9f, y),
            Shape.Polygon(x, top, x + height * 0.85f, y - height * 0.02f, corner, y + height * 0.06f));
        Easel.Shadow(Shape.Polygon(corner, y + height * 0.06f, x + height * 0.85f, y - height * 0.02f,
            x + height * 1.5f, y + height * 0.05f), 0.5f, 3);
        foreach (var (face, colours) in new[] { (lit, Dune), (shaded, new Ramp(0x342448, 0x5C3850, 0x8C5458, 0xB87860)) })
        {
            var rough = face.Rough(course * 0.25f, course);
            Easel.Masonry(rough, colours.Hazed(0xF0A888, haze), course * 2.2f, course, 0.14f);
            Easel.Mottle(rough, 130, 70, 0.22f);
            // The smooth cap covers the top 14% of the height, about 85 units on the largest. It
            // is cut to the face, so only its lower edge looks broken.
            Easel.Plaster(face.Within(Shape.Rect(0, top, Width, height * 0.14f).Rough(12, 26)), colours[0.82f]);
        }
    }

    void Caravan()
    {
        Easel.Snowfield(Shape.Below(-20, 990, 500, 1010, 1100, 1000, 1600, 960, 2020, 980), Dune.Hazed(0xFFD888, 0.25f), 0.45f);
        // The ropes go first so that the camels cover their ends. They are matched by hand to the
        // calls below: the first camel's muzzle, 131 units out at scale 0.85 from x 590, lands at
        // 701, beside the rope's start at 700.
        Easel.Stroke(Shape.Svg("M700 925Q790 985 880 955M1070 895Q1140 985 1215 945M1440 862Q1480 960 1535 965"), 0x5A2820, 2.5f);
        Camel(590, 1050, 0.85f, 0x2C58B8);
        Camel(930, 1058, 1.05f, 0x14907C);
        Camel(1280, 1062, 1.25f, 0xCC2430);
        Easel.Person(1555, 1062, 190, 0x2C58B8);
        Easel.Solid(Shape.Smooth(1567, 886, 1556, 872, 1541, 882, 1538, 914, 1551, 904, 1555, 888), 0xF8F0E4, 3);
    }

    /// <summary>
    /// The origin is on the ground between the feet, the animal faces right, and up is negative y.
    /// Work runs from the far legs to the rider, so each part overlaps the one behind.
    /// </summary>
    void Camel(float x, float y, float scale, Colour cloth)
    {
        Colour hide = 0x94542C;
        using var place = Easel.At(x, y, scale);
        Easel.Shadow(Shape.Polygon(-70, -2, 60, -2, 200, 22, 20, 22), 0.55f, 5);
        // The far legs are darker and come before the body, which hides where they join.
        Easel.Solid(Shape.Limb(-48, -112, 32, -40, -62, 13, -44, -50, 11, -26, -6, 7, -20, 0, 13), hide.Darker(0.35f), 4);
        Easel.Solid(Shape.Limb(34, -110, 24, 30, -58, 12, 26, -48, 9, 16, -6, 7, 20, 0, 13), hide.Darker(0.35f), 4);
        Easel.Stroke(Shape.Curve(-76, -130, -88, -108, -86, -78), hide.Darker(0.45f), 4);
        // Torso, neck, head, near legs and ear become one outline, so they are shaded as a single
        // form with no seams at the joints.
        var body = Shape.Smooth(-78, -122, -56, -152, -16, -182, 24, -158, 56, -136, 82, -134, 94, -164, 102, -190, 122, -192,
            146, -180, 146, -168, 118, -166, 108, -124, 82, -102, 48, -98, 0, -88, -52, -98).Plus(
            Shape.Limb(-58, -122, 40, -62, -76, 19, -72, -54, 12, -72, -8, 7, -68, 0, 14),
            Shape.Limb(42, -118, 32, 50, -70, 14, 58, -54, 13, 62, -8, 7, 67, 0, 14), Shape.Leaf(106, -186, 18, 9, -125));
        Easel.Solid(body, hide, 9);
        Easel.Stipple(body, 400, 7, 1.4f, 80, Ramp.Around(hide), 0.4f);
        Easel.Disc(122, -183, 2.4f, 0x140E14);
        Easel.Stroke(Shape.Svg("M134 -186L131 -167M133 -176L106 -178M92 -156L112 -146"), cloth, 3);
        Easel.Solid(Shape.Svg("M-52 -158Q-16 -206 24 -162L26 -112H-52Z"), cloth, 7);
        for (var tassel = -47; tassel < 26; tassel += 11)
        {
            Easel.Fill(Shape.Leaf(tassel, -132, 15, 8, 90), 0xFFF0D0);
            Easel.Fill(Shape.Leaf(tassel, -113, 17, 6, 90), 0xFFC428);
        }
        Easel.Solid(Shape.Smooth(-34, -180, -28, -222, -14, -238, -1, -224, 0, -196, 16, -178, 12, -142, -2, -144, -8, -172),
            0xF4EEE4, 4);
        Easel.Solid(Shape.Limb(-17, -228, 13, -8, -206, 11, 20, -200, 7), cloth.Darker(0.15f), 3);
        Easel.Disc(23, -200, 4, 0xA86C48);
        // Starts at the hand drawn just above and ends at the muzzle, so it must follow any change
        // to either.
        Easel.Stroke(Shape.Curve(23, -200, 70, -160, 131, -172), 0x4A2018, 1.4f);
        Easel.Oval(-12, -245, 8, 10, 0xA86C48);
        Easel.Solid(Shape.Smooth(-2, -252, -12, -263, -26, -254, -30, -226, -18, -236, -15, -249), cloth, 3);
    }

    void Nile()
    {
        // Uneven steps of 16 to 34 keep the grass from looking like a regular row.
        for (var x = 0f; x < Width; x += Rng.Range(16, 34))
            Easel.Tuft(x, Bank + 4, Rng.Range(24, 54), Palettes.Spring);
        foreach (var (x, height, lean) in new[] { (250, 400, 50), (1760, 380, -40), (1850, 520, 30) })
        {
            Easel.Palm(x, Bank, height, lean, Palettes.Olive);
            Easel.Leaves(x, Bank - 30, 90, 46, Palettes.Summer);
        }
        Easel.Water(Shape.Rect(0, Bank, Width, 310), Bank, new(0x1898C0, 0x0868B0, 0x083880), 0.34f, 1.1f);
        Easel.Glints(Shape.Rect(0, Bank, Width, 300), 220, 80, 0xFFE8B0);
        Easel.Canoe(470, 1330, 340, 0xC03828);
        Easel.Solid(Shape.Svg("M330 940Q470 1090 620 1280Q500 1240 380 1255Q380 1100 330 940Z"), 0xFFF0D4, 26);
        Easel.Stroke(Shape.Svg("M322 925Q470 1090 630 1290M500 1306V1125"), 0x5A3420, 5);
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(850, 1320, 750, 110), 20))
            Easel.LilyPad(x, y, Rng.Range(36, 58), Rng.Chance(0.4f) ? Rng.Pick<Colour>(0x8C8CFF, 0xFF90C0) : null);
        Easel.Palm(70, 1200, 760, 50, Palettes.Summer);
        Easel.Leaves(50, 1180, 150, 70, Palettes.Summer, 18);
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(0, 1450, 240, 50).Plus(Shape.Rect(1660, 1450, 340, 50)), 34))
        {
            // Stem returns the point where it ends, and the whole head of rays grows from there.
            // Ray angles centre on -90, which is straight up.
            var (tipX, tipY) = Easel.Stem(x, y, Rng.Range(110, 300), 3);
            for (var ray = 0; ray < 44; ray++)
                Easel.Flick(tipX, tipY, Rng.Range(40, 66), 2.6f, Rng.Spread(75) - 90, Palettes.Spring[Rng.Range(0.4f, 1)],
                    Rng.Spread(0.2f));
        }
    }
}
