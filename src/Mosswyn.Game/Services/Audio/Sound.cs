/*
 * Plays effects by loading a clip named after an enum value and sending it once through a shared
 * source. A stored switch, on by default, mutes both of the component's own sources. It is applied
 * on the first frame and again whenever it changes.
 */
namespace Mosswyn.Game;

/// <summary>Plays the short effects. With the switch off they still play, muted.</summary>
public sealed class Sound(AudioSource audioSource, AudioSource loopAudioSource) : Component
{
    const string SwitchKey = "sound_enabled";

    public enum Button
    {
        Default,
        Back,
    }

    public enum Others
    {
        PieceConnect,
        PieceConnect2,
        PieceConnect3,
        PieceOut,
        PieceIn,
        PieceConnectLast,
        PieceConnectPreLast,
        LuckyWheel,
        CoinsReward,
    }

    public static Sound instance { get; private set; } = null!;

    public static Node Build()
    {
        AudioSource effects = new(), loop = new() { Loop = true };
        return new Node("Sound") { effects, loop, new Sound(effects, loop) };
    }

    public bool IsEnabled() => CPlayerPrefs.GetBool(SwitchKey, true);

    public void SetEnabled(bool enabled)
    {
        CPlayerPrefs.SetBool(SwitchKey, enabled);
        ApplySwitch();
    }

    /// <summary>
    /// The clip's name is the word Button plus the enum name, so Back loads "ButtonBack". Renaming
    /// an enum member changes which clip is asked for.
    /// </summary>
    public void PlayButton(Button type = Button.Default) => Play(AudioClip.Load("Button" + type));

    /// <summary>The volume stays for later effects. Whoever pauses the music resumes it.</summary>
    public void Play(Others type, float volume = 1, bool pauseMusic = false)
    {
        // Music that is already paused is left alone.
        if (pauseMusic && !Music.instance.IsPaused)
            Music.instance.Pause();
        audioSource.Volume = volume;
        Play(AudioClip.Load(type.ToString()));
    }

    public void Play(AudioClip clip) => audioSource.PlayOnce(clip);

    /// <summary>
    /// ApplySwitch mutes only this component's two sources, so for a source handed in the switch is
    /// checked here, at the moment of starting. Turning the switch off later does not stop it.
    /// </summary>
    public void Play(AudioSource source)
    {
        if (IsEnabled())
            source.Play();
    }

    public void StopEffects() => audioSource.Stop();

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => ApplySwitch();

    void ApplySwitch() => audioSource.Mute = loopAudioSource.Mute = !IsEnabled();
}
