namespace Mosswyn.Game;

/// <summary>Keeps a running verdict on whether the content can be reached.</summary>
public sealed class InternetManager : BaseManager
{
    const float PollSeconds = 2;

    /// <summary>A host that answers slower than this counts as out of reach, however steadily it trickles.</summary>
    public const float ProbeSeconds = 5;

    public static OneListener<eNetworkState> OnNetworkStateChanged { get; } = [];

    public eNetworkState NetworkAvailable
    {
        get;
        private set
        {
            if (field != value)
                OnNetworkStateChanged.Invoke(value);
            field = value;
        }
    }

    /// <summary>Until then the verdict is only a guess.</summary>
    public bool HasAnswered { get; private set; }

    public void StartCheckingInternet() => _managersContexts.ApplicationBehaviourManager.MonoObject.Run(Poll());

    IEnumerable<Wait> Poll()
    {
        while (true)
        {
            var probe = Http.Probe(App.Settings.ProbeUrl);
            yield return Wait.For(probe, ProbeSeconds);
            probe.Cancel();
            NetworkAvailable = probe.Succeeded ? eNetworkState.Connected : eNetworkState.Disconnected;
            HasAnswered = true;
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
