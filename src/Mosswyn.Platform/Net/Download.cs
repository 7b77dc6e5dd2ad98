using System.Text;

namespace Mosswyn.Platform;

/// <summary>One request. Once it is done it has either an error or its bytes.</summary>
public sealed class Download : Job
{
    readonly CancellationTokenSource _cancel = new();
    byte[] _bytes = [];

    internal Download(string url, bool probe = false)
    {
        var stage = Stage.Current;
        var fetcher = stage.Host.Fetcher;
        var cancel = _cancel.Token;
        Url = url;
        Work = Task.Run(async () =>
        {
            try
            {
                if (probe)
                    await fetcher.ProbeAsync(url, cancel);
                else
                    _bytes = await fetcher.GetAsync(url, cancel);
            }
            catch (Exception error)
            {
                Failure = error;
            }
        });
        stage.Track(this);
    }

    public string Url { get; }

    /// <summary>Null while it runs, and when it succeeded.</summary>
    public string? Error => IsDone ? Failure?.Message : null;

    /// <summary>Done, and without an error.</summary>
    public bool Succeeded => IsDone && Failure is null;

    /// <summary>Empty while it runs, and when it failed.</summary>
    public byte[] Bytes => IsDone ? _bytes : [];

    /// <summary>The bytes as UTF-8, less any byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Lets go of the connection; a request that has not ended yet ends with an error.</summary>
    public void Cancel() => _cancel.Cancel();
}
