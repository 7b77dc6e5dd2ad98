/*
 * Paints a jungle temple scene from back to front: forest and palms, the gateway, the paved
 * terrace, the two tigers, the pool and a frame of leaves. Block is the shared mason, used by
 * Gateway for upright stones and by Terrace for both the paving and the step face. The later
 * layers hide the lower edges of the earlier ones, so Terrace must run before the tigers and Pool
 * after Terrace.
 */
using Mosswyn.Assets.Brushes;
using Mosswyn.Assets.Figures;
using Mosswyn.Assets.Figures.Animals;

namespace Mosswyn.Assets.Pictures.AnimalKingdom;

/// <summary>A tigress and her cub on the steps of a ruined temple, beside a lotus pool.</summary>
sealed class TempleTigers : Portrait
{
    /// <summary>
    /// Shared by the forest and both palms so that the background fades to a single tint.
    /// </summary>
    static readonly Colour Haze = 0x90D4C0;
    static readonly Ramp Stone = new(0x1C2C38, 0x40585C, 0x788878, 0xB8B48C, 0xF0E4B4);

    protected override void PaintScene()
    {
        Easel.Sky(900, 0xE8F4B8, 0x98D8C0, 0x388C88);
        Easel.Forest(800, Haze, Jungle.Emerald, Palettes.Evergreen);
        Easel.Palm(330, 900, 620, 90, Jungle.Emerald.Hazed(Haze, 0.3f));
        Easel.Palm(820, 900, 720, -70, Jungle.Emerald.Hazed(Haze, 0.4f));
        Recede(2);
        Spotlight(800, 350, 1200, 0x286878);
        Easel.Glow(1400, 560, 420, 0xFFE8A0, 0.8f);
        Gateway(1400, 900);
        Easel.Sunbeams(500, -200, 50, 105, 1400, new(1, 0.95f, 0.7f, 0.45f));
        for (var x = 0; x < Width + 100; x += 230)
            Easel.LeafFan(x, 915, Rng.Range(240, 340), -90, Rng.Pick(Jungle.Emerald, Palettes.Evergreen), Rng.Range(0.3f, 0.6f));
        Terrace();
        Easel.Footing(1270, 1020, 480);
        Easel.Footing(760, 1085, 250);
        Place(Tiger.Resting, 830, 1010, 1.04f);
        // The cub's footing is painted after the tigress, which keeps it in front of her.
        Easel.Footing(340, 1110, 170);
        Place(Tiger.Cub, 340, 1105, 0.9f, flip: true);
        Pool();
        Frame();
    }

    /// <summary>
    /// x is the centre line and y the ground. Heights are stacked by hand: six courses of 82 reach
    /// y - 492, the capital spans y - 530 to y - 490, and the lowest tier ends at y - 530, so a
    /// change to one means moving the rest.
    /// </summary>
    void Gateway(float x, float y)
    {
        var stone = Palettes.Sandstone.Hazed(0x58887C, 0.25f);
        foreach (var side in new[] { -1, 1 })
        {
            for (var course = 0; course < 6; course++)
                Block(x + side * 240 - 75 + Rng.Spread(6), y - 82 - course * 82, 150, 82, stone);
            Block(x + side * 240 - 95, y - 530, 190, 40, stone);
        }
        for (var tier = 0; tier < 5; tier++)
        {
            // Each tier has one block fewer and stays centred: tier 0 spans x - 348 to x + 348,
            // tier 4 spans x - 116 to x + 116. Blocks are 70 high but rise by 64, so each tier
            // overlaps the one below by 6.
            for (var i = 0; i < 6 - tier; i++)
            {
                float left = x - (6 - tier) * 58 + i * 116, top = y - 600 - tier * 64;
                Block(left, top, 116, 70, stone);
                // Eight leaves at 45 degree steps form a rosette in the middle of the block.
                for (var angle = 0; angle < 360; angle += 45)
                    Easel.Solid(Shape.Leaf(left + 58, top + 36, 26, 13, angle), stone[0.72f], 3);
            }
        }
        foreach (var (dx, top, length) in new[] { (-300, -560, 330), (-110, -540, 140), (60, -700, 350), (290, -620, 420) })
        {
            Easel.Creeper(Shape.Curve(x + dx, y + top, x + dx + 22, y + top + length / 2, x + dx - 8, y + top + length), 34,
                Palettes.Spring);
            Easel.Clump(x + dx, y + top, 44, Palettes.Blossom, 0.4f, 15);
        }
    }

    void Block(float x, float y, float width, float height, Ramp colours)
    {
        var (block, tone) = (Shape.Rect(x, y, width, height, 9).Rough(3), Rng.Range(0.48f, 0.7f));
        Easel.Stroke(block, colours[0.08f], 6);
        // One tone is drawn per block, so neighbours differ, while noise at the field's own
        // coordinates varies it within the block. A second, broader noise mixes in green, scaled
        // by 0.7 so that the stone still shows through.
        Easel.Field(block, (u, v) => colours[tone + Noise.Fractal(u / 46, v / 30, 5) * 0.26f]
            .Mix(0x68942C, Geometry.Ease(0.05f, 0.4f, Noise.Fractal(u / 110, v / 70, 5, 3)) * 0.7f));
        // The dark and light edges have opposite offsets, which gives the block a bevel.
        Easel.Edge(block, colours[0].Alpha(0.55f), 7, 9, 5);
        Easel.Edge(block, colours[1].Alpha(0.6f), -4, -5, 2);
    }

    void Terrace()
    {
        // The paving is laid flat in a 2600 by 800 space that Plane maps to the trapezium. The
        // using block ends the mapping before the upright step face is drawn.
        using (Easel.Plane(2600, 800, -100, 890, 2100, 890, 2800, 1165, -800, 1165))
        {
            // Four rows of eleven slabs fill the 800 depth. Odd rows shift left by 130 and still
            // reach 2730, past the 2600 edge, because a row is 2860 long.
            for (var i = 0; i < 44; i++)
                Block(i % 11 * 260 - i / 11 % 2 * 130, i / 11 * 200, 260, 200, Palettes.Sandstone.Hazed(0xF0E0A8, 0.15f));
        }
        // The step face runs from 1160 to 1236, under the end of the paving at 1165 and below the
        // pool's top at 1225, so no gap opens at either join.
        for (var x = -60; x < Width; x += 250)
            Block(x, 1160, 250, 76, Stone.Hazed(Stone[0.1f], 0.35f));
        foreach (var (x, y) in Spots(0, 1155, Width, 20, 26))
            Easel.Clump(x, y, Rng.Range(14, 32), Palettes.Spring, 0.5f, 9);
        foreach (var (x, y) in Spots(0, 930, Width, 210, 50))
            Easel.Dab(x, y, 20, 8, Rng.Spread(30), Palettes.Blossom[Rng.Range(0.3f, 0.7f)]);
    }

    void Pool()
    {
        Easel.Water(Shape.Rect(0, 1225, Width, 215), 1180, new(0x0C4850, 0x148888, 0x28A8B0), 0.5f);
        Easel.Glints(Shape.Rect(0, 1235, Width, 200), 150, 80, 0xD8FFF0);
        foreach (var (x, y) in Spots(200, 1270, 1600, 160, 20))
            Easel.LilyPad(x, y, Rng.Range(60, 95), Rng.Chance(0.4f) ? 0xFF80B8 : (Colour?)null);
    }

    /// <summary>
    /// The fans are rooted at or beyond the picture's corners so that only their blades show.
    /// </summary>
    void Frame()
    {
        Easel.LeafFan(-20, -20, 470, 42, Jungle.Emerald);
        Easel.LeafFan(2030, 0, 470, 135, Jungle.Emerald, 0.36f);
        Easel.Creeper(Shape.Curve(300, -10, 560, 110, 850, 90, 1080, -10), 56, Jungle.Emerald);
        Easel.LeafFan(-20, 1470, 380, -55, Jungle.Emerald);
        Easel.LeafFan(2020, 1470, 420, -125, Jungle.Emerald);
        foreach (var (x, y, size, colour) in new[] { (110, 1320, 84, 0xF83848), (1880, 1290, 92, 0xFFC028), (130, 170, 70,
            0xFF68A8), (60, 720, 60, 0xF83848) })
            Easel.Hibiscus(x, y, size, colour);
        Easel.Butterfly(450, 440, 125, 0x2890FF);
        Easel.Butterfly(1410, 520, 85, 0xFFD83C);
    }
}
