/*
 * Paints a hamster in one Pelt, either sitting with something in its hands or looking over a rim.
 * Both poses paint the body, call Pose and then Head, which draws about its own origin. Sitting
 * runs the whole scene itself and calls back for the held object, whereas Peeping leaves the hands
 * to a later call of Hands, so that the caller can paint the rim in between.
 */
using static Mosswyn.Assets.Figures.Contour;

namespace Mosswyn.Assets.Figures.Animals;

sealed record Hamster(Pelt Pelt)
{
    public static readonly Hamster Golden = new(new Pelt(0xF0A048, 0xFFFAF0, 0xF8B4AC, 22));
    public static readonly Hamster Dove = new(new Pelt(0xB4A8A8, 0xFFFCF8, 0xF8B4AC, 22));
    public static readonly Hamster Mouse = new(new Pelt(0xA88468, 0xF8ECDC, 0xF8B4AC, 16));

    /// <summary>Sitting up, about 420 tall. What it holds is painted between its chest and its hands.</summary>
    public void Sitting(Figure hamster, float tilt, Action<Figure> held)
    {
        hamster.Coated(Pelt, Mirror("0 -330, 110 -290, 160 -190, 178 -85, 130 -12, 0 2"))
            .Patch(Pelt.Bib, 16, Oval(0, -110, 112, 170))
            .Crown(0, -330).Fur(Pelt.Hair * 0.85f, 22);
        // The feet reuse Hand, turned to 50 degrees and enlarged by 1.35.
        hamster.BothSides(() => Hand(hamster, 84, -12, 1.35f, 50));
        hamster.Pose(0, -290, 1.4f, tilt, tilt * 0.8f);
        Head(hamster);
        // Leaves the head's frame, so that the held object and the arms use body coordinates
        // again. The callback runs after the chest and before the arms, which then close over the
        // object.
        hamster.Pose();
        held(hamster);
        hamster.BothSides(() =>
        {
            hamster.Coated(Pelt, "105 -190, 150 -170, 140 -118, 95 -100, 66 -118, 76 -148")
                .Patch(Pelt.Bib, 12, Oval(75, -110, 50, 40))
                .Crown(150, -190).Joined(145, -185, 55).Casting(0.25f).Fur(13);
            Hand(hamster, 70, -124, 1, 190);
        });
    }

    /// <summary>Looking over a rim that runs along y = 0. Its hands go on once the rim is painted.</summary>
    public void Peeping(Figure hamster, float tilt)
    {
        hamster.Coated(Pelt, Mirror("0 -150, 120 -110, 160 -10, 130 50, 0 60")).Patch(Pelt.Bib, 14, Oval(0, 0, 100, 110))
            .Crown(0, -150).Fur(Pelt.Hair);
        // The turn follows the tilt at 0.8 of its size: a tilt of 10 gives a turn of 8.
        hamster.Pose(0, -135, 1.4f, tilt, tilt * 0.8f);
        Head(hamster);
    }

    public void Hands(Figure hamster) => hamster.BothSides(() => Hand(hamster, 72, 0, 1.25f, 98));

    void Hand(Figure hamster, float x, float y, float scale, float angle)
    {
        // The placement lasts until the method returns, when the using disposes of it, so one hand
        // does not shift the next.
        using var wrist = hamster.Easel.At(x, y, scale, angle);
        // Four rounded bars fan out from the palm: i = 0 to 3 gives y offsets of -6, -2, 2 and 6
        // and angles of -22, -7, 8 and 23.
        var fingers = Enumerable.Range(0, 4).Select(i => Shape.Rect(0, -4.5f, 31, 9, 4.5f).Placed(0, i * 4 - 6, 1, i * 15 - 22));
        hamster.Form(Pelt.Socks, Shape.Oval(2, 0, 15, 14).Plus([.. fingers])).Smooth(0.1f);
    }

    void Head(Figure hamster)
    {
        hamster.BothSides(() => hamster.Form(Pelt.Deep, "40 -62, 46 -96, 72 -110, 94 -90, 90 -60, 68 -40")
            .Patch(Pelt.Socks, 4, Oval(68, -76, 16, 21)).Bulge(68, -76, 18, -1.3f).Crown(54, -44).Fur(5));
        hamster.Coated(Pelt, Mirror("0 -80, 40 -72, 72 -42, 94 2, 106 42, 84 76, 40 88, 0 88"))
            .Patch(Pelt.Deep.Alpha(0.5f), 7, Oval(0, -56, 10, 36))
            .Patch(Pelt.Bib, 5, Mirror("0 2, 18 14, 44 28, 110 30, 100 100, 0 110"))
            .Patch(Pelt.Socks.Alpha(0.5f), 9, Pair(Oval(62, 42, 17, 11)))
            .Bulges(60, 46, 32, 0.7f).Crown(0, 24).Casting(0.22f).Fur(12, 20);
        hamster.Touch(0xA04850, Oval(0, 52, 9, 9), 0.6f);
        // The teeth lie over the dark mouth and under the muzzle, painted next, so that they show
        // below its lower edge.
        hamster.Touch(0xFFFCF0, Pair("0.5 44!, 5 44!, 4.5 56!, 0.5 56!"));
        hamster.Form(Pelt.Bib, Mirror("0 8, 15 16, 27 34, 23 47, 11 50, 0 43!")).Joined(0, 4, 22).Casting(0.2f)
            .Crown(0, 26).Fur(4);
        hamster.Lines(0x8A5050, 2, Pair("0 30, 1 42, 10 49, 24 44"));
        hamster.Button(25, 9.5f, 0xF4909C);
        hamster.Eyes(41, -8, 14, 0x48240F, slant: 10, open: 1.05f, pupil: 0.78f);
        hamster.Whiskers(20, 36, 92, Colour.White);
    }
}
