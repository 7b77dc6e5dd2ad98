namespace Mosswyn.Platform;

/// <summary>A loaded full-screen advert, good for one showing.</summary>
public interface IAdvert : IDisposable
{
    /// <summary>After <see cref="Show"/>: opened, rewarded if it was earned, closed; or only failed to show.</summary>
    event Action<AdvertNotice>? Noticed;

    bool CanShow { get; }

    void Show();
}
