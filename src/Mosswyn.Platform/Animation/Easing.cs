/*
 * Turns the elapsed fraction of a tween into the fraction of its change, mostly by running an In
 * curve backwards for its Out partner.
 */
namespace Mosswyn.Platform;

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 first: at t = 0.5 it gives 0.25 * (1.35 - 1.7) = -0.0875, so
    /// OutBack reaches 1.0875 there.
    /// </summary>
    const float Overshoot = 1.7f;

    /// <summary>How far along a change is at a fraction of its time.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
