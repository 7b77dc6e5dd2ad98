/*
 * Holds a configuration whose properties are set only at creation; numbers left out are 0, texts
 * and rewards empty, and admob a new object.
 */
namespace Mosswyn.Game;

public sealed record GameConfig
{
    public Admob admob { get; init; } = new();
    public int adPeriod { get; init; }
    public int rewardedVideoPeriod { get; init; }
    public int rewardedVideoAmount { get; init; }
    public string androidPackageID { get; init; } = "";
    public string iosAppID { get; init; } = "";
    public int unlockPicturePrice { get; init; }
    public IReadOnlyList<int> rewardRubyOnComplete { get; init; } = [];
}
