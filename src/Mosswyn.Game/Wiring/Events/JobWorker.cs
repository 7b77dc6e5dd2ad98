/*
 * Publishes the component created last through a static reference, which is null until then. Each
 * hook is a plain delegate that starts null, so callers invoke it conditionally, as
 * CUtils.RateGame does.
 */
namespace Mosswyn.Game;

/// <summary>A scene's hooks for app-wide moments.</summary>
public sealed class JobWorker : Component
{
    public static JobWorker instance { get; private set; } = null!;

    public Action<string>? onEnterScene { get; set; }
    public Action? onLink2Store { get; set; }
    public Action? onDailyGiftReceived { get; set; }
    public Action? onShowBanner { get; set; }
    public Action? onCloseBanner { get; set; }
    public Action? onShowFixedBanner { get; set; }
    public Action? onShowInterstitial { get; set; }

    protected override void OnCreated() => instance = this;
}
