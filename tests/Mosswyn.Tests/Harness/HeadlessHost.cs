using System.Collections.Concurrent;
using SkiaSharp;

namespace Mosswyn.Tests.Harness;

/// <summary>A device without a window. It outlives the runs on it, as its data folder, clock and scripted services do.</summary>
public sealed class HeadlessHost : Host, IDisposable
{
    static readonly AppSettings s_settings = AppSettings.Load(Installation.SettingsFile);

    static readonly AppSettings s_withLinks = s_settings with
    {
        WebHost = "https://www.mosswyn.example",
        StoreHost = "https://store.mosswyn.example",
        DeveloperPageUrl = "https://store.mosswyn.example/store/apps/developer?id=Mosswyn",
        AndroidStoreUrl = "https://store.mosswyn.example/store/apps/details?id=example.mosswyn.jigsaw",
        IosStoreUrl = "https://store.mosswyn.example/app/mosswyn",
        SocialPagePrefix = "https://social.mosswyn.example/",
    };

    public HeadlessHost(TestOptions options)
    {
        Options = options;
        Time = new SteppedClock(options.Date);
        Mixer.Started += Sounds.Add;
        ServicesInUse = new(Adverts, Social, Analytics, Messaging, Gallery, Documents, Sharing, Links);
        Web = new ScriptedWeb(() => new ContentSite(Installation.ContentFolder, Settings.ContentHost, () => new LoopbackOnly()));
        // Tests wait in frames, so a slow machine must not look like a silent server.
        Fetcher = new Fetcher(Web) { Patience = Timeout.InfiniteTimeSpan };
    }

    /// <summary>May be changed between runs, or during one to resize the screen.</summary>
    public TestOptions Options
    {
        get;
        set
        {
            field = value;
            var form = value.Phone ? FormFactor.Phone : FormFactor.Tablet;
            var (width, height) = value.Size ?? (form.Width, form.Height);
            CurrentScreen = new(width, height, value.Dpi ?? float.Hypot(width, height) / form.Inches);
        }
    }

    public TempFolder Data { get; } = new();
    public ScriptedWeb Web { get; }
    public ScriptedAdverts Adverts { get; } = new();
    public ScriptedSocial Social { get; } = new();
    public ScriptedAnalytics Analytics { get; } = new();
    public ScriptedMessaging Messaging { get; } = new();
    public ScriptedGallery Gallery { get; } = new();
    public ScriptedDocuments Documents { get; } = new();
    public ScriptedSharing Sharing { get; } = new();
    public ScriptedLinks Links { get; } = new();

    /// <summary>The scripted ones, unless a test puts another in.</summary>
    public ServiceSet ServicesInUse { get; set; }

    /// <summary>Every sound that was started, oldest first. What can be heard now is in the mixer.</summary>
    public List<PlayedSound> Sounds { get; } = [];

    public ConcurrentQueue<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>Exceptions that escaped the game's code and have not failed the test yet.</summary>
    public Queue<Exception> Errors { get; } = [];

    public override ScreenInfo Screen => CurrentScreen;

    /// <summary>Pictures made to be painted on, as a shadow is blurred on one.</summary>
    public int SurfacesMade { get; private set; }

    public override SKSurface CreateSurface(SKImageInfo info)
    {
        SurfacesMade++;
        return base.CreateSurface(info);
    }

    public override SteppedClock Time { get; }
    public override int RandomSeed => Options.Seed;
    public override string DataFolder => Data.Path;

    /// <summary>Another folder for what can be fetched again; by default the data folder, as earlier versions had it.</summary>
    public string? Cache { get; set; }

    public override string CacheFolder => Cache ?? DataFolder;
    public override string ResourceFolder => Options.ResourceFolder ?? (field ??= Installation.ResourceFolder);
    public override string DeviceLanguage => Options.Language;
    public override AppSettings Settings => (Options.LinksUnset ? s_settings : s_withLinks) with
    {
        ContentHost = Options.ContentHost ?? s_settings.ContentHost,
    };
    public override string? LaunchLink => Options.LaunchLink;
    public override string? LaunchTool => Options.LaunchTool;
    public override Fetcher Fetcher { get; }
    public override ServiceSet Services => ServicesInUse;
    public override int MemoryMegabytes => Options.MemoryMegabytes;
    public override bool IsAndroid => Options.Android;

    public override bool IsIos => Options.Ios;
    public override string Clipboard { get; set; } = "";

    ScreenInfo CurrentScreen { get; set; }

    public bool HasLogged(string text) => Logged.Any(line => line.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Stands in for a graphics card that takes textures in bands; by default there is none.</summary>
    public Func<int, int, LevelUpload?>? Uploads { get; set; }

    public override LevelUpload? StartUpload(int width, int height, bool makeRoom, bool grey = false) =>
        Uploads?.Invoke(width, height);

    public override void Write(LogLevel level, string message) => Logged.Enqueue((level, message));

    /// <summary>How often the game asked for a frame soon.</summary>
    public int Wakes => _wakes;

    int _wakes;

    public override void Wake() => Interlocked.Increment(ref _wakes);

    public override void Report(Exception error) => Errors.Enqueue(error);

    /// <summary>Drops what lives only as long as the app's process.</summary>
    public void EndRun()
    {
        Web.DropHeld();
        Adverts.EndRun();
        Social.IsInitialized = false;
        Messaging.EndRun();
    }

    public void Dispose()
    {
        Fetcher.Dispose();
        Data.Dispose();
    }

    sealed class LoopbackOnly() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            request.RequestUri!.IsLoopback
                ? base.SendAsync(request, cancellationToken)
                : throw new HttpRequestException($"No answer is scripted for {request.RequestUri}.");
    }
}
