using System.Text;

namespace Mosswyn.Platform;

/// <summary>One request. Once it is done it has either an error or its bytes.</summary>
public sealed class Download : Job
{
    byte[] _bytes = [];

    internal Download(string url)
    {
        var stage = Stage.Current;
        var fetcher = stage.Host.Fetcher;
        Url = url;
        Work = Task.Run(async () =>
        {
            try
            {
                _bytes = await fetcher.GetAsync(url);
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

    /// <summary>Empty while it runs, and when it failed.</summary>
    public byte[] Bytes => IsDone ? _bytes : [];

    /// <summary>The bytes as UTF-8, less any byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
