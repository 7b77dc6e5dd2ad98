/*
 * Opens a stereo float stream on SDL's default playback device and fills it from the mixer
 * whenever SDL asks. Without sound the stream stays null, Problem says why and SetPaused does
 * nothing. The mixer reaches the static callback Feed as a GCHandle, which is kept until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mosswyn.Window;

/// <summary>The default sound device, which pulls the mixer from SDL's audio thread.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int ChunkSamples = 2048;

    readonly SDL_AudioStream* _stream;
    GCHandle<Mixer> _mixer;

    public Speaker(Mixer mixer)
    {
        _mixer = new(mixer);
        var handle = GCHandle<Mixer>.ToIntPtr(_mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.Rate };
        if (SoundDrivers.Find() is not { } drivers)
        {
            Problem = "No sound server or sound card was found.";
            return;
        }
        // The hint must be set before the audio subsystem starts, as that is when SDL picks its
        // driver.
        if (drivers != "")
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, drivers);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        if (_stream is null)
            Problem = SDL_GetError() ?? "";
        // SDL opens such a stream paused.
        SetPaused(false);
    }

    public bool IsOpen => _stream is not null;

    /// <summary>Why there is no sound, when there is none.</summary>
    public string Problem { get; } = "";

    public void SetPaused(bool paused)
    {
        if (IsOpen)
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, since Feed needs the handle for as long as it can be called.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = neededBytes / sizeof(float); left > 0; left -= ChunkSamples)
        {
            // Rounded up to an even count, so that both channels get a sample: 2049 needed gives
            // 2048, then 2.
            var count = Math.Min(ChunkSamples, left + left % 2);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
