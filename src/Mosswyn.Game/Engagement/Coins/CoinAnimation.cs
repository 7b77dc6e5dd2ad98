/*
 * Plays the flight of reward coins from the middle of the screen to the coin icon of a balance.
 * TurnOnCoinEffect activates the effect node and runs Fly, which pauses the music, bursts the
 * coins out, waits, sends them off and then calls TurnOffCoinEffect. The active state of
 * _coinEffect doubles as the flag that a flight is on: IsFlying, the joining of rewards and the
 * clean-up in OnDisabled all read it. Callbacks gather in _endCallback and run together at the
 * end.
 */
namespace Mosswyn.Game;

/// <summary>Coins burst out in the middle of the screen and stream into the balance, while input is blocked.</summary>
public sealed class CoinAnimation : Component
{
    /// <summary>
    /// Half the travel time, because the large coin flies two legs: along the waypoints, then on to
    /// the balance.
    /// </summary>
    const float LegSeconds = UserProfileConstants.timeToTravel / 2;
    const float CoinSize = 110;
    const float LandedScale = 0.3f;
    const int SmallCoins = 10;
    const float BurstRadius = 125;

    readonly Node _coinEffect;
    readonly Node _coin;
    readonly Node _rays;
    readonly Node[] _smallCoins;
    readonly Waypoints _waypoints;
    readonly Node _balance;
    readonly Node _finishPoint;
    readonly Node? _menuWithFrames;
    Action? _endCallback;

    CoinAnimation(Node balance, Node? menuWithFrames)
    {
        (_balance, _menuWithFrames) = (balance, menuWithFrames);
        // The balance must have a child named "Coin", as CurrencyBallance.Build gives it. Inactive
        // nodes are searched too, since AfterTheGame passes a balance that is still hidden.
        _finishPoint = balance.Find("Coin", includeInactive: true)!;
        _smallCoins = [.. Enumerable.Range(0, SmallCoins).Select(_ => Kit.Glyph(Icon.Coin, CoinSize))];
        var dip = new Node("Waypoint").At(Anchor.Centre, -50, -70);
        _coinEffect = new Node("CoinEffect")
        {
            Kit.Blocker(),
            new Node("Rays") { new Image(RewardArt.Shade), new Sunburst() }.Sized(520).As(out _rays),
            new Node("Path") { new Waypoints(dip), dip }.Take(out _waypoints),
            _smallCoins,
            Kit.Glyph(Icon.Coin, CoinSize).Named("FlyingCoin").As(out _coin),
        }.Stretched().Inactive();
    }

    public bool IsFlying => _coinEffect.Active;

    /// <param name="balance">The scene's <see cref="CurrencyBallance"/>, where the coins land.</param>
    /// <param name="menuWithFrames">Its colliders are off during a flight.</param>
    public static Node Build(bool portrait, Node balance, Node? menuWithFrames = null)
    {
        var animation = new CoinAnimation(balance, menuWithFrames);
        // Over the tutorial too, which darkens the screen while the daily bonus is still in the air.
        return Kit.Screen("CoinFlight", portrait, order: -1, SortingLayer.Overlay)
            .With(animation, new PopupAnimationsSingleton(animation))
            .Holding(animation._coinEffect);
    }

    public static void TurnOnFortuneWheel() =>
        DialogController.instance.ShowDialog(DialogType.FortuneWheel, DialogShow.REPLACE_CURRENT);

    public static void TurnOffFortuneWheel() => DialogController.instance.CloseDialog(DialogType.FortuneWheel);

    /// <summary>A reward that comes during a flight joins it.</summary>
    public void TurnOnCoinEffect(Action? endCallback)
    {
        // Added before the check, so a reward that joins a flight still has its callback run when
        // that flight ends.
        _endCallback += endCallback;
        if (_coinEffect.Active)
            return;
        SwitchColliders(false);
        _balance.Active = true;
        _coinEffect.Active = true;
        Run(Fly());
    }

    public void TurnOffCoinEffect()
    {
        SwitchColliders(true);
        var callback = _endCallback;
        // Emptied so that a later flight does not run these callbacks again.
        _endCallback = null;
        callback?.Invoke();
        _coinEffect.Active = false;
    }

    /// <summary>
    /// Fly resumes the music only as its last step, so a flight that is cut short has to do it
    /// here.
    /// </summary>
    protected override void OnDisabled()
    {
        // The music outlives the scene.
        if (_coinEffect.Active)
            ResumeMusic();
    }

    static void ResumeMusic()
    {
        if (Music.instance.IsPaused)
            Music.instance.UnPause();
    }

    IEnumerable<Wait> Fly()
    {
        if (!Music.instance.IsPaused)
            Music.instance.Pause();
        Burst();
        yield return Wait.Seconds(UserProfileConstants.waitTime);

        Sound.instance.Play(Sound.Others.CoinsReward);
        _rays.FadeTo(0, LegSeconds);
        for (var i = 0; i < SmallCoins; i++)
        {
            var small = _smallCoins[i];
            // The starts are spread over one leg. The last coin leaves after 9/11 of a leg and
            // lands after 20/11, just ahead of the large coin, which needs two whole legs.
            Land(small).After(i * LegSeconds / (SmallCoins + 1)).Then(() => small.Active = false);
        }
        yield return Wait.For(Tween.Sequence(_coin)
            .Add(_coin.MoveAlong(_waypoints.PathFrom(_coin.Position), LegSeconds).Eased(Ease.InSine))
            .Add(Land(_coin)));

        TurnOffCoinEffect();
        ResumeMusic();
    }

    /// <summary>
    /// Also undoes what an earlier flight left behind: rays faded to nothing and small coins
    /// switched off. The ten coins stand 36 degrees apart, the even ones at 125 and the odd ones
    /// smaller and nearer, at 100.
    /// </summary>
    void Burst()
    {
        _rays.GetOrAdd<FadeGroup>().Alpha = 1;
        Pop(_coin, Vector2.Zero, 1, 0);
        for (var i = 0; i < SmallCoins; i++)
        {
            var reach = new Vector2(0, BurstRadius * (i % 2 == 0 ? 1 : 0.8f));
            Pop(_smallCoins[i], reach.Turned(i * 360f / SmallCoins), i % 2 == 0 ? 0.45f : 0.36f, 0.1f + i * 0.025f);
        }

        static void Pop(Node coin, Vector2 to, float scale, float delay)
        {
            (coin.Active, coin.Offset, coin.Scale) = (true, Vector2.Zero, Vector2.Zero);
            coin.SlideTo(to, 0.4f).Eased(Ease.OutBack).After(delay);
            coin.ScaleTo(scale, 0.35f).Eased(Ease.OutBack).After(delay);
        }
    }

    /// <summary>
    /// Moves and shrinks the coin together within one leg, and bumps the icon only once both are
    /// done.
    /// </summary>
    Tween Land(Node coin) => Tween.Sequence(coin)
        .Add(
            coin.MoveTo(_finishPoint.Position, LegSeconds).Eased(Ease.InQuad),
            coin.ScaleTo(LandedScale, LegSeconds).Eased(Ease.InQuad))
        .Call(Bump);

    void Bump()
    {
        // Coins can land faster than a bump settles, so the running one is stopped and the icon
        // starts again from 1.3.
        _finishPoint.StopTweens();
        _finishPoint.Scale = new(1.3f);
        _finishPoint.ScaleTo(1, 0.2f);
    }

    /// <summary>
    /// Does nothing when no menu was given.
    /// </summary>
    void SwitchColliders(bool on) =>
        _menuWithFrames?.FindAll<BoxCollider>(includeInactive: true).ForEach(collider => collider.Enabled = on);
}
