/*
 * Paints clownfish among anemones, from hazy far banks to the front. Sea comes first because Far
 * tints with its colours, and the last two anemones follow the clownfish so that their arms can
 * overlap them.
 */
using Mosswyn.Assets.Brushes;

namespace Mosswyn.Assets.Packs.Reefs;

sealed class Clownfish : Reef
{
    protected override void Dive()
    {
        Sea(1400, new(0xB0F8F0, 0x30C0D8, 0x1080C0, 0x144898, 0x182060));
        Far(0.72f, () => Bank(Shape.Below(-20, 300, 300, 420, 700, 760, 1300, 820, 1700, 620, 2020, 520), 150));
        Far(0.4f, () =>
        {
            Grow(Corals.Fan, 200, 800, 420, Flame);
            Bank(Shape.Below(-20, 760, 600, 1000, 1400, 1000, 2020, 760), 220);
        });
        Shoal(Species.Lemon, Shape.Curve(1950, 330, 1600, 170, 1250, 130), 11, 110, 80);
        Shoal(Species.Emperor, Shape.Curve(120, 170, 450, 110, 760, 190), 5, 130, 60);
        Anemone(1720, 1330, 700, Lime);
        Anemone(250, 1400, 720, Palettes.Violet);
        Anemone(980, 1400, 1000, Rose);
        Species.Clown.Paint(Easel, 1500, 600, 480, 12, flip: true);
        Species.Clown.Paint(Easel, 760, 590, 780, -8);
        Species.Clown.Paint(Easel, 1290, 1030, 270, -10, flip: true);
        Species.Clown.Paint(Easel, 330, 1010, 230, -18);
        Anemone(1450, 1600, 520, Flame);
        Anemone(560, 1620, 520, Aqua);
        Bubbles(1160, 500, 480);
    }

    /// <summary>
    /// The arm girth shrinks as the coral is scaled up, so arms come out 30 units thick at any
    /// size: at 1000 there are 340 arms of girth 3 scaled by 10, at 520 there are 176 of girth 5.77
    /// scaled by 5.2.
    /// </summary>
    void Anemone(float x, float y, float size, Ramp colours) =>
        Grow((easel, ramp) => Corals.Anemone(easel, ramp, (int)(size * 0.34f), 3000 / size), x, y, size, colours);
}
