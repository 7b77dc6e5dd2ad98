namespace Mosswyn.Platform;

/// <summary>The read-only files that ship with the game, by their path under the resource folder.</summary>
public static class Bundle
{
    public static string PathOf(string name) => Path.Combine(Stage.Current.Host.ResourceFolder, name);

    public static string? ReadText(string name) => Files.ReadText(PathOf(name));

    /// <summary>A fresh copy, which the caller disposes.</summary>
    public static Texture? LoadTexture(string name) => Texture.Load(PathOf(name));

    /// <summary>A small picture that is loaded once, decoded when first drawn, and lives as long as the run.</summary>
    public static Sprite? SharedSprite(string name)
    {
        var shared = Stage.Current.SharedTextures;
        if (!shared.TryGetValue(name, out var texture))
        {
            if (Texture.LoadLazily(PathOf(name)) is not { } loaded)
                return null;
            shared[name] = texture = loaded;
        }
        return new Sprite(texture);
    }
}
