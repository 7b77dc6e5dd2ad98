namespace Mosswyn.Game;

/// <summary>A scene's way to its coin fly-in. The effect only shows coins; its callers credit them.</summary>
public sealed class PopupAnimationsSingleton(CoinAnimation _coinAnim) : Component
{
    /// <summary>The pause between a reward's dialog closing and its coins appearing.</summary>
    public const float LeadInSeconds = 0.5f;

    public const float FlightSeconds = UserProfileConstants.waitTime + UserProfileConstants.timeToTravel;

    public static PopupAnimationsSingleton? instance { get; private set; }

    public bool IsFlying => _coinAnim.IsFlying;

    /// <summary>The usual payout: a short pause, the flight, and the credit as the last coin lands.</summary>
    public static IEnumerable<Wait> FlyIn(OwedCoins coins)
    {
        instance?.EnableCoinAnimation(LeadInSeconds, null);
        yield return Wait.Seconds(LeadInSeconds + FlightSeconds);
        coins.Pay();
    }

    public void EnableCoinAnimation(Action? callback) => _coinAnim.TurnOnCoinEffect(callback);

    public void EnableCoinAnimation(float waitTime, Action? callback) =>
        Timer.Schedule(this, waitTime, () => EnableCoinAnimation(callback));

    protected override void OnCreated()
    {
        if (instance is not { IsAlive: true })
            instance = this;
    }

    protected override void OnFirstFrame() => OwedCoins.PayLeftovers();
}
