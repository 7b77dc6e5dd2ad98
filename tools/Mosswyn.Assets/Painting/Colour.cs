namespace Mosswyn.Assets.Painting;

/// <summary>A colour with channels from 0 to 1. A literal such as <c>0x3A7D44</c> converts to an opaque one.</summary>
readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = 0xFFFFFF;
    public static readonly Colour Black = 0x000000;
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public float Brightness => 0.3f * R + 0.59f * G + 0.11f * B;

    public static implicit operator Colour(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static implicit operator Colour(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);

    public static implicit operator SKColor(Colour c) => new(Level(c.R), Level(c.G), Level(c.B), Level(c.A));

    /// <summary>Hue in degrees; saturation and lightness from 0 to 1.</summary>
    public static Colour FromHsl(float hue, float saturation, float lightness) =>
        SKColor.FromHsl((hue % 360 + 360) % 360, Math.Clamp(saturation, 0, 1) * 100, Math.Clamp(lightness, 0, 1) * 100);

    public Colour Alpha(float alpha) => this with { A = Math.Clamp(alpha, 0, 1) };

    public Colour Mix(Colour other, float amount)
    {
        var t = Math.Clamp(amount, 0, 1);
        return new(R + (other.R - R) * t, G + (other.G - G) * t, B + (other.B - B) * t, A + (other.A - A) * t);
    }

    /// <summary>Towards warm sunlight rather than white, which would look chalky.</summary>
    public Colour Lighter(float amount) => Mix(new(1, 0.98f, 0.86f, A), amount);

    /// <summary>Towards a cool violet rather than black, which would look muddy.</summary>
    public Colour Darker(float amount) => Mix(new(R * 0.1f + 0.02f, G * 0.1f + 0.02f, B * 0.15f + 0.1f, A), amount);

    /// <summary>Lighter for a positive amount, darker for a negative one.</summary>
    public Colour Lit(float amount) => amount > 0 ? Lighter(amount) : Darker(-amount);

    static byte Level(float channel) => (byte)Math.Clamp(channel * 255 + 0.5f, 0, 255);
}
