/*
 * Builds the bodies of young animals from furry parts, coloured by a Pelt and laid down from the
 * back forward. Sitting and Lying leave out the tail and the head, which Cat and Dog add around
 * the call. Most parts start from Coated, which returns the Form so that the caller can go on with
 * stripes, patches and joins and close with Fur. Heights are negative, since y grows downwards
 * from the ground.
 */
using static Mosswyn.Assets.Figures.Contour;

namespace Mosswyn.Assets.Figures.Animals;

/// <summary>Poses that young animals of every kind share. The origin is on the ground between the front paws.</summary>
static class Bodies
{
    /// <summary>
    /// In the body's own coordinates, left leg first. The two are not mirror images, so Lying loops
    /// over them instead of using BothSides.
    /// </summary>
    static readonly Contour[] Forelegs =
    [
        "-100 -125, -35 -95, -48 -20, -92 38, -150 42, -172 4, -134 -42",
        "90 -150, 180 -130, 178 -45, 120 24, 76 54, 26 42, 24 -6, 76 -60",
    ];

    /// <summary>The head belongs at about 0, -330, at a scale of 1.35.</summary>
    public static void Sitting(this Figure cub, Pelt pelt)
    {
        // The trunk comes first, then the hind legs and their paws, the forelegs and finally the
        // bib. The order matters because each part overlaps those before it.
        cub.Coated(pelt, "-80 -300, 70 -300, 125 -210, 175 -110, 170 -20, 100 0, -80 -5, -120 -60, -112 -190")
            .Barred(pelt.Stripe, 13, 130, 42, "90 -280, 140 -170, 160 -60").Patch(pelt.Deep, 20, Oval(0, -60, 60, 80))
            .Crown(0, -330).Fur(pelt.Hair);
        cub.Coated(pelt, "-100 -135, -150 -105, -165 -45, -130 -8, -60 -12, -50 -90")
            .Barred(pelt.Stripe, 14, 110, 36, "-110 -130, -135 -30").Crown(-70, -150).Fur(pelt.Hair * 0.8f);
        cub.Coated(pelt, "90 -140, 160 -145, 205 -80, 192 -18, 110 -8, 70 -70")
            .Barred(pelt.Stripe, 14, 130, 36, "140 -140, 160 -20").Crown(100, -170).Joined(110, -150, 50).Fur(pelt.Hair * 0.8f);
        // The hind paws are placed one by one because the haunches above them differ in size and
        // position.
        cub.Paw(pelt, -142, -12, 0.9f, 18);
        cub.Paw(pelt, 158, -8, 0.95f, -18);
        // The outline keeps to positive x, and BothSides supplies the other leg.
        cub.BothSides(() =>
        {
            cub.Coated(pelt, "8 -220, 98 -240, 100 -140, 84 -55, 90 -12, 74 14, 32 16, 11 -4, 17 -52, 10 -120")
                .Barred(pelt.Stripe, 13, 90, 36, "70 -190, 66 -70").Patch(pelt.Socks, 15, Oval(50, 0, 75, 72))
                .Bulge(50, -8, 34, 0.7f).Joined(55, -240, 75).Fur(pelt.Hair * 0.55f);
            // A semicolon starts a new stroke, so these are two creases, which part the paw into
            // three toes.
            cub.Lines(pelt.Toes, 3, "39 -10, 36 4, 39 18; 62 -10, 65 4, 62 18", 0.8f);
        });
        // Goes on after the forelegs, so that the chest fur falls over their upper ends.
        cub.Form(pelt.Bib, Mirror("0 -310, 84 -295, 90 -225, 52 -160, 0 -118"))
            .Patch(pelt.Coat, 14, Pair("80 -310, 120 -300, 110 -170, 72 -190"))
            .Combed(Pair("50 -300, 62 -220, 8 -120")).Casting(0.2f).Fur(pelt.Hair * 1.3f, 22);
    }

    /// <summary>On its tummy, with its paws out in front. The head belongs at about 0, -190.</summary>
    public static void Lying(this Figure cub, Pelt pelt)
    {
        cub.Coated(pelt, "-90 -170, 60 -215, 220 -205, 340 -190, 405 -110, 380 -20, 200 -5, 0 0, -110 -60")
            .Patch(pelt.Saddle, 14, Oval(240, -200, 130, 100)).Barred(pelt.Stripe, 16, 200, 42, "110 -140, 360 -130")
            .Patch(pelt.Bib, 18, Oval(-10, -50, 80, 90)).Combed("0 -200, 250 -170, 400 -70; 0 -100, 0 0").Fur(pelt.Hair);
        cub.Coated(pelt, "245 -100, 300 -165, 380 -150, 412 -70, 370 -8, 270 -12")
            .Barred(pelt.Stripe, 14, 140, 36, "320 -150, 350 -20")
            .Crown(280, -190).Joined(350, -165, 85).Fur(pelt.Hair * 0.8f);
        cub.Coated(pelt, "370 -40, 290 -44, 228 -24, 226 14, 290 16, 365 0").Patch(pelt.Socks, 12, Oval(240, 0, 80, 60))
            .Crown(400, -20).Joined(380, -40, 50).Fur(12);
        // Both legs get the same list of marks, placed in body coordinates: the bulge at -125 lies
        // on the left paw and the one at 65 on the right. Moving a leg's outline means moving its
        // marks too.
        foreach (var leg in Forelegs)
        {
            cub.Coated(pelt, leg).Patch(pelt.Socks, 13, Oval(-50, 40, 210, 66)).Bulge(-125, 14, 36, 0.7f).Bulge(65, 22, 36, 0.7f)
                .Crown(60, -220).Joined(140, -160, 90).Joined(-70, -125, 65).Fur(pelt.Hair * 0.55f);
        }
        // Two creases for the left paw, then two for the right, drawn after both legs so that fur
        // does not cover them.
        cub.Lines(pelt.Toes, 3, "-140 8, -151 22, -150 42; -114 14, -124 28, -123 48; 56 18, 45 34, 46 52; 84 22, 73 38, 74 57",
            0.8f);
    }

    /// <summary>A round paw with its toes towards us, about 45 in radius.</summary>
    public static void Paw(this Figure cub, Pelt pelt, float x, float y, float scale = 1, float angle = 0)
    {
        // The placement lasts until the method returns, so the outline and the toes are both drawn
        // around the paw's own origin and share its scale and turn.
        using var place = cub.Easel.At(x, y, scale, angle);
        cub.Form(pelt.Socks, Mirror("0 -30, 30 -24, 46 2, 36 24, 0 30")).Crown(0, -60).Fur(11);
        cub.Lines(pelt.Toes, 3.2f, Pair("13 2, 16 16, 14 31"), 0.8f);
    }

    /// <summary>A part in the pelt's main colour, clouded with its darker and paler hairs.</summary>
    public static Form Coated(this Figure animal, Pelt pelt, Contour outline) =>
        animal.Form(pelt.Coat, outline).Dappled(pelt.Deep, 70, 0.45f).Dappled(pelt.Pale, 50, 0.4f);
}
