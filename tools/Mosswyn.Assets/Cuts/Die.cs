using System.Numerics;
using Mosswyn.Game;

namespace Mosswyn.Assets.Cuts;

/// <summary>
/// The cutting lines of one difficulty, in picture pixels with y down. An edge is a start point followed by cubic
/// curves; two neighbours share the very same points, so their shapes meet exactly.
/// </summary>
sealed class Die
{
    // Room in a piece's rectangle for its soft rim.
    const int Rim = 2;

    readonly int _rows;
    readonly int _columns;
    readonly Vector2 _cell;
    readonly Rng _rng;
    readonly Vector2[,][] _level;
    readonly Vector2[,][] _upright;

    public Die(int difficulty)
    {
        (_rows, _columns) = DifficultyGrid.Of(difficulty);
        _cell = CutMetrics.CellPixels(difficulty);
        _rng = new Rng($"die {difficulty}");
        var (rowWaves, columnWaves) = (Waves(_rows), Waves(_columns));
        (_level, _upright) = (new Vector2[_rows + 1, _columns][], new Vector2[_rows, _columns + 1][]);
        for (var row = 0; row <= _rows; row++)
        {
            for (var column = 0; column <= _columns; column++)
            {
                if (column < _columns)
                {
                    var side = row == 0 || row == _rows ? 0 : Side(row + column);
                    _level[row, column] = Edge(Corner(row, column), Corner(row, column + 1), Vector2.UnitY * side);
                }
                if (row < _rows)
                {
                    var side = column == 0 || column == _columns ? 0 : Side(row + column + 1);
                    _upright[row, column] = Edge(Corner(row, column), Corner(row + 1, column), Vector2.UnitX * side);
                }
            }
        }

        Vector2 Corner(int row, int column) =>
            _cell * new Vector2(column + columnWaves[column](row), row + rowWaves[row](column));
    }

    /// <summary>Every piece's rectangle in the picture, and its shape inside that rectangle.</summary>
    public IEnumerable<(SKRectI Bounds, PieceShape Shape)> Pieces() =>
        from row in Enumerable.Range(0, _rows)
        from column in Enumerable.Range(0, _columns)
        select Piece([
            .. _level[row, column],
            .. _upright[row, column + 1].Skip(1),
            .. Enumerable.Reverse(_level[row + 1, column]).Skip(1),
            .. Enumerable.Reverse(_upright[row, column]).Skip(1)]);

    static (SKRectI, PieceShape) Piece(Vector2[] points)
    {
        using var path = SKPath.ParseSvgPathData(Outline(points, default));
        var bounds = SKRectI.Inflate(SKRectI.Round(path.TightBounds), Rim, Rim);
        bounds.Intersect(SKRectI.Create((int)CutMetrics.PictureSize.X, (int)CutMetrics.PictureSize.Y));
        return (bounds, new(bounds.Width, bounds.Height, Outline(points, new(bounds.Left, bounds.Top))));
    }

    static string Outline(Vector2[] points, Vector2 origin)
    {
        var pairs = points.Select(point => FormattableString.Invariant($"{point.X - origin.X:0.#} {point.Y - origin.Y:0.#}"))
            .ToArray();
        return $"M{pairs[0]}C{string.Join(' ', pairs[1..])}Z";
    }

    /// <summary>How far each line strays, in cells, along its length. The picture's own edges stay straight.</summary>
    Func<int, float>[] Waves(int cells) => [.. Enumerable.Range(0, cells + 1).Select(line =>
    {
        var (reach, rate, phase) = (line == 0 || line == cells ? 0 : 0.022f, _rng.Range(0.7f, 1.3f), _rng.Range(0, MathF.Tau));
        return (Func<int, float>)(along => reach * MathF.Sin(phase + rate * along));
    })];

    /// <summary>Strict alternation would give every piece two tabs facing apart; the odd one out makes the other kinds.</summary>
    int Side(int step) => step % 2 == 0 != _rng.Chance(0.25f) ? 1 : -1;

    Vector2[] Edge(Vector2 from, Vector2 to, Vector2 outward)
    {
        Vector2[] profile = outward == Vector2.Zero ? [new(0, 0), new(0.25f, 0), new(0.75f, 0), new(1, 0)] : Tab();
        // Rounded here to the tenths that are stored, so that both neighbours round alike.
        return [.. profile.Select(point =>
            Vector2.Round((Vector2.Lerp(from, to, point.X) + outward * _cell * point.Y) * 10) / 10)];
    }

    /// <summary>An edge from (0, 0) to (1, 0) with a round tab standing on it.</summary>
    Vector2[] Tab()
    {
        const float quarterCircle = 0.5523f;
        var centre = 0.5f + _rng.Spread(0.055f);
        var radius = _rng.Range(0.118f, 0.142f);
        var neck = radius * _rng.Range(0.52f, 0.62f);
        var top = new Vector2(centre + _rng.Spread(0.022f), _rng.Range(0.232f, 0.25f));
        var dome = radius * 0.88f;
        return [.. Half(-1), top, .. Enumerable.Reverse(Half(1))];

        // From a corner over the shoulder and the neck to the crown.
        Vector2[] Half(int side)
        {
            var corner = new Vector2(side < 0 ? 0 : 1, 0);
            var shoulder = new Vector2(centre + side * (neck + 0.085f), -_rng.Range(0.036f, 0.052f));
            var throat = new Vector2(centre + side * neck, 0.012f);
            var cheek = new Vector2(top.X + side * radius, top.Y - dome);
            var run = corner.X - shoulder.X;
            return
            [
                corner, new(corner.X - run * 0.4f, _rng.Spread(0.012f) - 0.004f), shoulder + new Vector2(run * 0.4f, 0),
                shoulder, shoulder - new Vector2(side * 0.05f, 0), throat - new Vector2(0, 0.034f),
                throat, throat + new Vector2(0, 0.04f), cheek - new Vector2(0, 0.058f),
                cheek, cheek + new Vector2(0, dome * quarterCircle), top + new Vector2(side * radius * quarterCircle, 0),
            ];
        }
    }
}
