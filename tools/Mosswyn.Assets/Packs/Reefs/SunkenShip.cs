/*
 * Paints a sea bed with a broken ship, a treasure chest, fish and weed, from the farthest layer to
 * the nearest. Dive sets the order and places the easel for Wreck and Chest, which draw in
 * coordinates of their own. Later layers hide the loose ends of earlier ones, so moving a call can
 * uncover the foot of a mast, a keel or a root.
 */
using Mosswyn.Assets.Brushes;

namespace Mosswyn.Assets.Packs.Reefs;

sealed class SunkenShip : Reef
{
    static readonly Ramp Timber = new(0x141828, 0x403430, 0x786040, 0xB09860);

    protected override void Dive()
    {
        Sea(1250, new(0xE0FFD8, 0x60E0C0, 0x18A8A8, 0x106888, 0x0C3060));
        Far(0.8f, () => Bank(Shape.Below(-20, 620, 300, 760, 900, 900, 1600, 820, 2020, 640), 110));
        Sand(Shape.Below(-20, 1040, 700, 990, 1400, 1020, 2020, 1000));
        Far(0.22f, () =>
        {
            // The tilt of -9 degrees applies to the wreck only. The bank that follows is in
            // picture coordinates again and buries the keel, which lies at y = 40 here and so near
            // 1030 in the picture.
            using (Easel.At(1130, 990, 1, -9))
                Wreck();
            Bank(Shape.Smooth(560, 1130, 800, 1080, 1200, 1030, 1750, 950, 1800, 1040, 1200, 1100), 105);
        });
        Shoal(Species.Lemon, Shape.Curve(250, 420, 520, 250, 860, 190), 24, 80, 100);
        Shoal(Species.Goldie, Shape.Curve(1950, 200, 1700, 330, 1480, 350), 22, 66, 90);
        // The roots stand at y = 1350, below the tops of the two banks painted next, which hide
        // them.
        foreach (var (x, height) in new[] { (50, 1100), (180, 800), (1950, 900) })
            Kelp(x, 1350, height);
        Bank(Shape.Below(1250, 1480, 1600, 1330, 2020, 1130), 190);
        Bank(Shape.Below(-20, 1200, 200, 1320, 380, 1480), 180);
        using (Easel.At(660, 1340, 1.1f, 4))
            Chest();
        Species.Parrot.Paint(Easel, 1180, 1230, 270, -6, flip: true);
        Species.Copperband.Paint(Easel, 360, 830, 190, 14);
        Bubbles(700, 1040, 520);
    }

    void Wreck()
    {
        // Masts start at y = -200 and ropes end at -250, both behind the hull that is painted over
        // them later.
        foreach (var (x, height) in new[] { (-220, 760), (140, 880) })
        {
            Easel.Solid(Shape.Limb(x, -200, 34, x, -height, 18), Timber[0.55f], 10);
            // Sail and yard share one placement, 130 below the top of the mast, so they must be
            // changed together.
            var sail = Shape.Polygon(-170, 0, 170, 0, 190, 210, 120, 150, 80, 260, 20, 170, -50, 240, -90, 140, -160, 220)
                .Rough(16, 40, x).Placed(x, 130 - height, 1, 6);
            // The noise runs 6.5 times faster across the cloth than down it, which makes streaks
            // that hang downwards.
            Easel.Field(sail, (u, v) => Palettes.Sandstone[0.8f + Noise.Fractal(u / 40, v / 260) * 0.4f].Alpha(0.9f));
            Easel.Solid(Shape.Rect(-200, -10, 400, 18, 8).Placed(x, 130 - height, 1, 6), Timber[0.6f], 6);
            for (var i = 0; i < 4; i++)
                Easel.Line(x, 60 - height, x - 150 + i * 34, -250, Timber[0.25f], 3);
        }
        Easel.Solid(Shape.Limb(-520, -320, 34, -780, -470, 14), Timber[0.6f], 9);
        var hull = Shape.Svg("M-600 -370 Q-300 -240 260 -270 L280 -370 L600 -420 C600 -200 540 -20 470 40 "
            + "L-360 40 C-500 -40 -560 -200 -600 -370Z");
        // Rows hold five and six planks in turn, so the joints don't line up. The sine lets each
        // row sag by 80 amidships: the top edge is at y = -480 at the ends and -400 in the middle.
        // The planks reach past the hull and are cut to it one by one.
        foreach (var plank in Tiling.Courses(Rng, 14, row => 5 + row % 2,
            (u, v) => new(u * 1240 - 620, v * 520 - 480 + Geometry.Sin(u * 180) * 80)))
        {
            using var clip = Easel.Clip(hull);
            Easel.Solid(plank, Timber[Rng.Range(0.4f, 0.85f)], 6);
        }
        Easel.Mottle(hull, 90, 20, 0.3f);
        Easel.Stipple(hull, 900, 9, 6, 0, Lime, 0.35f);
        // Comes after planks, mottling and weed so that one curve shades them all.
        Easel.Emboss(hull, 50);
        Easel.Fill(Shape.Polygon(-120, 30, -160, -50, -90, -60, -130, -120, -20, -110, 30, -150, 50,
            -90, 130, -80, 80, -30, 140, 30), Timber[0]);
        for (var i = 0; i < 7; i++)
        {
            // Follows the sag of the planks: the first port sits at about y = -201, the fourth at
            // -175 and the last at -200.
            var port = Motifs.Circle(-400 + i * 135, -215 + Geometry.Sin(20 + i * 23) * 40, 26);
            Easel.Fill(port, Timber[0]);
            Easel.Stroke(port, Palettes.Gold[0.55f], 8);
        }
        for (var i = 0; i < 3; i++)
            Easel.Glazing(Buildings.Arch(330 + i * 82, -345 - i * 11, 52, 76), Palettes.Gold[0.4f], lit: false);
        foreach (var (x, y) in new SKPoint[] { new(-500, -325), new(-60, -265), new(200, -265), new(400, -385), new(540, -405) })
            Grow(Rng.Pick<Action<Easel, Ramp>>(Corals.Staghorn, Corals.Tubes, Corals.Fan), x, y + 10, 90, Rng.Pick(Rose, Flame));
    }

    void Chest()
    {
        Easel.Shadow(Shape.Oval(20, 10, 250, 40), 0.7f, 16);
        // The lid comes first and the box in front. The gap of 10 between them is closed by the
        // gold edges, which reach 7 out from both.
        foreach (var part in new[]
        {
            Shape.Svg("M-160 -160 L-180 -290 Q0 -370 180 -290 L160 -160Z"),
            Shape.Polygon(-170, -150, 170, -150, 155, 10, -155, 10),
        })
        {
            // Tells the lid from the box by its top edge: the lid rises above -200 and gets the
            // stronger haze, the box starts at -150.
            Easel.Planks(part, Palettes.Terracotta.Hazed(0x301820, part.Bounds.Top < -200 ? 0.6f : 0.25f), 40, level: true);
            Easel.Stroke(part, Palettes.Gold[0.55f], 14);
        }
        foreach (var x in new[] { -105, 85 })
            Easel.Solid(Shape.Rect(x, -150, 22, 160), Palettes.Gold[0.6f], 5);
        Easel.Solid(Shape.Rect(-26, -130, 52, 62, 14), Palettes.Gold[0.7f], 6);
        Easel.Oval(0, -100, 7, 14, Timber[0]);
        Easel.Glow(0, -190, 330, 0xFFC838, 0.8f);
        // Coins lie in a heap at the open lid and in a spill on the sand. They are painted after
        // the glow, so it doesn't veil them.
        foreach (var (x, y) in Rng.Scatter(Shape.Smooth(-160, -150, 0, -225, 160, -150), 190)
            .Concat(Rng.Scatter(Shape.Oval(130, 30, 190, 32), 80)))
        {
            var coin = Rng.Chance(0.09f) ? Rng.Pick(Rose, Aqua, Lime) : Palettes.Gold;
            // The dark oval sits 3 lower than the face and shows below it as the coin's thickness.
            Easel.Oval(x, y + 3, 15, 10, coin[0.25f]);
            Easel.Dab(x, y, 29, 17, Rng.Spread(25), coin[Rng.Range(0.55f, 1)]);
        }
    }
}
