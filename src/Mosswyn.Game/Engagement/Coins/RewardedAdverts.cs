namespace Mosswyn.Game;

/// <summary>What the offers that cost an advert have in common.</summary>
static class RewardedAdverts
{
    /// <summary>Tells the player when none may be shown. Without consent the advert manager would never answer.</summary>
    public static bool CheckAvailable()
    {
        var available = CUtils.ShowAdsInfoFromServer && Services.Adverts.CanRequestAdverts;
        if (!available)
            SayNoAds();
        return available;
    }

    public static void SayNoAds() => Toast.instance.ShowMessage(Texts.Get("Rewards/no_ads"), 3);
}
