namespace Mosswyn.Game;

/// <summary>Advert unit ids as a configuration record. The live ids come from the settings file.</summary>
public sealed record Admob(
    string androidBanner = "",
    string iosBanner = "",
    string androidInterstitial = "",
    string iosInterstitial = "",
    string androidRewarded = "",
    string iosRewarded = "");
