using System.Net;
using Mosswyn.Game;
using Mosswyn.Window;
using SDL;
using static SDL.SDL3;

namespace Mosswyn.Desktop;

/// <summary>A desktop, standing in for a tablet or a phone.</summary>
public sealed unsafe class DesktopHost : Host, IDisposable
{
    readonly LaunchOptions _options;
    readonly IDisposable _claim;
    readonly LogFile _log;
    readonly AnalyticsFile _analytics;
    readonly PicturesFolder _gallery;

    /// <exception cref="StartupException"/>
    public DesktopHost(LaunchOptions options)
    {
        _options = options;
        NativeHeap.ReturnLargeBlocks();
        SessionBus.StartNoneOfItsOwn();
        // Loading the graphics driver is the longest part of a start, so the files are opened and read meanwhile.
        var files = Task.Run(OpenFiles);
        try
        {
            Window = new GameWindow(options.Form, options.Size);
        }
        catch (StartupException error)
        {
            // Whoever finds the game not started from a menu looks in its log for the reason.
            var (_, claim, log, analytics, store) = files.GetAwaiter().GetResult();
            log.Write(LogLevel.Error, error.Line);
            store?.Dispose();
            analytics.Dispose();
            log.Dispose();
            claim.Dispose();
            throw;
        }
        finally
        {
            (Settings, _claim, _log, _analytics, StoreAhead) = files.GetAwaiter().GetResult();
        }
        Fetcher = new Fetcher(new ContentSite(Installation.ContentFolder, Settings.ContentHost, Network))
        {
            UserAgent = new(Settings.ProductName, Settings.Version),
        };

        var dialogs = new FileDialogs(Window);
        _gallery = new PicturesFolder(PicturesFolder.OfUser, dialogs.ChoosePicture);
        Services = new ServiceSet(
            Adverts: new HouseAdverts(),
            Social: new LocalProfile(_analytics, LocalProfilePanel.Ask),
            Analytics: _analytics,
            Messaging: new NoMessaging(),
            Gallery: _gallery,
            Documents: dialogs,
            Sharing: new NoSharing(),
            Links: new Browser());
        Write(LogLevel.Information, $"The screen is {Screen.Width} x {Screen.Height}.");
    }

    public GameWindow Window { get; }

    // One waiting event is enough to end the loop's rest.
    int _wakeWaits;

    /// <summary>The stored settings, read while the window opened, for the stage to take over.</summary>
    public StoreAhead? StoreAhead { get; }

    public override ScreenInfo Screen => Window.Screen;
    public override TimeProvider Time => TimeProvider.System;
    public override int RandomSeed => _options.Seed ?? Random.Shared.Next();
    public override string DataFolder => _options.DataFolder;
    public override string CacheFolder => _options.CacheFolder;
    public override string ResourceFolder { get; } = Installation.ResourceFolder;
    public override AppSettings Settings { get; }
    public override string? LaunchLink => _options.Link;
    public override string? LaunchTool => _options.Tool;
    public override Fetcher Fetcher { get; }
    public override ServiceSet Services { get; }
    public override int MemoryMegabytes => SDL_GetSystemRAM();

    public override string DeviceLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language ?? "en";
        }
    }

    public override void Wake()
    {
        if (Interlocked.Exchange(ref _wakeWaits, 1) == 1)
            return;
        SDL_Event wake = default;
        wake.type = (uint)SDL_EventType.SDL_EVENT_USER;
        SDL_PushEvent(&wake);
    }

    /// <summary>Tells that the loop has seen the event that <see cref="Wake"/> sent.</summary>
    internal void HeardWake() => Volatile.Write(ref _wakeWaits, 0);

    public override string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public override bool WantsText
    {
        get => SDL_TextInputActive(Window.Handle);
        set => _ = value ? SDL_StartTextInput(Window.Handle) : SDL_StopTextInput(Window.Handle);
    }

    public override bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public override void Write(LogLevel level, string message) => _log.Write(level, message);

    public override void Report(Exception error) => _log.Write(error);

    public override SKSurface CreateSurface(SKImageInfo info) => Window.CreateSurface(info);

    public override LevelUpload? StartUpload(int width, int height, bool makeRoom, bool grey = false)
    {
        var upload = Window.StartUpload(width, height, makeRoom, grey);
        if (makeRoom)
        {
            // The scene just left is garbage still, and what the driver freed for it still resident: both go before the
            // largest texture of all arrives, which is the moment the process is at its largest. It costs some 7 ms.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
        }
        return upload;
    }

    public void AwaitSaves() => _gallery.AwaitSaves();

    public void Dispose()
    {
        Fetcher.Dispose();
        StoreAhead?.Dispose();
        Window.Dispose();
        _analytics.Dispose();
        _log.Dispose();
        _claim.Dispose();
    }

    (AppSettings, IDisposable, LogFile, AnalyticsFile, StoreAhead?) OpenFiles()
    {
        // The log is another copy's until the claim is ours.
        var claim = DataFolderClaim.Take(DataFolder);
        // Reading the progress and opening the log each take about as long as the window does, so they run side by side.
        var store = Task.Run(() => StoreAhead.Read(DataFolder));
        var log = new LogFile(DataFolder, _options.Verbose);
        try
        {
            var settings = ReadSettings(_options);
            log.Write(LogLevel.Information, $"{settings.ProductName} {settings.Version} starts.");
            Desktop.CacheFolder.Make(CacheFolder);
            if (Desktop.CacheFolder.TakeOver(DataFolder, CacheFolder) is { Count: > 0 } moved)
                log.Write(LogLevel.Information, $"Moved {string.Join(", ", moved)} to {CacheFolder}.");
            return (settings, claim, log, new AnalyticsFile(DataFolder, Time), store.GetAwaiter().GetResult());
        }
        catch (StartupException error)
        {
            log.Write(LogLevel.Error, error.Line);
            log.Dispose();
            claim.Dispose();
            throw;
        }
    }

    static SocketsHttpHandler Network() => new() { AutomaticDecompression = DecompressionMethods.All };

    static AppSettings ReadSettings(LaunchOptions options)
    {
        try
        {
            var settings = AppSettings.Load(options.SettingsFile);
            return settings with { ContentHost = options.ContentHost ?? settings.ContentHost };
        }
        catch (InvalidDataException error)
        {
            throw new StartupException(error.Message);
        }
    }
}
