namespace Mosswyn.Game;

/// <summary>A texture's pixels by column and row, from the lower left. Outside it everything is clear.</summary>
sealed class PixelGrid(Texture texture)
{
    readonly Colour[] _pixels = texture.GetPixels();

    public Colour this[int x, int y] => Has(x, y) ? _pixels[x + y * texture.Width] : Colour.Clear;

    public bool Has(int x, int y) => x >= 0 && x < texture.Width && y >= 0 && y < texture.Height;

    /// <summary>Bilinear, with 0 and 1 at the picture's outer edges.</summary>
    public Colour Sample(float u, float v)
    {
        var x = Math.Clamp(u * texture.Width - 0.5f, 0, texture.Width - 1);
        var y = Math.Clamp(v * texture.Height - 0.5f, 0, texture.Height - 1);
        var (left, low) = ((int)x, (int)y);
        return Colour.Mix(Along(low), Along(low + 1), y - low);

        Colour Along(int row) => Colour.Mix(this[left, row], this[left + 1, row], x - left);
    }
}
