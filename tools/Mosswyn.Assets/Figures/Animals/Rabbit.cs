/*
 * Paints a rabbit in one Pelt, either upright with something in its paws or crouched facing left.
 * Each pose lays the tail first, then body and legs, and calls Pose before Head, which draws about
 * its own origin. Upright returns to the body's frame after the head, calls back for the held
 * object, and closes the arms over it. Lop selects hanging ears, and that changes both their shape
 * and the point in Head at which they are painted.
 */
using static Mosswyn.Assets.Figures.Contour;

namespace Mosswyn.Assets.Figures.Animals;

/// <summary>
/// A lop rabbit needs a pelt with Saddle set, because the hanging ears use it as their base colour,
/// as White does here.
/// </summary>
sealed record Rabbit(Pelt Pelt, bool Lop = false)
{
    public static readonly Rabbit Brown = new(new Pelt(0xC8945C, 0xFFF6E8, 0xF8E8D0, 22));
    public static readonly Rabbit White = new(new Pelt(0xFFF6EC, 0xFFFCF8, 0xFFFCF8, 26) { Saddle = 0xC8844C }, Lop: true);
    public static readonly Rabbit Grey = new(new Pelt(0xACA8B4, 0xFFFAF4, 0xF0ECEC, 24));

    static readonly Colour Pink = 0xF0A0A4;

    /// <summary>Up on its haunches. What it holds is painted between its chest and its paws.</summary>
    public void Upright(Figure rabbit, float tilt, Action<Figure> held)
    {
        // The tail goes first, so that the body covers its inner side and leaves the rest showing
        // at the right.
        rabbit.Form(Pelt.Bib, Oval(195, -70, 52, 52)).Crown(185, -65).Fur(28, 30);
        rabbit.Coated(Pelt, Mirror("0 -400, 85 -370, 128 -260, 160 -120, 125 -15, 0 0"))
            .Patch(Pelt.Bib, 18, Oval(0, -190, 78, 200)).Crown(0, -440).Fur(Pelt.Hair * 1.2f);
        // Haunch and foot are painted before the head and arms, which may overlap them. The toe
        // lines follow the foot they mark.
        rabbit.BothSides(() =>
        {
            rabbit.Coated(Pelt, "85 -150, 140 -185, 190 -110, 180 -25, 100 -10, 70 -70").Crown(100, -220).Joined(125, -195, 60)
                .Fur(Pelt.Hair);
            rabbit.Form(Pelt.Socks, "60 -36, 130 -44, 200 -12, 200 22, 130 24, 60 4").Crown(40, -40).Joined(70, -40, 40).Fur(12);
            rabbit.Lines(Pelt.Toes, 3, "168 -6, 190 2, 202 12; 156 8, 176 16, 184 26", 0.8f);
        });
        rabbit.Pose(0, -440, 1.35f, tilt, tilt);
        Head(rabbit);
        // Without this reset the held object and the arms would be painted in the head's tilted
        // and scaled frame.
        rabbit.Pose();
        held(rabbit);
        rabbit.BothSides(() => rabbit.Coated(Pelt, "80 -310, 128 -290, 130 -225, 80 -190, 30 -205, 26 -245, 70 -262")
            .Patch(Pelt.Socks, 12, Oval(35, -225, 48, 50)).Combed("110 -310, 100 -230, 25 -220").Joined(108, -320, 50).Fur(12));
    }

    /// <summary>Crouched, with its head to the left.</summary>
    public void Crouching(Figure rabbit, float tilt)
    {
        rabbit.Form(Pelt.Bib, Oval(330, -120, 50, 50)).Crown(315, -115).Fur(28, 30);
        // Body hair is 1.2 times the pelt's length, so Brown's 22 becomes 26.4, while the haunch
        // keeps the plain length.
        rabbit.Coated(Pelt, "-90 -190, 40 -260, 170 -290, 285 -220, 320 -90, 260 -5, 0 0, -100 -70")
            .Patch(Pelt.Saddle, 12, Oval(220, -250, 130, 110))
            .Patch(Pelt.Bib, 18, Oval(-30, -70, 80, 90)).Combed("0 -240, 190 -260, 310 -90; -20 -130, -10 0")
            .Fur(Pelt.Hair * 1.2f);
        rabbit.Coated(Pelt, "115 -110, 190 -185, 280 -150, 305 -70, 250 -8, 140 -12").Crown(150, -220).Joined(255, -185, 90)
            .Fur(Pelt.Hair);
        rabbit.Form(Pelt.Socks, "250 -30, 160 -36, 100 -18, 104 16, 180 16, 250 4").Crown(280, -20).Joined(255, -30, 60).Fur(12);
        // The two front paws go on after the body but before the head, which is lowered over them.
        rabbit.Paw(Pelt, -62, -6, 0.8f, 10);
        rabbit.Paw(Pelt, 22, 2, 0.8f, 4);
        rabbit.Pose(-25, -215, 1.3f, tilt, -10);
        Head(rabbit);
    }

    void Head(Figure rabbit)
    {
        // Upright ears come before the head, which then covers their roots; for a lop rabbit the
        // list is empty and the loop does nothing. The leans differ on purpose of shape: -1 with 4
        // gives an angle of -4 at x = -30, and 1 with 20 gives 20 at x = 30, so one ear tips
        // further out.
        foreach (var (side, lean) in Lop ? [] : new[] { (-1, 4), (1, 20) })
        {
            using var root = rabbit.Easel.At(side * 30, -60, 1, side * lean, side < 0);
            rabbit.Coated(Pelt, Mirror("0 -205, 24 -172, 36 -105, 24 -30, 0 12")).Patch(Pelt.Bib, 3, Oval(2, -100, 23, 86))
                .Patch(Pink, 3, Oval(2, -98, 17, 76)).Bulge(2, -100, 34, -1.3f).Crown(0, 30).Fur(8);
        }
        rabbit.Coated(Pelt, Mirror("0 -88, 38 -78, 66 -42, 84 4, 94 42, 72 76, 34 90, 0 92"))
            .Patch(Pelt.Bib, 3, Pair(Oval(47, -3, 22, 25)))
            .Patch(Pelt.Saddle, 3, Pair("30 -30, 50 -80, 100 -40, 96 20, 60 30, 32 14")).Patch(Pelt.Bib, 10, Oval(0, 68, 58, 40))
            .Bulges(46, -2, 20, -0.4f).Bulges(54, 46, 30, 0.6f).Bulge(0, 10, 26, 0.4f).Crown(0, 38).Fur(11);
        rabbit.Form(Pelt.Bib, Oval(0, 74, 16, 13)).Casting(0.15f).Fur(6);
        rabbit.Form(Pelt.Bib, Mirror("0 26, 17 34, 32 52, 28 68, 13 72, 0 63!")).Joined(0, 20, 26).Casting(0.2f)
            .Crown(0, 44).Fur(5);
        rabbit.Lines(0x7A4848, 2.2f, Pair("0 46, 1 61, 11 69, 25 64"));
        rabbit.Button(42, 11, Pink);
        rabbit.Eyes(47, -2, 16, 0x6A3418, slant: 20, open: 0.98f, pupil: 0.74f);
        rabbit.Whiskers(22, 56, 85, Colour.White);
        // Hanging ears fall in front of the cheeks, so they have to follow the finished face.
        if (Lop)
        {
            rabbit.BothSides(() => rabbit.Form(Pelt.Saddle, "34 -84, 74 -80, 118 -26, 146 60, 132 122, 98 116, 82 50, 70 -30")
                .Dappled(Pelt.Coat, 50, 0.3f).Combed("44 -84, 96 -20, 112 120").Joined(30, -86, 26).Fur(12));
        }
    }
}
