/*
 * The first frame creates the audio sources that are missing and then restores both switches from
 * Store. Every change of a switch goes through Switch, which sets the source, the toggle and the
 * stored value together so that they agree.
 */
namespace Mosswyn.Game.Spare;

/// <summary>A stand-alone title menu, with music and sound switches of its own.</summary>
public sealed class MainMenu : Component
{
    const string MusicKey = "MusicPlayer";
    const string SoundKey = "SoundPlayer";

    public AudioSource? musicPlayer { get; set; }
    public AudioSource? soundPlayer { get; set; }
    public AudioClip? musicMain { get; init; }
    public AudioClip? soundClick { get; init; }
    public AudioClip? soundDialog { get; init; }
    public Toggle? musicToggle { get; init; }
    public Toggle? soundToggle { get; init; }

    public void SetMusicActive(bool active)
    {
        Switch(musicPlayer, musicToggle, MusicKey, active);
        if (active)
            musicPlayer?.Play();
    }

    public void SetSoundActive(bool active) => Switch(soundPlayer, soundToggle, SoundKey, active);

    public void PlaySound(AudioClip clip)
    {
        if (soundPlayer is { Enabled: true })
            soundPlayer.PlayOnce(clip);
    }

    public void LoadLevel(int id)
    {
        // The time scale outlives a scene, so a level entered from a paused state would otherwise
        // start frozen.
        Clock.Scale = 1;
        Scenes.Load(id);
    }

    protected override void OnFirstFrame()
    {
        // A source assigned beforehand is kept. With neither a source nor a clip, the music switch
        // only moves the toggle and the stored value.
        if (musicMain is not null)
            musicPlayer ??= Node.Add(new AudioSource { Clip = musicMain, Loop = true });
        soundPlayer ??= Node.Add(new AudioSource());
        // The sources must exist by now, or the restored state would not reach them. With nothing
        // stored, both start switched on.
        SetMusicActive(Store.GetInt(MusicKey, 1) > 0);
        SetSoundActive(Store.GetInt(SoundKey, 1) > 0);
    }

    static void Switch(AudioSource? source, Toggle? toggle, string key, bool active)
    {
        source?.Enabled = active;
        toggle?.IsOn = active;
        Store.SetInt(key, active ? 1 : 0);
    }
}
