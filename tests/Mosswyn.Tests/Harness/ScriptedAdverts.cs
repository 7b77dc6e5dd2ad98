/*
 * Plays an advert network that a test steers through its properties and inspects through its
 * counters and lists. Answers and notices go through App.Later instead of being called on the
 * spot. Load hands out an Advert, whose Show makes it the one showing until Finish takes it down.
 * HeadlessHost calls EndRun when a run is over.
 */
namespace Mosswyn.Tests.Harness;

/// <summary>By default every load succeeds. A shown advert stays up until the test calls <see cref="Finish"/>.</summary>
public sealed class ScriptedAdverts : IAdverts
{
    readonly List<Action> _heldLoads = [];
    Advert? _showing;

    public bool CanRequestAdverts { get; set; } = true;
    public string? InitializeError { get; set; }
    public string? ConsentError { get; set; }
    public string? LoadError { get; set; }
    public bool FailsToShow { get; set; }

    /// <summary>Loads stay in flight until <see cref="ReleaseLoads"/>.</summary>
    public bool HoldsLoads { get; set; }

    /// <summary>Interstitials close by themselves, for the many tests that are about something else.</summary>
    public bool ClosesInterstitials { get; set; } = true;

    public AdvertOptions? Options { get; private set; }
    public int Initializations { get; private set; }
    public int ConsentForms { get; private set; }

    /// <summary>How many banners are on the screen.</summary>
    public int Banners { get; private set; }

    public List<AdvertKind> Loads { get; } = [];
    public List<AdvertKind> Shown { get; } = [];
    public AdvertKind? Showing => _showing?.Kind;

    /// <summary>Closes the advert on the screen. A rewarded one pays first, unless it was not watched to its end.</summary>
    public void Finish(bool watched = true)
    {
        var advert = _showing ?? throw new InvalidOperationException("No advert is showing.");
        // Cleared at once, while the notices are only queued; Rewarded is queued ahead of Closed.
        _showing = null;
        if (watched && advert.Kind == AdvertKind.Rewarded)
            advert.Notify(AdvertNotice.Rewarded);
        advert.Notify(AdvertNotice.Closed);
    }

    public void ReleaseLoads()
    {
        HoldsLoads = false;
        _heldLoads.ForEach(App.Later);
        _heldLoads.Clear();
    }

    public void Configure(AdvertOptions options) => Options = options;

    public void Initialize(Action<string?> done)
    {
        Initializations++;
        App.Later(() => done(InitializeError));
    }

    public void UpdateConsent(bool underAge, Action<string?> done) => App.Later(() => done(ConsentError));

    public void ShowConsentFormIfRequired(Action<string?> done)
    {
        ConsentForms++;
        App.Later(() => done(null));
    }

    public IDisposable ShowBanner(string unitId, Action<AdvertNotice> noticed)
    {
        // Counted from the request, even if the load then fails, until the returned handle is
        // disposed.
        Banners++;
        App.Later(() => noticed(LoadError is null ? AdvertNotice.Loaded : AdvertNotice.FailedToLoad));
        return new Cleanup(() => Banners--);
    }

    public void Load(AdvertKind kind, string unitId, Action<IAdvert?, string?> done)
    {
        Loads.Add(kind);
        // LoadError is read when the answer runs, so a test can set it while a load is held and
        // make that load fail.
        void Answer() => done(LoadError is null ? new Advert(this, kind) : null, LoadError);
        if (HoldsLoads)
            _heldLoads.Add(Answer);
        else
            App.Later(Answer);
    }

    /// <summary>
    /// Held answers and the advert on the screen belong to the run that ended. Settings, the other
    /// counts and the lists of loads and shows stay for the next run.
    /// </summary>
    internal void EndRun()
    {
        (_showing, Banners) = (null, 0);
        _heldLoads.Clear();
    }

    sealed class Advert(ScriptedAdverts network, AdvertKind kind) : IAdvert
    {
        public event Action<AdvertNotice>? Noticed;

        public AdvertKind Kind => kind;
        public bool CanShow { get; private set; } = true;

        public void Show()
        {
            // Read before CanShow is cleared: an advert gets one try, and a second Show only gives
            // FailedToShow.
            var shows = CanShow && !network.FailsToShow;
            CanShow = false;
            Notify(shows ? AdvertNotice.Opened : AdvertNotice.FailedToShow);
            if (!shows)
                return;
            network.Shown.Add(kind);
            network._showing = this;
            // Closed is queued right after Opened, so Showing is null again when Show returns,
            // though Shown has the entry.
            if (kind == AdvertKind.Interstitial && network.ClosesInterstitials)
                network.Finish();
        }

        /// <summary>
        /// Subscribers are looked up when the notice runs, so one added between Show and then still
        /// hears it.
        /// </summary>
        public void Notify(AdvertNotice notice) => App.Later(() => Noticed?.Invoke(notice));

        public void Dispose() => CanShow = false;
    }
}
