/*
 * Keeps a single looping source going across scenes and swaps its clip between a home track and a
 * puzzle track. After creation it waits for the game's context, then starts the home track if the
 * first scene is still up. ChangeGameMusic stores the position of the track being left before Play
 * replaces the clip, and the new track starts from its own stored position. The same positions are
 * stored when the game is paused or quits.
 */
namespace Mosswyn.Game;

/// <summary>Plays one track for the menus and one for the puzzle, and remembers where each was left.</summary>
public sealed class Music(AudioSource audioSource) : Component
{
    const string SwitchKey = "music_enabled";
    const float ResumeDelay = 1;

    /// <summary>
    /// Starts as None, so Play() does nothing until a first track has been chosen.
    /// </summary>
    Type _currentType;
    float _defaultVolume;

    public enum Type
    {
        None,
        HomeScreen,
        GameScreen,
    }

    public static Music instance { get; private set; } = null!;

    public static Action? OnAdStarted { get; private set; }

    public static Action? OnAdEnded { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>
    /// IsInit is tested first, so the managers are not touched before the context is ready.
    /// </summary>
    static bool InPuzzle => GeneralContext.IsInit && GeneralContext.GameManagers.ScenesManager.Current == SceneName.Main;

    public static Node Build()
    {
        var source = new AudioSource { Loop = true };
        return new Node("Music") { source, new Music(source) };
    }

    public bool IsEnabled() => CPlayerPrefs.GetBool(SwitchKey, true);

    /// <summary>
    /// Without updateMusic only the stored setting changes, and the source carries on as it was.
    /// With it, switching on restarts the current track from its beginning, unless it is already
    /// playing.
    /// </summary>
    public void SetEnabled(bool enabled, bool updateMusic = false)
    {
        CPlayerPrefs.SetBool(SwitchKey, enabled);
        if (updateMusic && enabled)
            Play();
        else if (updateMusic)
            audioSource.Stop();
    }

    public void Play() => Play(_currentType, 0);

    /// <summary>A track that is already playing goes on.</summary>
    public void Play(Type type, float pauseTime)
    {
        if (type == Type.None || (type == _currentType && audioSource.IsPlaying))
            return;
        // Whoever paused the last track may have gone with its scene.
        IsPaused = false;
        // Set even when music is switched off, so that SetEnabled can later start the right track.
        _currentType = type;
        var clip = audioSource.Clip = AudioClip.Load(type.ToString());
        // Keeps the start inside the clip: a stored 75 on a clip of length 60 becomes 59.99, and a
        // negative value becomes 0.
        audioSource.Position = Math.Max(0, Math.Min(pauseTime, clip.Length - 0.01f));
        if (IsEnabled())
            audioSource.Play();
        audioSource.Volume = 1;
    }

    /// <summary>
    /// Pass true only while the source still holds the puzzle track, because its position is then
    /// stored as the puzzle's. The start of the game passes false, which leaves the stored puzzle
    /// position alone.
    /// </summary>
    public void ChangeGameMusic(bool assignGameMusic)
    {
        if (InPuzzle)
        {
            // From one puzzle straight to the next, the position is not the home track's.
            if (_currentType != Type.GameScreen)
                Prefs.SetHomeMusicPauseTime(audioSource.Position);
            Play(Type.GameScreen, Prefs.GetGameMusicPauseTime());
            return;
        }
        if (assignGameMusic)
            Prefs.SetGameMusicPauseTime(audioSource.Position);
        Play(Type.HomeScreen, Prefs.GetHomeMusicPauseTime());
    }

    public void Pause()
    {
        IsPaused = true;
        audioSource.Pause();
    }

    public void UnPause()
    {
        IsPaused = false;
        // The flag is read again after the delay, so a Pause made within that second wins and the
        // track stays silent.
        Timer.Schedule(this, ResumeDelay, () =>
        {
            if (!IsPaused)
                audioSource.Resume();
        });
    }

    protected override void OnCreated()
    {
        instance = this;
        _defaultVolume = audioSource.Volume;
        // Adverts silence the music through its volume, which leaves IsPaused to those who call
        // Pause.
        OnAdStarted = () => audioSource.Volume = 0;
        OnAdEnded = () => audioSource.Volume = _defaultVolume;
        Node.KeepAcrossScenes();
    }

    protected override void OnFirstFrame() => Run(StartWithTheGame());

    protected override void OnPaused(bool paused)
    {
        if (paused)
            RememberPosition();
    }

    protected override void OnQuitting() => RememberPosition();

    IEnumerable<Wait> StartWithTheGame()
    {
        yield return Wait.Until(() => GeneralContext.IsInit);
        if (GeneralContext.GameManagers.ScenesManager.Current == SceneName.Initialization)
            ChangeGameMusic(false);
    }

    void RememberPosition()
    {
        if (InPuzzle)
            Prefs.SetGameMusicPauseTime(audioSource.Position);
        else
            Prefs.SetHomeMusicPauseTime(audioSource.Position);
    }
}
