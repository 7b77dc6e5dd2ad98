/*
 * Calculates in floats without clamping, so a channel may leave 0 to 1 until the conversion to
 * SKColor limits and rounds it.
 */
namespace Mosswyn.Platform;

/// <summary>Four channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => default;

    /// <summary>
    /// The OR makes it opaque whatever the top byte holds: 0xFF8000 gives R 1, G 128/255, B 0.
    /// </summary>
    public static Colour Hex(uint rgb) => new SKColor(0xFF000000 | rgb);

    public static Colour Mix(Colour from, Colour to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this alpha first, so mixing leaves alpha unchanged.
    /// </summary>
    public Colour Lighter(float amount) => Mix(this, White with { A = A }, amount);

    public Colour Darker(float amount) => Mix(this, Black with { A = A }, amount);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Colour c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static implicit operator Colour(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);

    /// <summary>
    /// Adding a half makes the truncating cast round to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
