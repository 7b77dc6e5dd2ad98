using System.Numerics;

namespace Mosswyn.Assets.Figures;

/// <summary>
/// The surface that an outline takes when it is blown up like a cushion: thin parts stay low, wide parts swell.
/// </summary>
sealed class Relief
{
    const int Margin = 4;

    readonly SKPoint _origin;
    readonly float _cell;
    readonly int _columns, _rows;
    Vector4[] _normals;

    public Relief(SKPath outline)
    {
        var bounds = outline.Bounds;
        _cell = Math.Max(1, Math.Max(bounds.Width, bounds.Height) / 170);
        _origin = new(bounds.Left - Margin * _cell, bounds.Top - Margin * _cell);
        _columns = (int)(bounds.Width / _cell) + 2 * Margin + 2;
        _rows = (int)(bounds.Height / _cell) + 2 * Margin + 2;
        var inside = Enumerable.Range(0, _columns * _rows)
            .Where(i => outline.Contains(_origin.X + i % _columns * _cell, _origin.Y + i / _columns * _cell)).ToArray();

        // Poisson's equation by over-relaxation; the root of its solution is a hemisphere over a disc.
        var swell = new float[_columns * _rows];
        for (var pass = 0; pass < Math.Max(_columns, _rows) * 2; pass++)
            foreach (var i in inside)
                swell[i] += 1.9f * ((swell[i - 1] + swell[i + 1] + swell[i - _columns] + swell[i + _columns] + 1) / 4 - swell[i]);

        _normals = new Vector4[swell.Length];
        foreach (var i in inside)
        {
            var normal = new Vector3(
                swell[i - 1] - swell[i + 1], swell[i - _columns] - swell[i + _columns], 2 * MathF.Sqrt(Math.Abs(swell[i])));
            _normals[i] = new(Vector3.Normalize(normal), 1);
        }
        for (var pass = 0; pass < 3; pass++)
            Soften();
    }

    public Vector3 NormalAt(float x, float y)
    {
        var column = Math.Clamp((x - _origin.X) / _cell, 0, _columns - 1.01f);
        var row = Math.Clamp((y - _origin.Y) / _cell, 0, _rows - 1.01f);
        var i = (int)row * _columns + (int)column;
        var blend = Vector4.Lerp(
            Vector4.Lerp(_normals[i], _normals[i + 1], column % 1),
            Vector4.Lerp(_normals[i + _columns], _normals[i + _columns + 1], column % 1), row % 1);
        return blend.W > .0001f ? Vector3.Normalize(blend.AsVector3()) : Vector3.UnitZ;
    }

    // Hides the grid's staircase and carries the normals a little past the outline, where hairs are rooted too.
    void Soften()
    {
        var soft = new Vector4[_normals.Length];
        for (var i = _columns + 1; i < soft.Length - _columns - 1; i++)
            for (var row = -_columns; row <= _columns; row += _columns)
                soft[i] += (_normals[i + row - 1] + _normals[i + row] + _normals[i + row + 1]) / 9;
        _normals = soft;
    }
}
