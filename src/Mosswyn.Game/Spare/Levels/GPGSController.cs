namespace Mosswyn.Game.Spare;

/// <summary>The place for a leaderboard service. There is none, so it does nothing.</summary>
public sealed class GPGSController : Component
{
    public static GPGSController? instance { get; private set; }

    public void SignIn() { }

    public void ReportScore(long score) { }

    public void ShowLeaderboard() { }

    protected override void OnCreated() => instance = this;
}
