namespace Mosswyn.Platform;

/// <summary>One sound on its way through the mixer. Its position is touched only under the mixer's lock.</summary>
sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot, float volume = 1)
{
    readonly Wave _wave = clip.Wave;
    double _frame;

    public AudioClip Clip => clip;
    public bool Loops => !isOneShot && source.Loop;
    public float Gain => source.Mute ? 0 : source.Volume * volume;

    public double Position
    {
        get => _frame / _wave.Rate;
        set => _frame = Math.Clamp(value * _wave.Rate, 0, _wave.Frames);
    }

    /// <summary>Moves on without a sound. False when the clip has ended, which rewinds it.</summary>
    public bool Skip(double seconds)
    {
        _frame += seconds * _wave.Rate;
        if (_frame < _wave.Frames)
            return true;
        var goesOn = Loops && _wave.Frames > 0;
        _frame = goesOn ? _frame % _wave.Frames : 0;
        return goesOn;
    }

    /// <summary>Adds the coming samples to left-right pairs, without moving on.</summary>
    public void AddTo(Span<float> output)
    {
        var samples = _wave.Samples;
        var (frames, channels, loops) = (_wave.Frames, _wave.Channels, Loops);
        var gain = Gain / -(float)short.MinValue;
        var step = (double)_wave.Rate / Mixer.Rate;
        if (gain == 0 || frames == 0)
            return;
        var at = _frame;
        for (var i = 0; i + 1 < output.Length; i += 2, at += step)
        {
            if (at >= frames)
            {
                if (!loops)
                    return;
                at %= frames;
            }
            var frame = (int)at;
            var share = (float)(at - frame);
            var here = frame * channels;
            var next = frame + 1 < frames ? here + channels : loops ? 0 : here;
            output[i] += gain * float.Lerp(samples[here], samples[next], share);
            output[i + 1] += gain * float.Lerp(samples[here + channels - 1], samples[next + channels - 1], share);
        }
    }
}
