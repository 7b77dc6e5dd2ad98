/*
 * Paints a puppy, sitting or lying, on the bodies shared with other young animals. Both poses
 * paint the tail, then the body, then call Pose to move to the head's place and Head to paint it
 * around its own origin. The record holds the colours and the kind of ear, and Head picks the
 * matching ear method and the moment to call it.
 */
using static Mosswyn.Assets.Figures.Contour;

namespace Mosswyn.Assets.Figures.Animals;

/// <summary>A puppy. Its ears hang unless they are pricked, and the blaze is the stripe up its face.</summary>
sealed record Dog(Pelt Pelt, Colour Ears, Colour Blaze, bool Pricked = false)
{
    /// <summary>
    /// The clear blaze lets Head apply its blaze patch to every breed without a test, since here it
    /// leaves no mark.
    /// </summary>
    public static readonly Dog Retriever = new(new Pelt(0xF4C478, 0xFFECC4, 0xFCE0AC, 28), 0xDC9848, Colour.Clear);
    public static readonly Dog Beagle = new(new Pelt(0xD88838, 0xFFFAF0, 0xFFFAF0, 15) { Saddle = 0x3C302E }, 0x9C5424, 0xFFFAF0);
    public static readonly Dog Corgi = new(new Pelt(0xEC9438, 0xFFFAF0, 0xFFFAF0, 28), 0xE08430, 0xFFFAF0, Pricked: true);

    public void Sitting(Figure dog, float tilt, Colour scarf)
    {
        // Painted before the body, which then hides the root of the tail.
        dog.Coated(Pelt, "150 -30, 180 -95, 250 -140, 285 -220, 290 -290!, 335 -210, 320 -100, 240 -30")
            .Combed("170 -40, 290 -130, 300 -290").Fur(Pelt.Hair * 1.4f, 26);
        dog.Sitting(Pelt);
        // The scarf has to come between body and head. An untilted head reaches down to about -375
        // + 96 * 1.4 = -241, so it hides the scarf's upper edge at -300 to -280 and leaves the
        // point at -140 in view.
        dog.Form(scarf, "-104 -300!, 0 -280, 104 -300!, 100 -240, 56 -190, 6 -140!, -50 -190, -102 -240").Spotted(0xFFF8EC, 6, 28)
            .Stripes(scarf.Darker(0.6f).Alpha(0.6f), 8, "-96 -250, 0 -205, 96 -250; -50 -200, 4 -176, 56 -204", 3).Smooth();
        dog.Pose(0, -375, 1.4f, tilt, tilt * 0.7f);
        Head(dog);
    }

    public void Lying(Figure dog, float tilt)
    {
        dog.Coated(Pelt, "310 -130, 396 -200, 415 -280, 400 -350!, 455 -285, 455 -180, 395 -90")
            .Patch(Pelt.Bib, 10, Oval(410, -340, 70, 70))
            .Combed("370 -110, 435 -210, 410 -350").Fur(Pelt.Hair * 1.3f);
        dog.Lying(Pelt);
        dog.Pose(-10, -235, 1.36f, tilt, tilt * 0.7f);
        Head(dog);
    }

    void Head(Figure dog)
    {
        // Pricked ears go behind the skull, so they are painted before it. Hanging ears fall over
        // the cheeks and so wait until the end of the method.
        if (Pricked)
            dog.BothSides(() => PrickedEar(dog));
        // The blaze follows the pale and dark patches so that it runs unbroken over them.
        dog.Coated(Pelt, Mirror("0 -92, 42 -86, 76 -56, 90 -6, 88 40, 62 78, 0 96"))
            .Patch(Pelt.Pale, 5, Pair(Oval(34, -42, 15, 9)))
            .Patch(Pelt.Deep.Alpha(0.55f), 6, Pair("22 -16, 42 -28, 62 -10, 40 10, 24 16"))
            .Patch(Blaze, 2.5f, Mirror("0 -100, 9 -70, 9 -30, 20 4, 50 34, 84 56, 60 110, 0 110"))
            .Bulge(0, -36, 18, -0.4f).Bulges(36, -42, 22, 0.5f).Bulges(40, -8, 18, -0.5f)
            .Patch(Pelt.Bib.Alpha(0.6f), 10, Oval(0, 50, 58, 44)).Crown(0, 10).Fur(Pelt.Hair * 0.45f);
        // Chin first, then the muzzle that overlaps it.
        dog.Form(Pelt.Bib, Mirror("0 50, 40 52, 34 86, 18 102, 0 106")).Crown(0, 40).Fur(6);
        dog.Form(Pelt.Bib, Mirror("0 -16, 16 -6, 32 18, 47 44, 40 64, 20 70, 0 61!")).Bulges(24, 48, 20, 0.5f)
            .Joined(0, -12, 38).Casting(0.3f).Crown(0, 30).Fur(4);
        // The dark opening comes before the tongue, which starts inside it at y = 72 and hangs to
        // 110, past the opening's lower edge at 95.
        dog.Touch(0x40161C, Mirror("0 60!, 18 69, 39 63!, 29 83, 14 93, 0 95"), 0.5f);
        dog.Form(0xF4808C, Mirror("0 72, 15 73, 19 90, 13 106, 0 110")).Stripes(0xC04860, 2.5f, "0 70, 0 86, 0 102")
            .Patch(0x802838, 5, Oval(0, 68, 30, 9)).Smooth(0.4f);
        dog.Lines(0x3C2020, 3.6f, Pair("0 38, 1 58, 18 70, 38 65, 49 50"));
        dog.Snout(29, 20);
        dog.Eyes(40, -11, 15, 0x70381A, slant: -8, open: 0.9f, pupil: 0.72f);
        if (!Pricked)
            dog.BothSides(() => HangingEar(dog));
    }

    /// <summary>
    /// Flecks of the coat's colour tie the ear to the head, and the join at its upper inner corner
    /// blends the root into the skull.
    /// </summary>
    void HangingEar(Figure dog) => dog.Form(Ears, "46 -84, 84 -80, 118 -42, 134 16, 120 66, 96 72, 80 30, 74 -30")
        .Dappled(Pelt.Coat, 40).Combed("56 -84, 104 -30, 108 70").Joined(42, -86, 28).Fur(Pelt.Hair * 0.7f);

    /// <summary>
    /// The second patch lies inside the first, which leaves a pale border around the pink. The
    /// wisps come last because they grow across the opening.
    /// </summary>
    void PrickedEar(Figure dog)
    {
        dog.Form(Ears, "24 -70!, 46 -130, 90 -176, 108 -166, 116 -100, 84 -20!")
            .Patch(0xFCE4CC, 3, "46 -66, 62 -120, 94 -156, 104 -104, 82 -44")
            .Patch(0xD88480, 5, "60 -66, 72 -112, 92 -138, 96 -100, 80 -52").Bulge(80, -96, 28, -1.2f).Crown(50, -20).Fur(9);
        dog.Wisps("50 -72, 62 -112", 24, -25, Pelt.Bib);
    }
}
