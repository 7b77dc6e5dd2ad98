/*
 * Paints a tabletop of potted plants seen from above, with loose rosettes and pebbles strewn
 * around them. Arrange lays the planks, then gives each pot a running number, taken when that
 * pot's action runs. Pot picks its dots, plant and leaf count from the number, so the order in
 * which the actions run decides what grows where. Rosette and Cactus paint around the current
 * origin.
 */
using Mosswyn.Assets.Brushes;

namespace Mosswyn.Assets.Packs.Tabletop;

sealed class Succulents : FlatLay
{
    /// <summary>
    /// Leaf 8 is turned by 1100 degrees, only 20 past leaf 0, and no direction recurs before leaf
    /// 144.
    /// </summary>
    const float GoldenAngle = 137.5f;

    static readonly (Colour Leaf, Colour Tip)[] Kinds =
    [
        (0x78C0A8, 0xF878A0), (0x68B040, 0xD83030), (0x9880C0, 0xF8B8D0), (0x58A0B8, 0xD0F0E0), (0xB8D058, 0xF88830),
        (0x782850, 0xE05868), (0x288860, 0xC8E878), (0xE89888, 0xE84868),
    ];

    static readonly Colour[] Glazes = [0xD06838, 0xC05830, 0x2868B0, 0xF0E8D8, 0xF0B838, 0x209898];

    protected override void Arrange()
    {
        Easel.Planks(Shape.Whole, Palettes.Sandstone, 205, level: true);
        var next = 0;
        Put(760, 640, 380, () => Pot(next++));
        Put(1480, 1000, 300, () => Pot(next++));
        Put(1450, 360, 260, () => Pot(next++));
        Strew(40, 230, 85, _ => Pot(next++), 0.98f);
        Strew(40, 70, 38, _ => Rosette(Rng.Pick(Kinds), 22, 0.62f));
        Strew(240, 24, 10, _ => Thing(Shape.Blob(Rng, 0, 0, 100, 76), Rng.Vary(Palettes.Granite[Rng.Range(0.3f, 1)]), 36));
    }

    void Pot(int number)
    {
        Easel.Drop(Round(98), 26);
        Thing(Round(98), Rng.Pick(Glazes), 5, 0.5f);
        // Even pots get alpha 0, so their dots don't show; odd ones get 0.8.
        Around(28, _ => Easel.Dab(92, 0, 5, 5, 0, Colour.White.Alpha(number % 2 * 0.8f)));
        Easel.Disc(0, 0, 86, 0x302018);
        Easel.Stipple(Round(86), 600, 6, 4.5f, 0, Palettes.Granite, 0.9f);
        Easel.Emboss(Round(86), -8);
        // Pots 2, 6, 10 and so on become cacti. The index below leaves out the cacti already
        // passed, so no kind is skipped: pots 1, 3, 4 and 5 take kinds 1, 2, 3 and 4.
        if (number % 4 == 2)
            Cactus();
        else
            Rosette(Kinds[(number - (number + 1) / 4) % Kinds.Length], number < 3 ? 64 : 42, Rng.Pick(0.34f, 0.5f, 0.62f));
    }

    void Rosette((Colour Leaf, Colour Tip) kind, int leaves, float plumpness)
    {
        // Length falls from 102 to just over 10, so the long outer leaves go down first and the
        // shorter, lighter ones lie on top.
        for (var i = 0; i < leaves; i++)
        {
            var length = 102 - 92f * i / leaves;
            var half = (length * 0.8f + 8) * plumpness * 0.62f;
            // Undone at the end of each pass; otherwise the turns would add up.
            using var turned = Easel.At(0, 0, 1, i * GoldenAngle);
            var leaf = Shape.Smooth(0, 0, length * 0.4f, -half * 0.7f, length * 0.76f, -half * 0.8f,
                length, 0, length, 0, length * 0.76f, half * 0.8f, length * 0.4f, half * 0.7f);
            var green = Rng.Vary(kind.Leaf, 0.03f).Lighter(0.35f * i / leaves);
            Thing(leaf, Ink.Across(0, length, green.Darker(0.5f), green.Darker(0.25f), green, green,
                green.Lighter(0.2f), kind.Tip), 4, 0.15f);
            Easel.Stroke(leaf, Ink.Across(length * 0.4f, length, kind.Tip.Alpha(0), kind.Tip.Lighter(0.3f)), 1.1f);
        }
    }

    void Cactus()
    {
        Thing(Motifs.Rosette(0, 0, 76, 14, 0.12f), 0x286840, 20, 0);
        Around(14, _ => Thing(Shape.Leaf(78, 0, 76, 27, 180), 0x50A050, 6, 0.1f));
        Easel.Emboss(Round(78), 30, strength: 0.5f);
        Around(14, _ =>
        {
            for (var x = 22; x < 80; x += 13)
            {
                // Seven steps of 51 degrees make 357, nearly a full turn, and adding x turns each
                // tuft differently.
                for (var spine = 0; spine < 7; spine++)
                    Easel.Flick(x, 0, 4 + x * 0.08f, 0.9f, spine * 51 + x, 0xFFF0B8);
            }
        });
        var petal = Rng.Pick<Colour>(0xFF5090, 0xFFC830, 0xFF6838);
        Around(3, _ => Easel.Daisy(17, 0, 21, petal, 0xFFF0A0));
    }
}
