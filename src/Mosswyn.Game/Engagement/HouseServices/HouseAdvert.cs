namespace Mosswyn.Game;

/// <summary>A full-screen card. It can always be closed; a rewarded one pays when it was up for five seconds.</summary>
sealed class HouseAdvert(AdvertKind kind, Func<PackPitch> nextPitch) : IAdvert
{
    const int RewardSeconds = 5;

    Node? _front;

    public event Action<AdvertNotice>? Noticed;

    public bool CanShow { get; private set; } = true;

    public void Show()
    {
        Notify(CanShow ? AdvertNotice.Opened : AdvertNotice.FailedToShow);
        if (!CanShow)
            return;
        CanShow = false;
        var footer = kind == AdvertKind.Rewarded ? Countdown() : Kit.PrimaryButton("Common/continue", onClick: Close);
        _front = FrontSheet.Open(nextPitch().Card(Close).Holding(footer), onEscape: Close);
    }

    public void Dispose() => CanShow = false;

    Node Countdown()
    {
        var waiting = new Column(Space.Small, align: Align.Stretch, justify: Align.Centre)
        {
            Kit.Words("", TextStyle.Strong).Take(out Text text),
            Kit.ProgressBar(track: Palette.PaperShade).Take(out Slider bar),
        }.Tall(Space.Control);
        var claim = Kit.PrimaryButton("Rewards/advert:claim", Icon.Gift, Close).Inactive();
        ShowProgress(0);
        Tween.Value(waiting, 0, 1, RewardSeconds, ShowProgress).Eased(Ease.Linear).Then(Earn);
        return new Column(align: Align.Stretch) { waiting, claim };

        // Told at once, as an advert network does, so that the reward is the player's even if the window closes over
        // the card; what it pays for waits for the close.
        void Earn()
        {
            (claim.Active, waiting.Active) = (true, false);
            Notify(AdvertNotice.Rewarded);
        }

        void ShowProgress(float done)
        {
            bar.Value = done;
            text.Value = Texts.Format("Rewards/advert:wait", MathF.Ceiling(RewardSeconds * (1 - done)));
        }
    }

    void Close()
    {
        _front?.Destroy();
        Notify(AdvertNotice.Closed);
    }

    void Notify(AdvertNotice notice) => App.Later(() => Noticed?.Invoke(notice));
}
