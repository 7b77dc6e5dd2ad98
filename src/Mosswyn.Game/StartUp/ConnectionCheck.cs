namespace Mosswyn.Game;

/// <summary>The gate before start-up; it checks again whenever the app is resumed.</summary>
public sealed class ConnectionCheck : Component
{
    bool _checking;

    /// <summary>Runs after the next check that succeeds, however many fail before it.</summary>
    public Action? Callback { get; private set; }

    public void CheckConnection(Action? followUp = null)
    {
        Callback ??= followUp;
        if (!_checking)
            Run(Check());
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnPaused(bool paused)
    {
        if (!paused)
            CheckConnection();
    }

    IEnumerable<Wait> Check()
    {
        _checking = true;
        var probe = Http.Probe(App.Settings.ProbeUrl);
        yield return Wait.For(probe, InternetManager.ProbeSeconds);
        probe.Cancel();
        _checking = false;
        var dialog = Scenes.Find<ConnectionErrorDialog>();
        if (!probe.Succeeded)
        {
            dialog?.Show();
            yield break;
        }
        dialog?.Close();
        var followUp = Callback;
        Callback = null;
        followUp?.Invoke();
    }
}
