/*
 * Paints a garden from the sky forward: hedge, apple tree, lawn and fence, then kennel, flower
 * border and puppies. AppleTree, Kennel and Border each add one layer, and the puppies and ball go
 * through InGrass, which takes the drawing as an action. Recede falls between the fence and the
 * kennel, dividing backdrop from foreground. Kennel must run before Border, because Border sets a
 * bird on its roof.
 */
using Mosswyn.Assets.Brushes;
using Mosswyn.Assets.Figures;
using Mosswyn.Assets.Figures.Animals;

namespace Mosswyn.Assets.Pictures.FurryFriends;

/// <summary>Two puppies wait by their kennel for someone to throw the ball.</summary>
sealed class GardenPuppies : Portrait
{
    protected override void PaintScene()
    {
        Easel.Sky(650, 0x3C94E8, 0x90D0F8, 0xFFF4D0);
        Easel.CloudSheet(520, Palettes.Cumulus, 0.5f, 0.55f);
        Easel.Cloud(1050, 380, 640, 250, Palettes.Cumulus);
        Easel.Box(0, 560, Width, 300, Ink.Down(560, 800, 0x78B090, 0x184830));
        // Haze falls from 0.5 at y = 500 to 0 at y = 760, so the upper foliage looks further away.
        foreach (var (x, y) in Spots(0, 500, Width, 260, 50))
            Easel.Leaves(x, y, 150, 100, Rng.Pick(Palettes.Summer, Palettes.Spring).Hazed(0xB0D8D0, (760 - y) / 520), 14);
        AppleTree();
        // Starts at 830 to cover the foot of the trunk and the lower edge of the hedge, both at
        // 860.
        Easel.Grass(Shape.Rect(0, 830, Width, 640), Palettes.Spring, 16, 52);
        Easel.Fence(Shape.Polyline(-20, 880, 2020, 880), 300, 0xFFF8EC);
        Recede(1.4f);
        Easel.Shadow(Shape.Rect(-50, 860, 2100, 150), 0.5f, 36);
        Kennel(1620, 1000);
        Border();
        Easel.Glow(150, 100, 1100, 0xFFE090, 0.4f);
        InGrass(720, 1265, 300, () => Place(dog => Dog.Retriever.Sitting(dog, -10, 0xE03840), 700, 1260, 1.5f, flip: true));
        InGrass(1450, 1300, 350, () => Place(dog => Dog.Beagle.Lying(dog, 9), 1300, 1280, 1.2f));
        InGrass(1020, 1380, 85, () => Place(Ball, 1020, 1385, 0.85f));
        Easel.Mopheads(125, 1135, 130, 0xF04060);
        Easel.Footing(130, 1385, 100);
        Place(Homewares.Flowerpot, 130, 1385, 1.05f);
        Easel.Wildflowers(Shape.Rect(260, 1410, 620, 70), 36, 80, 130);
        Easel.Wildflowers(Shape.Rect(1200, 1430, 800, 60), 44, 80, 130);
        Easel.Butterfly(1090, 520, 110, 0xFF9020);
    }

    void AppleTree()
    {
        Easel.Bough(Palettes.Bark, 1960, 860, 130, 1930, 450, 100, 1800, 100, 50);
        // Leaves go over the boughs and apples over the leaves. In another order the fruit would
        // be hidden.
        foreach (var (x, y) in new[] { (1950, 260), (1500, 60), (1700, 170), (1900, 40) })
            Easel.Leaves(x, y, 250, 150, Palettes.Summer, 26);
        foreach (var (x, y) in Rng.Scatter(Shape.Polygon(1350, 20, 2000, 20, 2000, 360, 1600, 230), 17))
            Place(apple => apple.Fruit(0xE83028), x, y - 20, 0.52f, Rng.Spread(20));
    }

    void Kennel(float x, float y)
    {
        // Uses scene coordinates, so it comes before the frame below moves the origin to the
        // middle of the kennel's base.
        Easel.Footing(x, y, 290);
        using var place = Easel.At(x, y);
        var (front, door) = (Shape.Polygon(-240, 0, -240, -330, 0, -540, 240, -330, 240, 0),
            Buildings.Arch(-115, -320, 230, 320));
        Easel.Planks(front, Ramp.Around(0x48A0C8), 56, level: true);
        Easel.Edge(front, Ink.Wash(0x102040, 0.55f), 0, -50, 16);
        // The door stands on the same base line as the front, so the clip stops its 30-wide
        // surround from running 15 below the ground.
        using (Easel.Clip(front))
            Easel.Stroke(door, 0xFFF4E0, 30);
        Easel.Planks(door, Interiors.Oak.Hazed(0x181420, 0.5f), 46);
        Easel.Edge(door, Ink.Wash(0x100C18, 0.9f), -40, -110, 30);
        // Straw lies to the left or right, within 40 degrees of level. Its tone rises with v, from
        // about 0.19 at the back (-50) to 0.82 at the front (6), before the random spread.
        foreach (var (u, v) in Spots(-105, -50, 210, 56, 420))
            Easel.Flick(u, v, 44, 3, Rng.Pick(0, 180) + Rng.Spread(40), Palettes.Gold[0.75f + v / 90 + Rng.Spread(0.2f)]);
        foreach (var side in new[] { -1, 1 })
        {
            // Runs from the eaves (tile 7, 280 out) up to the ridge (tile 0, 14 out), so each tile
            // overlaps the one below it. Side mirrors both the position and the tilt.
            for (var tile = 7; tile >= 0; tile--)
                Easel.Solid(Shape.Rect(-34, -24, 68, 48, 16).Placed(side * (14 + tile * 38), -548 + tile * 33, 1, side * 34),
                    Rng.Vary(0xD84838), 8);
        }
        // A bar with two ovals at each end makes a bone. Joining them before painting gives a
        // single outline with no seams inside.
        Easel.Solid(Shape.Rect(-50, -413, 100, 26)
            .Plus([.. new[] { -52, 52 }.SelectMany(end =>
            new[] { Shape.Oval(end, -413, 17, 16), Shape.Oval(end, -387, 17, 16) })]), 0xFFF0D4, 6);
    }

    void Border()
    {
        // Ordered from tallest to shortest, so the lower sunflowers stand in front. Each head goes
        // at the tip that Stem returns.
        foreach (var (x, height) in new[] { (230, 800), (60, 680), (400, 640), (170, 510), (320, 400) })
        {
            var (u, v) = Easel.Stem(x, 1000, height, 6);
            Easel.Daisy(u, v, 112, 0xFFC41C, 0x5C3014, 0.42f);
        }
        foreach (var (x, y) in Spots(880, 930, 470, 50, 11))
            Easel.Spire(x, y, Rng.Range(260, 400), Rng.Pick<Colour>(0x6868E8, 0xB870E0, 0xF880B8));
        Easel.Leaves(60, 1000, 140, 70, Palettes.Summer, 30);
        Easel.RoseBush(1080, 980, 220, 80, 0xF87098, 26);
        Easel.Mopheads(320, 980, 150, 0x7890F8);
        Easel.Mopheads(1930, 1010, 140, 0xF888C0);
        // The ridge tiles top out near 1000 - 548 - 24 = 428, so the bird at 422 seems to sit on
        // them. Moving the kennel means moving it too.
        Place(Finch.Bluebird.Perched, 1620, 422, 0.55f, flip: true);
    }

    /// <summary>
    /// The circle's centre at -98 and radius of 100 rest the ball on its origin. The coloured
    /// patches meet at (-30, -160), where the white oval, added last, covers the join.
    /// </summary>
    static void Ball(Figure ball) => ball.Form(0xFFD030, Contour.Oval(0, -98, 100, 100))
        .Patch(0xE83038, 0.5f, "-30 -160!, -80 -90, -60 10, 20 10, -20 -70; -30 -160!, 50 -150, 120 -80, 110 -170, 30 -200")
        .Patch(0x2880E0, 0.5f, "-30 -160!, 40 -90, 66 0, 120 -70, 50 -140; -30 -160!, -110 -120, -90 -200")
        .Patch(0xFFFFFF, 0.5f, Contour.Oval(-30, -160, 20, 15)).Smooth(0.7f);
}
