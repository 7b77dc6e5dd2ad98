namespace Mosswyn.Platform;

public static class Maths
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    public static Vector2 Turned(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The same angle from 0 up to 360.</summary>
    public static float WrapDegrees(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped >= 360 ? 0 : wrapped;
    }

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float DegreesBetween(float from, float to) =>
        WrapDegrees(to - from) is var turn && turn > 180 ? turn - 360 : turn;

    /// <summary>One step of a critically damped spring, which covers most of the way in about the given time.</summary>
    public static Vector3 Glide(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothSeconds, float delta)
    {
        var stiffness = 2 / Math.Max(smoothSeconds, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var gap = from - to;
        var pull = (velocity + stiffness * gap) * delta;
        velocity = (velocity - stiffness * pull) * decay;
        return to + (gap + pull) * decay;
    }

    internal static Vector2 Map(this SKMatrix matrix, Vector2 point)
    {
        var w = matrix.Persp0 * point.X + matrix.Persp1 * point.Y + matrix.Persp2;
        return new Vector2(
            matrix.ScaleX * point.X + matrix.SkewX * point.Y + matrix.TransX,
            matrix.SkewY * point.X + matrix.ScaleY * point.Y + matrix.TransY) / w;
    }

    internal static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The inner mapping, then the outer one. Skia's own version is a native call, too dear for every node.</summary>
    internal static SKMatrix After(this in SKMatrix outer, in Matrix3x2 inner) => new(
        outer.ScaleX * inner.M11 + outer.SkewX * inner.M12,
        outer.ScaleX * inner.M21 + outer.SkewX * inner.M22,
        outer.ScaleX * inner.M31 + outer.SkewX * inner.M32 + outer.TransX,
        outer.SkewY * inner.M11 + outer.ScaleY * inner.M12,
        outer.SkewY * inner.M21 + outer.ScaleY * inner.M22,
        outer.SkewY * inner.M31 + outer.ScaleY * inner.M32 + outer.TransY,
        outer.Persp0 * inner.M11 + outer.Persp1 * inner.M12,
        outer.Persp0 * inner.M21 + outer.Persp1 * inner.M22,
        outer.Persp0 * inner.M31 + outer.Persp1 * inner.M32 + outer.Persp2);
}
