namespace Mosswyn.Tests.Endurance;

/// <summary>All that a kill must not take.</summary>
/// <param name="Packs">Their names, in the order of purchase.</param>
/// <param name="Pieces">One of the marks below for each piece.</param>
sealed record Belongings(int Coins, string Packs, string Pieces)
{
    public const int PieceCount = 35;
    public const char InTray = '.';
    public const char LaidDown = 'o';
    public const char Placed = '#';
    public const char Astray = '?';

    public static string Unstarted { get; } = new(InTray, PieceCount);
    public static string Solved { get; } = new(Placed, PieceCount);

    public override string ToString() => $"{Coins} coins, packs [{Packs}], pieces {Pieces}";
}
