namespace Mosswyn.Platform;

/// <summary>
/// Plays one clip, and any number of one-shots beside it. The clip stops when the source does; one-shots ring out, so
/// that the click of a button that changes the scene is not cut off.
/// </summary>
public sealed class AudioSource : Component
{
    readonly Mixer _mixer = Stage.Current.Host.Mixer;
    Voice? _voice;
    bool _paused;

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;
            Stop();
            // A track is megabytes long.
            field?.Unload();
            (field, _voice) = (value, null);
        }
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1. Like <see cref="Mute"/>, it also holds for what is already playing.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Mute { get; set; }

    /// <summary>Of the clip; one-shots do not count.</summary>
    public bool IsPlaying => _voice is not null && _mixer.Has(_voice);

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get
        {
            lock (_mixer.Gate)
                return (float)(_voice?.Position ?? 0);
        }
        set
        {
            var voice = Voice;
            lock (_mixer.Gate)
                voice?.Position = float.IsFinite(value) ? value : 0;
        }
    }

    Voice? Voice => _voice ??= Clip is null ? null : new(this, Clip, isOneShot: false);

    /// <summary>Plays the clip from <see cref="Position"/>.</summary>
    public void Play()
    {
        _paused = false;
        if (IsAlive && Voice is { } voice)
            _mixer.Add(voice);
    }

    public void Pause() => _paused |= _voice is not null && _mixer.Remove(_voice);

    /// <summary>Does nothing unless <see cref="Pause"/> interrupted the clip.</summary>
    public void Resume()
    {
        if (_paused)
            Play();
    }

    /// <summary>Stops the clip and rewinds it.</summary>
    public void Stop()
    {
        _paused = false;
        if (_voice is null)
            return;
        _mixer.Remove(_voice);
        Position = 0;
    }

    public void PlayOnce(AudioClip clip, float volume = 1) => _mixer.Add(new(this, clip, isOneShot: true, volume));

    internal override void Release() => Stop();

    private protected override void OnRunningChanged()
    {
        if (!IsRunning)
            Stop();
    }
}
