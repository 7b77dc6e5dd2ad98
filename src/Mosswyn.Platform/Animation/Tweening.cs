/*
 * Builds the common tweens on nodes and graphics by giving Tween.Of a way to read the starting
 * value, a mixing function and a setter. The starting value is read when the tween begins to play,
 * not when it is created, so a delayed or sequenced tween continues from wherever the node is by
 * then.
 */
namespace Mosswyn.Platform;

public static class Tweening
{
    /// <summary>To a world position.</summary>
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.Of(node, () => node.Position, position, seconds, Vector3.Lerp, value => node.Position = value);

    public static Tween MoveLocallyTo(this Node node, Vector3 position, float seconds) =>
        Tween.Of(node, () => node.LocalPosition, position, seconds, Vector3.Lerp, value => node.LocalPosition = value);

    /// <summary>To an offset from its anchor.</summary>
    public static Tween SlideTo(this Node node, Vector2 offset, float seconds) =>
        Tween.Of(node, () => node.Offset, offset, seconds, Vector2.Lerp, value => node.Offset = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Tween.Of(node, () => node.Scale, scale, seconds, Vector2.Lerp, value => node.Scale = value);

    /// <summary>By any number of degrees, whole turns included.</summary>
    public static Tween TurnBy(this Node node, float degrees, float seconds)
    {
        // The tween runs from 0 to the given degrees and adds that to the starting angle, so 720
        // turns the node twice instead of being taken for no turn.
        var start = 0f;
        return Tween.Of(node, Begin, degrees, seconds, float.Lerp, turn => node.LocalAngle = start + turn);

        float Begin()
        {
            start = node.LocalAngle;
            return 0;
        }
    }

    /// <summary>Fades the whole subtree, through its <see cref="FadeGroup"/>.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds)
    {
        // Fetched or added at once, even if the tween has a delay.
        var group = node.GetOrAdd<FadeGroup>();
        return Tween.Of(node, () => group.Alpha, alpha, seconds, float.Lerp, value => group.Alpha = value);
    }

    /// <summary>
    /// Its target is the graphic's node, so stopping that node's tweens ends this one too.
    /// </summary>
    public static Tween TintTo(this Graphic graphic, Colour colour, float seconds) =>
        Tween.Of(graphic.Node, () => graphic.Colour, colour, seconds, Colour.Mix, value => graphic.Colour = value);

    /// <summary>Along cubic curves in the world, each given as its end point and then its two control points.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector3> path, float seconds)
    {
        // The path needs at least three points, one curve; one or two left over at its end are
        // ignored.
        var curves = path.Count / 3;
        var origin = Vector3.Zero;
        return Tween.Of(node, Begin, curves, seconds, float.Lerp, along =>
        {
            // The progress counts curves: 1.25 is a quarter into the second. At the very end it
            // equals the number of curves, and the clamp keeps it on the last one with t = 1. Each
            // curve gets an equal share of the progress, whatever its length.
            var curve = Math.Clamp((int)along, 0, curves - 1);
            var (t, u) = (along - curve, 1 - (along - curve));
            // Each later curve starts at the end point of the one before: curve 1 at path[0],
            // ending at path[3] with controls path[4] and path[5].
            var start = curve == 0 ? origin : path[3 * curve - 3];
            node.Position = u * u * u * start + 3 * u * t * (u * path[3 * curve + 1] + t * path[3 * curve + 2])
                + t * t * t * path[3 * curve];
        });

        float Begin()
        {
            origin = node.Position;
            return 0;
        }
    }

    /// <summary>Stops the tweens and sequences whose target is this node.</summary>
    public static void StopTweens(this Node node) => Stage.Current.Tweens.Stop(node);

    public static bool IsTweening(this Node node) => Stage.Current.Tweens.IsMoving(node);
}
