namespace Mosswyn.Game;

/// <summary>What the wheel pays and how often. A sector is known by its offset: the clockwise turn that stops on it.</summary>
public static class WheelPrizes
{
    public const int SectorDegrees = 30;

    static readonly int[] Coins = [100, 25, 40, 65, 38, 32, 70, 45, 35, 28, 42, 30];
    static readonly int[] Common = [30, 60, 150, 210, 240, 300, 330];
    static readonly int[] Uncommon = [90, 120, 270];
    static readonly int[] Rare = [180, 360];

    public static IEnumerable<int> Offsets => Enumerable.Range(1, Coins.Length).Select(sector => sector * SectorDegrees);

    public static int CoinsAt(int offset) => Coins[offset / SectorDegrees % Coins.Length];

    public static bool IsRare(int offset) => Rare.Contains(offset);

    public static int DrawOffset()
    {
        var offsets = Rng.Value switch { <= 0.7f => Common, <= 0.9f => Uncommon, _ => Rare };
        return offsets[Rng.Range(0, offsets.Length)];
    }
}
