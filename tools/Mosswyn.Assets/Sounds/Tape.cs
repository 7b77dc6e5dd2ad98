namespace Mosswyn.Assets.Sounds;

/// <summary>
/// A mono recording that voices are mixed into. On a looping tape whatever rings past the end comes round to the
/// start, echoes included, so the loop has no seam.
/// </summary>
sealed class Tape(double seconds, int rate, bool loops = false)
{
    const double PeakCeiling = 0.7;

    readonly double[] _samples = new double[(int)Math.Round(seconds * rate)];

    public void Play(double at, Voice voice, double gain = 1)
    {
        var start = (int)Math.Round(at * rate);
        var sound = voice.Render(rate);
        for (var i = 0; i < sound.Length && (loops || start + i < _samples.Length); i++)
            _samples[(start + i) % _samples.Length] += gain * sound[i];
    }

    /// <summary>Puts the recording in a room whose echo dies away in <paramref name="decay"/> seconds.</summary>
    public Tape InRoom(double decay, double wet)
    {
        var room = new Room(rate, decay);
        if (loops)
        {
            // A silent first lap leaves the end of the piece ringing in the room.
            foreach (var sample in _samples)
                room.Echo(sample);
        }

        for (var i = 0; i < _samples.Length; i++)
            _samples[i] += wet * room.Echo(_samples[i]);
        return this;
    }

    /// <summary>Scales the recording so that its loudest tenth of a second has this level, short of clipping.</summary>
    public Tape AtLevel(double decibels)
    {
        var window = rate / 10;
        double energy = 0, loudest = 0;
        for (var i = 0; i < _samples.Length; i++)
        {
            energy += _samples[i] * _samples[i] - (i < window ? 0 : _samples[i - window] * _samples[i - window]);
            loudest = Math.Max(loudest, energy);
        }

        var gain = Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / window), PeakCeiling / _samples.Max(Math.Abs));
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= gain;
        return this;
    }

    /// <summary>Writes 16-bit PCM. A one-shot fades over its last fifth, so it never stops with a click.</summary>
    public void SaveWav(string path)
    {
        using var file = new BinaryWriter(File.Create(path));
        var bytes = _samples.Length * sizeof(short);
        file.Write("RIFF"u8);
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1); // PCM
        file.Write((short)1); // channels
        file.Write(rate);
        file.Write(rate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes);
        for (var i = 0; i < _samples.Length; i++)
        {
            var fade = loops ? 1 : Voice.Ramp((_samples.Length - 1 - i) * 5.0 / _samples.Length);
            file.Write((short)Math.Round(_samples[i] * fade * short.MaxValue));
        }
    }
}
