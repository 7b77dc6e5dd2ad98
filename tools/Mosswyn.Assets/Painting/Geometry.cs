namespace Mosswyn.Assets.Painting;

/// <summary>Angles are in degrees, clockwise from the right, and y grows downwards: -90 is straight up.</summary>
static class Geometry
{
    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    public static SKPoint Polar(float degrees, float length) => new(Cos(degrees) * length, Sin(degrees) * length);

    public static float Angle(float dx, float dy) => float.RadiansToDegrees(MathF.Atan2(dy, dx));

    /// <summary>How far the value has come between the two ends, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>As <see cref="Progress"/>, with a gentle start and end.</summary>
    public static float Ease(float from, float to, float value)
    {
        var t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static SKPoint Towards(this SKPoint from, SKPoint to, float amount) =>
        new(float.Lerp(from.X, to.X, amount), float.Lerp(from.Y, to.Y, amount));

    public static void Deconstruct(this SKPoint point, out float x, out float y) => (x, y) = (point.X, point.Y);
}
