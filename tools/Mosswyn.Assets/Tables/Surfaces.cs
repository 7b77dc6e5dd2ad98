namespace Mosswyn.Assets.Tables;

/// <summary>Pale table surfaces that repeat without a seam, as tones over the unit square. The game stains them.</summary>
static class Surfaces
{
    const int Planks = 5;

    public static float Wood(float x, float y)
    {
        var plank = (int)(y * Planks);
        var across = y * Planks - plank;
        var seed = plank * 10;
        // Growth rings, cut at a slight and wandering angle, darken slowly and end sharply.
        var rings = across * 9 + 7 * Lattice(x, y, 2, 9, seed) + 1.1f * Lattice(x, y, 7, 34, seed + 1)
            + 0.22f * Lattice(x, y, 40, 260, 2);
        var ring = rings - MathF.Floor(rings);
        var late = MathF.Pow(ring, 2.5f) * Math.Min(1, (1 - ring) * 7);
        var pores = MathF.Pow(Lattice(x, y, 70, 760, 3), 4);
        var joint = Math.Min(across, 1 - across);
        return 0.93f + 0.05f * Hash(plank, 0, 4)
            - 0.17f * late * (0.4f + Lattice(x, y, 3, 14, seed + 5))
            - 0.08f * Lattice(x, y, 3, 46, seed + 6) - 0.045f * Lattice(x, y, 14, 380, 7) - 0.07f * pores
            - 0.24f * MathF.Exp(-joint * joint / 0.00003f) - 0.04f * MathF.Exp(-joint * 30);
    }

    public static float Felt(float x, float y) =>
        0.99f - 0.025f * Lattice(x, y, 6, 6, 1) - 0.025f * Lattice(x + y, y, 37, 41, 2) - 0.04f * Lattice(x, x + y, 170, 150, 3)
        - 0.07f * Lattice(x + y, y, 560, 230, 4) - 0.07f * Lattice(x, x + y, 260, 610, 5);

    public static float Linen(float x, float y) =>
        1 - 0.11f * Lattice(x, y, 28, 470, 1) - 0.11f * Lattice(x, y, 470, 28, 2) - 0.06f * Lattice(x, y, 512, 512, 3)
        - 0.025f * Lattice(x, y, 5, 5, 4);

    /// <summary>Smooth noise from 0 to 1 with a whole number of cells each way, so that it wraps.</summary>
    static float Lattice(float x, float y, int columns, int rows, int seed)
    {
        var (column, row) = ((int)(x * columns), (int)(y * rows));
        var (right, down) = (Smooth(x * columns - column), Smooth(y * rows - row));
        return float.Lerp(Along(row), Along(row + 1), down);

        float Along(int line) =>
            float.Lerp(Hash(column % columns, line % rows, seed), Hash((column + 1) % columns, line % rows, seed), right);

        static float Smooth(float t) => t * t * (3 - 2 * t);
    }

    static float Hash(int column, int row, int seed) => new Rng(column + 1009 * (row + 1009 * seed)).Next();
}
