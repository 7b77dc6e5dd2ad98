/*
 * Paints facial features straight on the figure's easel, over forms that are already finished.
 * Positions go through Figure.Warp, so features slide with the head's turn, while their shapes are
 * drawn undistorted in small local units. Eyes and whiskers are given for the right side and
 * repeated by BothSides, which mirrors the canvas and negates the turn so that both sides slide
 * the same way. The two noses share At, which sets a scale where 10 units make the half width.
 */
namespace Mosswyn.Assets.Figures;

/// <summary>Eyes, noses and whiskers, for a head that faces us with its middle on x = 0.</summary>
static class Faces
{
    static readonly Colour Lash = 0x1C1012;

    public static void Eyes(this Figure figure, float x, float y, float radius, Colour iris, float slant = 8, float open = 0.9f,
        float pupil = 0.62f) => figure.BothSides(() => figure.Eye(x, y, radius, iris, slant, open, pupil));

    /// <summary>The slant lifts the outer corner; the opening and the pupil are shares of the radius.</summary>
    public static void Eye(this Figure figure, float x, float y, float radius, Colour iris, float slant = 0, float open = 1,
        float pupil = 0.62f)
    {
        // Only the centre is warped, so a turned head moves the eye without bending its lids.
        var (easel, centre) = (figure.Easel, figure.Warp(new(x, y)));
        // A narrower eye is also longer: open 0.9 puts the corners at 11.5 units, open 1 at 10.5.
        var corner = 10.5f + (1 - open) * 10;
        // The negative angle lifts the corner at positive x, which is the outer one only for the
        // right-hand eye; the left relies on mirroring.
        var lids = Shape.Smooth(-corner, 2.5f, -7.5f, -6.2f * open, 0, -10 * open, 7.5f, -6.8f * open, corner, 0, 7, 6.8f * open,
            0, 9.3f * open, -6.5f, 7.2f * open).Placed(0, 0, 1, -slant);
        using var place = easel.At(centre.X, centre.Y, radius / 10);
        easel.Fill(lids.Placed(0, -0.6f, 1.35f), Lash.Alpha(0.35f), 2);
        easel.Fill(lids.Placed(0.2f, -0.6f, 1.14f), Lash, 0.25f);
        // The clip lasts to the end of the method, so the iris, shading and glints stay between
        // the lids. The lash shapes go down before it because they must show outside.
        using var opening = easel.Clip(lids);
        easel.Disc(-0.5f, 0, 10.4f, Ink.Radial(-0.5f, 0, 10.4f, iris, iris.Darker(0.4f), iris.Darker(0.2f), iris, iris,
            iris.Darker(0.7f)));
        for (var angle = 0; angle < 360; angle += 7)
            easel.Flick(-0.5f, 0, easel.Rng.Range(8, 10), 1, angle, iris.Lit(easel.Rng.Spread(0.5f)).Alpha(0.4f));
        easel.Oval(0, 6.3f, 5.5f, 2.4f, iris.Lighter(0.45f).Alpha(0.8f), 1.2f);
        // The pupil covers the inner ends of the iris streaks. A share of 0.62 gives radii of
        // about 5.8 by 6.4.
        easel.Oval(-0.7f, -0.4f, 10 * pupil * 0.94f, 10 * pupil * 1.04f, 0x0C080C, 0.25f);
        easel.Edge(lids, Lash.Alpha(0.65f), 0, -4, 1.6f);

        // Both eyes catch the same light, however the head is turned or mirrored.
        var light = SKPoint.Normalize(easel.Canvas.TotalMatrix.Invert().MapVector(easel.Light));
        easel.Oval(light.X * 3, -3.6f * open, 5, 2.4f, Ink.Wash(0xB8D4FF, 0.22f), 0.7f);
        // The limit keeps the main glint in the upper half even under a low light: at open 0.9 it
        // lies at least 2.5 units above the middle.
        easel.Oval(light.X * 4.4f, Math.Min(light.Y, -0.6f) * 4.6f * open, 2.3f, 2, Ink.Wash(0xFFFFFF, 0.96f), 0.15f);
        easel.Oval(-light.X * 4.6f, 3.8f * open, 1, 0.8f, Ink.Wash(0xFFFFFF, 0.65f), 0.2f);
    }

    /// <summary>The broad wet nose of a dog, fox or bear.</summary>
    public static void Snout(this Figure figure, float y, float halfWidth)
    {
        using var place = At(figure, y, halfWidth);
        var nose = Shape.Smooth(0, -6.5f, 7, -5.6f, 10, -1.5f, 7.5f, 4, 0, 7.8f, -7.5f, 4, -10, -1.5f, -7, -5.6f);
        // The form takes the canvas matrix as it stands, so it must be made while the place is in
        // force. Finish restores that matrix, and the nostrils after it use the same units.
        figure.Form(0x342830, nose).Smooth(0.35f);
        foreach (var side in new[] { -1, 1 })
            figure.Easel.Dab(side * 4.6f, 1.2f, 5, 3.4f, side * -20, 0x0C070A);
        figure.Easel.Oval(0, -3.8f, 4.6f, 1.2f, Ink.Wash(0xE8ECFF, 0.5f), 0.7f);
    }

    /// <summary>The small three-cornered nose of a cat, rabbit or hamster.</summary>
    public static void Button(this Figure figure, float y, float halfWidth, Colour colour)
    {
        using var place = At(figure, y, halfWidth);
        figure.Form(colour, Shape.Smooth(0, -5, 7, -5.4f, 10, -3, 5, 3, 0, 7.5f, -5, 3, -10, -3, -7, -5.4f)).Smooth(0.3f);
        foreach (var side in new[] { -1, 1 })
            figure.Easel.Dab(side * 5.6f, 1, 6.5f, 2.4f, side * -38, colour.Darker(0.7f).Alpha(0.85f));
    }

    /// <summary>
    /// The root is given on the right side. Five whiskers fan from about -21 to 15 degrees, before
    /// a small random spread.
    /// </summary>
    public static void Whiskers(this Figure figure, float x, float y, float length, Colour colour) => figure.BothSides(() =>
    {
        var (rng, root) = (figure.Easel.Rng, figure.Warp(new(x, y)));
        for (var i = -2; i <= 2; i++)
        {
            figure.Easel.Disc(root.X - rng.Range(0, 8), root.Y + i * 2.6f, 0.8f, Lash.Alpha(0.3f));
            figure.Easel.Flick(root.X, root.Y + i * 2.4f, length * rng.Range(0.75f, 1.1f), 1.1f, i * 9 + rng.Spread(3) - 3,
                colour.Alpha(0.85f), 0.14f);
        }
    });

    /// <summary>The long pale hairs that grow across the hollow of an ear, from along the given edge.</summary>
    public static void Wisps(this Figure figure, Contour edge, float length, float angle, Colour colour)
    {
        var rng = figure.Easel.Rng;
        // One hair starts at each step along the warped edge, but they share the given angle and
        // do not follow the edge's direction.
        foreach (var step in figure.Paths(edge, closed: false).SelectMany(line => line.Walk(1.1f)))
        {
            figure.Easel.Flick(step.Point.X, step.Point.Y, length * rng.Range(0.4f, 1.1f), 1.1f, angle + rng.Bell(30),
                colour.Alpha(0.6f), rng.Bell(0.3f));
        }
    }

    /// <summary>
    /// A nose stands out from the face, so it slides 15% further than the surface: a turn of 20 at
    /// y = 30 moves it 23. The caller disposes the result to restore the canvas.
    /// </summary>
    static SKAutoCanvasRestore At(Figure figure, float y, float halfWidth) =>
        figure.Easel.At(figure.Warp(new(0, y)).X * 1.15f, y, halfWidth / 10);
}
