using System.Net;
using System.Text;

namespace Mosswyn.Tests.Harness;

/// <summary>
/// The network as a test wants it. A rule holds for every address that contains its text, and the newest rule wins.
/// What no rule covers goes to the shipped content.
/// </summary>
public sealed class ScriptedWeb(Func<HttpMessageHandler> otherwise) : HttpMessageHandler
{
    readonly Lock _gate = new();
    readonly List<(string Part, Func<string, byte[]?> Answer)> _rules = [];
    readonly List<string> _requests = [];
    readonly List<string> _fetched = [];
    readonly List<string> _holds = [];
    readonly List<(string Url, TaskCompletionSource Answer)> _held = [];

    /// <summary>Every request fails, those for the shipped content too.</summary>
    public bool IsOffline { get; set; }

    public IReadOnlyList<string> Requests => Locked(() => _requests.ToList());

    /// <summary>The addresses that were answered in full, rather than "not modified" or with an error.</summary>
    public IReadOnlyList<string> Fetched => Locked(() => _fetched.ToList());

    /// <summary>Whether a request for the address is being left unanswered.</summary>
    public bool Holds(string url) => Locked(() => _held.Exists(held => held.Url == url));

    public int CountOf(string part) => Requests.Count(url => Matches(url, part));

    public void Answer(string part, string text) => Answer(part, Encoding.UTF8.GetBytes(text));

    public void Answer(string part, byte[] bytes) => Answer(part, _ => bytes);

    /// <summary>Answers by the address; null is "not found". It is called on the pool.</summary>
    public void Answer(string part, Func<string, byte[]?> answer)
    {
        lock (_gate)
            _rules.Add((part, answer));
    }

    public void Fail(string part) => Answer(part, _ => null);

    /// <summary>Takes back the rules that were given with this text.</summary>
    public void Forget(string part) => Locked(() => _rules.RemoveAll(rule => rule.Part == part));

    /// <summary>Leaves such requests unanswered, while frames go on, until <see cref="Release"/>.</summary>
    public void Hold(string part)
    {
        lock (_gate)
            _holds.Add(part);
    }

    public void Release()
    {
        lock (_gate)
        {
            _holds.Clear();
            _held.ForEach(request => request.Answer.SetResult());
            _held.Clear();
        }
    }

    internal void DropHeld()
    {
        lock (_gate)
        {
            _held.ForEach(request => request.Answer.SetCanceled());
            _held.Clear();
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var url = request.RequestUri!.OriginalString;
        await Locked(() => Admit(url));
        if (IsOffline)
            throw new HttpRequestException("The network is unreachable.");
        HttpResponseMessage response;
        if (Locked(() => _rules.FindLast(rule => Matches(url, rule.Part)).Answer) is { } answer)
            response = answer(url) is { } bytes ? new() { Content = new ByteArrayContent(bytes) } : new(HttpStatusCode.NotFound);
        else
        {
            using var site = new HttpMessageInvoker(otherwise());
            response = await site.SendAsync(request, cancellationToken);
            await response.Content.LoadIntoBufferAsync(cancellationToken);
        }
        if (response.StatusCode == HttpStatusCode.OK)
        {
            lock (_gate)
                _fetched.Add(url);
        }
        return response;
    }

    static bool Matches(string url, string part) => url.Contains(part, StringComparison.Ordinal);

    Task Admit(string url)
    {
        _requests.Add(url);
        if (!_holds.Exists(part => Matches(url, part)))
            return Task.CompletedTask;
        _held.Add((url, new(TaskCreationOptions.RunContinuationsAsynchronously)));
        return _held[^1].Answer.Task;
    }

    T Locked<T>(Func<T> read)
    {
        lock (_gate)
            return read();
    }
}
