namespace Mosswyn.Game;

/// <summary>An advert network whose only customer is the game's own shop. It tracks nobody, so it needs no consent.</summary>
public sealed class HouseAdverts : IAdverts
{
    const int BannerOrder = DialogFrame.Order - 100;

    int _shown;

    public bool CanRequestAdverts => true;

    public void Configure(AdvertOptions options) { }

    public void Initialize(Action<string?> done) => App.Later(() => done(null));

    public void UpdateConsent(bool underAge, Action<string?> done) => App.Later(() => done(null));

    public void ShowConsentFormIfRequired(Action<string?> done) => App.Later(() => done(null));

    public IDisposable ShowBanner(string unitId, Action<AdvertNotice> noticed)
    {
        var screen = Kit.Screen("AdvertBanner", ScreenMode.IsPortraitMode, BannerOrder).Holding(NextPitch().Banner());
        Scenes.Root.Add(screen);
        App.Later(() => noticed(AdvertNotice.Loaded));
        return new Cleanup(screen.Destroy);
    }

    public void Load(AdvertKind kind, string unitId, Action<IAdvert?, string?> done) =>
        App.Later(() => done(new HouseAdvert(kind, NextPitch), null));

    /// <summary>Takes turns among the packs that the player does not own yet.</summary>
    PackPitch NextPitch()
    {
        // A pack's pictures come from the content host; out of its reach the shop as a whole is shown, with pictures that
        // ship with the game, in place of empty frames.
        if (GeneralContext.GameManagers.InternetManager.NetworkAvailable != eNetworkState.Connected)
            return new PackPitch(null);
        var owned = Prefs.GetBoughtPacks();
        var packs = ShopData.instance.packList?.FindAll(pack => !owned.Exists(bought => bought.name == pack.name));
        return new PackPitch(packs is { Count: > 0 } ? packs[(Clock.Today.DayOfYear + _shown++) % packs.Count] : null);
    }
}
