namespace Mosswyn.Platform;

/// <summary>The player's own pictures.</summary>
public interface IGallery
{
    /// <summary>Answers with a path for <see cref="Texture.Load"/>, or null; when permission is denied, not at all.</summary>
    Permission Pick(string title, Action<string?> picked);

    /// <summary>Never replaces a picture. Answers whether it was saved. The texture may be disposed at once.</summary>
    Permission Save(Texture picture, string album, string fileName, Action<bool>? done = null);

    void RequestPermission();
}
