/*
 * Covers a plank table with iced doughnuts and fills the gaps with strawberries and round sweets.
 * Arrange places the doughnuts on a loose grid through Put, which reserves their room, so the
 * later Strew calls find only what is left. Doughnut draws around the origin at a radius of 100
 * and leaves place, size and turn to Put.
 */
using Mosswyn.Assets.Brushes;

namespace Mosswyn.Assets.Packs.Tabletop;

sealed class Doughnuts : FlatLay
{
    static readonly Colour[] Icings =
        [0xFF88B0, 0x5A2C1C, 0x78D8D0, 0xFFF4E0, 0xB088E0, 0xFFD848, 0xE83858, 0xA8D868, 0x482018, 0xFF9848, 0x78B8F0];
    static readonly Colour[] Sugars = [0xFF4878, 0xFFD830, 0x38B8F0, 0x68D058, 0xFFFFFF, 0xA058E0, 0xFF8830];

    protected override void Arrange()
    {
        Easel.Planks(Shape.Whole, new(0x185868, 0x3898A0, 0x68C0C0, 0xB8E8D8), 240, level: true);
        foreach (var (x, y) in Rng.Scatter(Shape.Whole, 900))
            Easel.Dab(x, y, 17, 6, Rng.Range(0, 180), Rng.Pick(Sugars));
        var spots = Tiling.Grid(new(230, 190, 1900, 1200), 455, 358).Where(spot => spot.X < 2150);
        // Eleven icings and six toppings share no factor, so a pairing comes back only after 66
        // doughnuts.
        foreach (var (i, (x, y)) in spots.Index())
            Put(x + Rng.Spread(16), y + Rng.Spread(14), Rng.Range(182, 205), () => Doughnut(Icings[i % Icings.Length], i % 6));
        Strew(14, 58, 44, _ => Strawberry());
        Strew(110, 27, 18, _ => Thing(Round(95), Rng.Pick(Sugars), 45, 0.9f));
    }

    void Doughnut(Colour flavour, int topping)
    {
        var dough = Shape.Blob(Rng, 0, 0, 100, 100, 0.025f, 10).Minus(Round(22));
        Thing(dough, Ink.Radial(0, 0, 100, 0xC07830, 0xE8B060, 0xE8B060, 0xF0C070, 0xC88038), 24, 0);
        var icing = Round(86).Rough(9, 26, Rng.Below(99)).Minus(Round(32).Rough(5, 20));
        Easel.Drop(icing, 3, 0.4f);
        Easel.Fill(icing, flavour);
        // Relies on the order of Icings: entry 1 is the dark brown for bright flavours, entry 3
        // the cream for the rest.
        var contrast = flavour.Brightness > 0.7f ? Icings[1] : Icings[3];
        if (topping is 1 or 4)
        {
            // Thirteen points zigzag from (-84, -100) through (-70, 100) to (84, -100),
            // overshooting the icing so that the clip hides the turns.
            var drizzle = Shape.Curve([.. Enumerable.Range(0, 13)
                .SelectMany(i => new[] { i * 14f - 84, (i % 2 * 2 - 1) * 100f })]);
            using (Easel.Clip(icing))
                Thing(drizzle.Band(t => 5 + Geometry.Sin(t * 3000) * 1.2f), topping == 1 ? contrast : Rng.Pick(Sugars), 2, 0.5f);
        }
        // Relief comes after the drizzle, so the drizzle is shaded with the icing, and before the
        // loose toppings, which bring their own.
        Easel.Emboss(icing, 3, 0.5f, 0.5f);
        Easel.Emboss(dough, 22, 0.45f, 0.5f);
        foreach (var (x, y) in Rng.Scatter(Round(78).Minus(Round(38)),
            topping switch { 0 => 110, 2 => 24, 3 => 90, 5 => 70, _ => 0 }))
        {
            var piece = topping switch
            {
                0 => Shape.Rect(-6, -1.8f, 12, 3.6f, 1.8f),
                2 => Rng.Chance(0.5f) ? Motifs.Star(0, 0, 8, 5, 0.55f) : Motifs.Heart(0, 0, 6.5f),
                3 => Shape.Blob(Rng, 0, 0, 5, 3.6f, 0.4f, 5),
                _ => Round(Rng.Range(2, 4)),
            };
            Thing(piece.Placed(x, y, 1, Rng.Range(0, 360)),
                topping == 3 ? Rng.Vary(0xD8A058, 0.1f) : Rng.Pick(Sugars), 1.6f, 0.5f);
        }
    }
}
