namespace Mosswyn.Assets.Painting;

/// <summary>What a shape is filled with: a plain colour, to which literals convert, or a gradient.</summary>
readonly record struct Ink(Colour Colour, SKShader? Shader = null, SKBlendMode Blend = SKBlendMode.SrcOver)
{
    public static implicit operator Ink(int rgb) => new(rgb);

    public static implicit operator Ink(Colour colour) => new(colour);

    public static Ink Down(float top, float bottom, params Colour[] stops) => Along(0, top, 0, bottom, stops);

    public static Ink Across(float left, float right, params Colour[] stops) => Along(left, 0, right, 0, stops);

    public static Ink Along(float x0, float y0, float x1, float y1, params Colour[] stops) =>
        new(Colour.White, SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), Convert(stops), SKShaderTileMode.Clamp));

    public static Ink Radial(float x, float y, float radius, params Colour[] stops) =>
        new(Colour.White, SKShader.CreateRadialGradient(new(x, y), radius, Convert(stops), SKShaderTileMode.Clamp));

    /// <summary>A see-through wash of one colour.</summary>
    public static Ink Wash(Colour colour, float alpha) => new(colour.Alpha(alpha));

    /// <summary>Darkens what is underneath and keeps its texture; white changes nothing.</summary>
    public Ink Multiplied => this with { Blend = SKBlendMode.Multiply };

    /// <summary>Lightens what is underneath, as light does; black changes nothing.</summary>
    public Ink Screened => this with { Blend = SKBlendMode.Screen };

    /// <summary>Tints what is underneath and keeps its contrast, like a glaze of sunlight.</summary>
    public Ink Overlaid => this with { Blend = SKBlendMode.Overlay };

    static SKColor[] Convert(Colour[] stops) => [.. stops.Select(stop => (SKColor)stop)];
}
