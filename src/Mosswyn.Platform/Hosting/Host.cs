namespace Mosswyn.Platform;

/// <summary>Everything outside the game: a real desktop, or a stand-in that tests step by hand.</summary>
public abstract class Host
{
    public abstract ScreenInfo Screen { get; }

    /// <summary>The wall clock. Game time is whatever the host passes to <see cref="Stage.Step"/>.</summary>
    public abstract TimeProvider Time { get; }

    public abstract int RandomSeed { get; }

    /// <summary>Where everything that outlives a run is written.</summary>
    public abstract string DataFolder { get; }

    /// <summary>Where files that can be fetched again are kept: downloaded pictures and copies of the content documents.</summary>
    public virtual string CacheFolder => DataFolder;

    /// <summary>The read-only files that ship with the game.</summary>
    public abstract string ResourceFolder { get; }

    /// <summary>The two-letter code of the user's language.</summary>
    public abstract string DeviceLanguage { get; }

    public abstract AppSettings Settings { get; }

    public abstract string? LaunchLink { get; }

    public abstract string? LaunchTool { get; }

    public abstract Fetcher Fetcher { get; }

    public abstract ServiceSet Services { get; }

    public Mixer Mixer { get; } = new();

    public abstract int MemoryMegabytes { get; }

    public virtual bool IsAndroid => false;

    public virtual bool IsIos => false;

    /// <summary>A wish that only a device that turns can act on.</summary>
    public Orientation AllowedOrientations { get; set; } = Orientation.Any;

    public virtual bool KeepAwake { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public abstract string Clipboard { get; set; }

    /// <summary>Set while an input field has the caret, so that the system sends typed text.</summary>
    public virtual bool WantsText { get; set; }

    /// <summary>May be called from any thread.</summary>
    public abstract void Write(LogLevel level, string message);

    /// <summary>
    /// Asks for a frame soon, from any thread: a still screen is stepped seldom, and what finished off the game's thread
    /// should not wait for that.
    /// </summary>
    public virtual void Wake()
    {
    }

    /// <summary>An exception escaped a component, routine or tween. The frame goes on.</summary>
    public virtual void Report(Exception error) => Write(LogLevel.Error, error.ToString());

    /// <summary>An off-screen surface, on the graphics card where there is one.</summary>
    public virtual SKSurface CreateSurface(SKImageInfo info) => SKSurface.Create(info);

    /// <summary>An empty texture with mipmaps on the graphics card, to be filled in bands; null where there is none.</summary>
    /// <param name="makeRoom">Whether to free the graphics card's copies of pictures, and what garbage holds, first, for one
    /// so large that they had better not be held beside it.</param>
    /// <param name="grey">Whether it holds one channel, given as <see cref="SKColorType.Gray8"/>, in place of RGBA.</param>
    public virtual LevelUpload? StartUpload(int width, int height, bool makeRoom, bool grey = false) => null;
}
