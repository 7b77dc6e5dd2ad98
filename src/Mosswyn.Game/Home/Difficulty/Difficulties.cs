namespace Mosswyn.Game;

public static class Difficulties
{
    public static IEnumerable<int> All => Enumerable.Range(0, DifficultyGrid.Count);

    /// <summary>Rounded down, so that only a finished puzzle reads 100%.</summary>
    public static string Percent(float progress) => $"{(int)(progress * 100 + 0.001f)}%";
}
