namespace Mosswyn.Platform;

/// <summary>A named change of colour that a graphic is drawn through. Whoever makes the filter disposes it.</summary>
public sealed class Shader(string name, SKColorFilter filter)
{
    public string Name { get; } = name;

    internal SKColorFilter Filter { get; } = filter;

    public static Shader? Find(string name) => Stage.Current.Shaders.GetValueOrDefault(name);

    /// <summary>Makes this the one that <see cref="Find"/> gives for its name.</summary>
    public Shader Register() => Stage.Current.Shaders[Name] = this;
}
