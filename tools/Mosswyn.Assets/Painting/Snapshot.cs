namespace Mosswyn.Assets.Painting;

/// <summary>The colours of a picture at one moment, by picture position. Beyond an edge it repeats the edge.</summary>
sealed class Snapshot(SKColor[] pixels, int width, int height)
{
    public Colour this[float x, float y] => pixels[Math.Clamp((int)y, 0, height - 1) * width + Math.Clamp((int)x, 0, width - 1)];
}
