/*
 * Paints a garden from the sky forward: trees, wall, soil and crop rows, then grass, rabbits and
 * the pulled harvest. Models are functions that draw on a Figure, and Place sets each one at a
 * position, scale and angle. Crop wraps Place with a footing beneath the model. Recede and
 * Spotlight are called between background and foreground, so new scenery belongs before them and
 * new subjects after. The layers hide each other's lower edges, which ties their y values
 * together.
 */
using Mosswyn.Assets.Brushes;
using Mosswyn.Assets.Figures;
using Mosswyn.Assets.Figures.Animals;

namespace Mosswyn.Assets.Pictures.FurryFriends;

/// <summary>Rabbits have got into a walled kitchen garden.</summary>
sealed class AllotmentRabbits : Portrait
{
    static readonly Ramp Soil = new(0x24141C, 0x40281F, 0x68442C, 0x8C6440, 0xC09868);
    static readonly Ramp RedCabbage = new(0x302050, 0x583878, 0x8858A0, 0xB888C8, 0xF0D0F0);

    protected override void PaintScene()
    {
        Easel.Sky(420, 0x58A8E8, 0xB8E0F0, 0xFFECC0);
        Easel.CloudSheet(380, Palettes.Cumulus, 0.6f, 0.5f);
        foreach (var x in new[] { 150, 620, 1330, 1820 })
            Easel.Tree(x, 520, Rng.Range(400, 500), Rng.Pick(Palettes.Summer, Palettes.Spring).Hazed(0xC0E0D8, 0.25f));
        Wall();
        // Starts at 800, above the wall's foot at 820, the gate's at 810 and the feet of canes and
        // hollyhocks at 840 to 850. Painting it after Wall makes them stand in the ground.
        Easel.Earth(Shape.Rect(0, 800, Width, 640), Soil, 900, 13);
        Rows();
        Recede(1.4f);
        Spotlight(800, 500, 1700, 0xB0BCD4);
        Easel.Sunbeams(100, -150, 25, 75, 1700, new(1, 0.92f, 0.65f, 0.35f));
        Easel.Grass(Shape.Below(-20, 1190, 500, 1130, 1100, 1150, 1600, 1120, 2020, 1180), Palettes.Spring, 34, 52);
        Crop(Treats.Pumpkin, 1830, 1130, 1.3f);
        Crop(Treats.Pumpkin, 130, 1120, 0.95f);
        InGrass(1000, 1250, 270, () => Place(rabbit => Rabbit.Brown.Upright(rabbit, 7, Lunch), 1000, 1240, 1.32f));
        // The grass is centred 110 to the left of this flipped rabbit and 110 to the right of the
        // unflipped grey one, so the offset must change sign with flip.
        InGrass(380, 1290, 240, () => Place(rabbit => Rabbit.White.Crouching(rabbit, -7), 490, 1290, 1.12f, flip: true));
        InGrass(1620, 1315, 220, () => Place(rabbit => Rabbit.Grey.Crouching(rabbit, 6), 1510, 1315, 1));
        Harvest();
    }

    /// <summary>
    /// Handed to Upright as a callback. The frame has to be open before the carrot is drawn, and it
    /// closes when the method returns, so its shift, scale and 160 degree turn affect nothing else.
    /// </summary>
    static void Lunch(Figure rabbit)
    {
        using var held = rabbit.Easel.At(-34, -335, 0.85f, 160);
        rabbit.Carrot();
    }

    void Wall()
    {
        Easel.Masonry(Shape.Rect(0, 330, Width, 490), Palettes.Terracotta.Hazed(0xA87868, 0.3f), 84, 34);
        Easel.Shadow(Shape.Rect(-50, 740, 2100, 120), 0.55f, 40);
        Easel.Ledge(-10, 306, 2020, 30, Palettes.Sandstone);
        var gate = Buildings.Arch(1400, 410, 250, 400);
        // Stroked before the door is painted, so the door covers the inner half of the 44 width
        // and the rest remains as a surround.
        Easel.Stroke(gate, Palettes.Sandstone[0.7f], 44);
        Easel.Door(gate, 0x389098);
        foreach (var (x, y) in new[] { (1330, 560), (1370, 390), (1530, 335), (1700, 400), (1740, 580) })
            Easel.RoseBush(x, y, 100, 90, 0xFFD0D8, 20);
        for (var x = 60; x < 700; x += 75)
        {
            // Integer division gathers the canes into wigwams: x = 210, 285 and 360 all give 1 *
            // 225 + 110 = 335 as their top. Making x a float would remove the grouping.
            var cane = Shape.Polyline(x, 850, (x + 40) / 225 * 225 + 110, 250);
            Easel.Stroke(cane, 0xE0C080, 8);
            // Borrows the x of the cane's last sampled point but one, so the vine leans with its
            // cane and stops below the tip at 250.
            var vine = Shape.Polyline(x, 850, cane.Walk(100)[^2].Point.X, Rng.Range(330, 430));
            Easel.Creeper(vine, 56, Palettes.Summer);
            // Dropping the first and last points keeps fruit off the ground and off the vine's
            // tip.
            foreach (var (point, _, _) in vine.Walk(110).Skip(1).SkipLast(1))
                Place(tomato => tomato.Fruit(Rng.Pick<Colour>(0xF02820, 0xFFB020)), point.X + Rng.Spread(20),
                    point.Y + Rng.Spread(30), 0.4f);
        }
        foreach (var x in new[] { 780, 1220, 1870, 1960 })
            Easel.Hollyhock(x, 840, Rng.Range(460, 580), Rng.Pick<Colour>(0xF8E080, 0xD878E0, 0xFFF0F0));
        Place(Finch.Robin.Perched, 690, 308, 0.6f);
    }

    void Rows()
    {
        for (var x = 0; x < Width; x += 70)
            Easel.Leaves(x, 845, 60, 42, Rng.Pick(Palettes.Summer, Palettes.Evergreen, Palettes.Spring), 20);
        for (var i = 0; i < 12; i++)
        {
            var colours = i % 3 == 1 ? RedCabbage : Palettes.Spring;
            Crop(cabbage => cabbage.Cabbage(colours), i * 185, 975 + Rng.Spread(8), 0.48f);
        }
        for (var x = 30; x < Width; x += 88)
        {
            // Hides the part of each carrot below about 1085, as if buried, since the model stands
            // at 1180. The clip ends with each pass of the loop, so it can't cut the next carrot.
            using var above = Easel.Clip(Shape.Rect(x - 100, 800, 200, 285 + Rng.Spread(10)));
            Place(Treats.Carrot, x, 1180, 0.52f, Rng.Spread(4));
        }
    }

    /// <summary>
    /// The footing scales with the model and goes down first, so the model covers its middle.
    /// </summary>
    void Crop(Action<Figure> model, float x, float y, float scale)
    {
        Easel.Footing(x, y - 5, 150 * scale);
        Place(model, x, y, scale);
    }

    void Harvest()
    {
        Crop(cabbage => cabbage.Cabbage(RedCabbage), 1920, 1450, 0.95f);
        Crop(cabbage => cabbage.Cabbage(Palettes.Spring), 70, 1470, 0.9f);
        Easel.Footing(860, 1405, 130);
        // Uses Place because the three carrots share the footing above. The last one lies between
        // the other two in y, so it rests across both.
        foreach (var (y, angle) in new[] { (1350, 88), (1415, 80), (1378, 93) })
            Place(Treats.Carrot, 730, y, 0.95f, angle);
        foreach (var (x, y) in Spots(280, 1370, 400, 70, 12).Concat(Spots(1200, 1380, 520, 60, 14)))
            Easel.Daisy(x, y, Rng.Range(22, 32), Rng.Pick<Colour>(0xFFFFFF, 0xFFA020), 0xE8A010);
        Easel.Butterfly(1270, 720, 100, 0x58B0FF);
    }
}
