/*
 * Paints a small bird from two colours: feet, tail and beak first, so that the body covers their
 * roots, then the wing and eye on top. Tail and wing take their colours from Back, darkened by
 * 0.25 and 0.15, so a new variant needs no colours for them.
 */
namespace Mosswyn.Assets.Figures.Animals;

/// <summary>A plump garden bird, about 200 tall, that faces right and perches on the origin.</summary>
sealed record Finch(Colour Back, Colour Breast)
{
    public static readonly Finch Robin = new(0x9A7448, 0xF87830);
    public static readonly Finch Bluebird = new(0x3C94E8, 0xF89848);

    public void Perched(Figure bird)
    {
        bird.Lines(0x583828, 6, "0 -44, -6 -18, -2 8; 28 -44, 24 -18, 28 8; -14 4, 0 0, 16 6; 14 4, 28 0, 44 6");
        bird.Form(Back.Darker(0.25f), "-50 -100, -160 -100!, -154 -76!, -50 -56").Combed("-50 -80, -160 -88").Fur(26, 3);
        bird.Form(0x44343C, "74 -166, 112 -152!, 76 -142").Smooth(0.4f);
        bird.Form(Back, "-84 -80, -34 -126, -2 -178, 42 -194, 78 -168, 86 -110, 60 -52, 0 -32, -50 -46")
            .Patch(0xFFF6E4, 6, Contour.Oval(10, -44, 80, 42)).Patch(Breast, 4, "96 -168, 50 -150, 22 -128, 30 -80, 96 -64")
            .Combed("80 -170, 10 -140, -80 -80; 76 -130, 50 -70, -40 -44").Fur(13);
        // Comes after the body, so that the folded wing lies over the flank.
        bird.Form(Back.Darker(0.15f), "14 -116, 4 -78, -44 -60, -104 -66!, -56 -108, -16 -130").Combed("10 -112, -100 -68")
            .Feathers(36, 12);
        bird.Eye(50, -162, 7.5f, 0x40241C);
    }
}
