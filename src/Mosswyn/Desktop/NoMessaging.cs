namespace Mosswyn.Desktop;

/// <summary>A desktop gets no cloud messages, so there is nothing to depend on and no notice ever comes.</summary>
sealed class NoMessaging : IMessaging
{
    public event Action<string>? DynamicLinkReceived { add { } remove { } }

    public event Action<string>? TokenReceived { add { } remove { } }

    public void CheckDependencies(Action<string?> done) => App.Later(() => done(null));
}
