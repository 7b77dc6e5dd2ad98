namespace Mosswyn.Platform;

/// <summary>A sound from the resource folder. Its file is read when first needed; a missing or broken one is silent.</summary>
public sealed class AudioClip
{
    readonly string _path;
    Wave? _wave;

    AudioClip(string name) => (Name, _path) = (name, Bundle.PathOf($"Sounds/{name}.wav"));

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Wave.Seconds;

    internal Wave Wave => _wave ??= Read();

    /// <summary>The clip of <c>Sounds/name.wav</c>, the same one for the whole run.</summary>
    public static AudioClip Load(string name)
    {
        var clips = Stage.Current.Clips;
        return clips.TryGetValue(name, out var clip) ? clip : clips[name] = new(name);
    }

    /// <summary>Lets go of the samples, which are read again when next needed.</summary>
    internal void Unload() => _wave = null;

    // Read through Files, which logs a file that is there but can't be read.
    Wave Read()
    {
        try
        {
            return Wave.Parse(Files.ReadBytes(_path) ?? throw new InvalidDataException($"{_path} is missing or unreadable."));
        }
        catch (InvalidDataException error)
        {
            Log.Error($"The sound \"{Name}\" cannot be played: {error.Message}");
            return Wave.Silence;
        }
    }
}
