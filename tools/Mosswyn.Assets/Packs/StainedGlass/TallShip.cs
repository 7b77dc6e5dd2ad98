/*
 * Shows a sailing ship at sunset between rows of waves. Glaze lays sky, sun and water, then one
 * row of waves, the ship, and two nearer rows that hide the bottom of the hull. Ship draws around
 * its own origin, with the bow to the left, and calls Mast for each mast before the hull covers
 * their feet. The static Sun is the centre for the sky's rays and also places its reflection in
 * the water.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.StainedGlass;

sealed class TallShip : Window
{
    static readonly SKPoint Sun = new(400, 480);
    static readonly Ramp Sea = new(0x101C70, 0x1050B0, 0x10A0C0, 0x70E8D0);
    static readonly Ramp Timber = new(0x4A1C10, 0x9A4418, 0xD88830);

    protected override void Glaze()
    {
        var sky = new Ramp(0xFFEE88, 0xFFB030, 0xF56038, 0xB83878, 0x5A38A0, 0x2848A8);
        Panes(Shape.Whole, Tiling.Rays(Rng, Sun, 1900, 40, 8, 3), (x, y) =>
            sky[SKPoint.Distance(Sun, new(x, y)) / 1600 + Rng.Spread(0.12f)]);
        Blossom(Sun.X, Sun.Y, 270, Ambers, 18, 1);
        Panes(Shape.Oval(Sun.X, Sun.Y, 150, 150), Tiling.Rings(Rng, Sun, 160, 2), (_, _) => Ambers[Rng.Range(0.8f, 1)]);
        // The gold is mixed in fully within 60 of the sun's x and fades out by 260, which makes a
        // path of light on the water. The limits are given in falling order because the share has
        // to shrink with distance.
        Panes(Shape.Rect(-20, 900, 2040, 560), Tiling.Drifts(Rng, 870, 1480, 14, 8, 22), (x, _) =>
            Sea[Rng.Range(0.3f, 1)].Mix(0xFFD060, Ease(260, 60, Math.Abs(x - Sun.X))));
        Waves(1090, 0.62f);
        using (Easel.At(1200, 1090, 1, 4))
            Ship();
        Waves(1250, 0.85f);
        Waves(1420, 1.1f);
        foreach (var (x, y, size) in new[] { (1790, 250, 1f), (700, 170, 0.8f), (230, 800, 0.7f) })
        {
            using (Easel.At(x, y, size, Rng.Spread(20)))
                Pane(Shape.Svg("M0 0 Q-50 -70 -130 -25 Q-55 -25 -12 32 L0 48 L14 30 Q60 -30 135 -40 Q50 -75 0 0Z"),
                    0xFFFFFF, 0xD0E0FF);
        }
        Border(new(0x0C5048, 0x1C9070, 0xA0D060), 0xF03030);
    }

    void Waves(float y, float size)
    {
        var wave = Shape.Svg("M-260 120 C-150 60 -120 -130 30 -140 C120 -145 170 -80 140 -30 "
            + "C120 -70 60 -70 55 -10 C50 50 150 100 260 110 L260 260 L-260 260Z");
        // Goes from right to left, so each wave overlaps its right-hand neighbour. A wave is 520
        // wide and the step 370, both times the size, which leaves 150 of overlap.
        for (var x = 2100 + Rng.Spread(80); x > -200; x -= 370 * size)
        {
            using var place = Easel.At(x, y + Rng.Spread(18), size);
            Panes(wave, Tiling.Rings(Rng, new(110, -10), 460, 8),
                (u, v) => Sea[1.15f - float.Hypot(u - 110, v + 10) / 330 + Rng.Spread(0.15f)]);
            // Foam swells along the crest and thins again: a width of 14 at the start, 30 at t =
            // 0.6 and 22 at the end.
            foreach (var (point, _, t) in Shape.Curve(-110, -50, -45, -118, 40, -138, 120, -105, 142, -40).Walk(36))
                Pane(Shape.Blob(Rng, point.X, point.Y, 14 + Sin(t * 150) * 16, 14 + Sin(t * 150) * 14), 0xF4FFFF, 0xB0ECF0, 4);
        }
    }

    void Ship()
    {
        // This rope passes 40 below the three mast tops, so its points have to follow if a mast is
        // moved or its height changed.
        Lead(Shape.Polyline(-690, -290, -270, -760, 20, -930, 300, -720, 490, -250), 5);
        Shards(Shape.Svg("M-660 -300 L-310 -700 Q-440 -470 -380 -250 Q-520 -320 -660 -300Z"), 130, new(0xF0C890, 0xFFFFF0));
        Pane(Shape.Limb(-380, -130, 30, -700, -295, 14), Timber[0.7f]);
        Mast(300, 760, 0.78f);
        Mast(20, 970, 1.05f);
        Mast(-270, 800, 0.82f);
        var hull = Shape.Svg("M-480 -200 L-300 -170 L-280 -125 Q0 -85 230 -135 L250 -210 L510 -260 "
            + "C500 -100 440 60 380 130 L-260 130 C-370 60 -440 -70 -480 -200Z");
        // Six and seven planks take turns so that joints are staggered, and the rows sag by 80 in
        // the middle. Panes with y between -105 and -50 form the red band.
        Panes(hull, Tiling.Courses(Rng, 9, row => 6 + row % 2, (u, v) => new(u * 1040 - 520, v * 440 - 300 + Sin(u * 180) * 80)),
            (_, y) => y is > -105 and < -50 ? 0xD02028 : Timber[Rng.Next()]);
        for (var i = 0; i < 8; i++)
            Jewel(-320 + i * 100, -88 + Sin(35 + i * 17.5f) * 66, 20, 0xFFD040);
        for (var i = 0; i < 3; i++)
            Pane(Shape.Rect(300 + i * 60, -190 - i * 11, 42, 54, 14), 0xFFF0A0);
    }

    /// <summary>
    /// Size widens the sails and leaves the mast alone; height sets the mast and how far the sails
    /// hang.
    /// </summary>
    void Mast(float x, float height, float size)
    {
        Pane(Shape.Limb(x, -90, 26, x, -height, 14), Timber[0.5f]);
        Pane(Shape.Svg("M0 0 Q-50 -20 -90 5 Q-130 25 -180 10 Q-130 60 -85 45 Q-40 35 0 55Z").Placed(x, -height),
            0xE81C30, lead: 5);
        var top = 85 - height;
        // The shares add up to 1, so the sails take height - 250 in all. With the start at 85 -
        // height and two gaps of 6, the lowest ends at y = -153 on any mast.
        foreach (var share in new[] { 0.24f, 0.34f, 0.42f })
        {
            var (y, half, drop) = (top, (40 + share * 360) * size, (height - 250) * share);
            SKPoint Cloth(float u, float v) =>
                new(x + (u * 2 - 1) * half * (0.85f + v * 0.15f) - Sin(v * 170) * 42, y + v * drop - Sin(u * 180) * v * 34);
            for (var stripe = 0; stripe < 5; stripe++)
            {
                // Passing v and u the other way round turns the five courses into upright strips
                // side by side.
                var cloth = Tiling.Courses(Rng, 5, _ => 1, (u, v) => Cloth(v, u)).ElementAt(stripe);
                // Only the mast with a size above 1 gets red, on its second and fourth strips; the
                // rest shade from pale to tan across the sail.
                Pane(cloth, stripe % 2 == 1 && size > 1 ? 0xE82838 : new Ramp(0xFFFFF0, 0xFFF0D0,
                    0xE0B890)[stripe / 4f], lead: 5.5f);
            }
            // Painted after the strips so that the yard covers the top edge of the cloth.
            Pane(Shape.Rect(x - half, y - 9, half * 2, 16, 8), Timber[0.6f], lead: 5);
            top += drop + 6;
        }
    }
}
