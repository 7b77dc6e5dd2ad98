namespace Mosswyn.Platform;

/// <summary>Sums all that is playing. A sound device pulls it from its own thread; without one, the host advances it.</summary>
public sealed class Mixer
{
    public const int Rate = 44100;

    readonly List<Voice> _voices = [];

    public event Action<PlayedSound>? Started;

    public IReadOnlyList<PlayedSound> Playing
    {
        get
        {
            lock (Gate)
                return [.. _voices.Select(Describe)];
        }
    }

    internal Lock Gate { get; } = new();

    /// <summary>Fills the buffer with left-right pairs and moves on by as much.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
            Advance(output.Length / 2 / (double)Rate);
        }
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    public void Advance(double seconds)
    {
        lock (Gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].Skip(seconds))
                    _voices.RemoveAt(i);
            }
        }
    }

    internal bool Has(Voice voice)
    {
        lock (Gate)
            return _voices.Contains(voice);
    }

    internal void Add(Voice voice)
    {
        lock (Gate)
        {
            if (_voices.Contains(voice))
                return;
            _voices.Add(voice);
        }
        Started?.Invoke(Describe(voice));
    }

    internal bool Remove(Voice voice)
    {
        lock (Gate)
            return _voices.Remove(voice);
    }

    static PlayedSound Describe(Voice voice) => new(voice.Clip.Name, voice.Gain);
}
