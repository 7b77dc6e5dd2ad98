using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;

namespace Mosswyn.Platform;

/// <summary>The rules that every request obeys, whatever handler answers it.</summary>
public sealed class Fetcher(HttpMessageHandler handler) : IDisposable
{
    readonly HttpMessageInvoker _client = new(handler);

    // The last whole answer of each probed address, so that its next probe, or a fetch of it, costs the server only
    // "not modified".
    readonly ConcurrentDictionary<string, Known?> _versions = new();

    // Whoever asks for an address that is on its way already waits for the same answer.
    readonly Dictionary<string, Flight> _flights = [];

    /// <summary>How long a server may stay silent.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>How long a whole answer may take, however steadily it trickles in.</summary>
    public TimeSpan Deadline { get; init; } = TimeSpan.FromMinutes(5);

    public int MaxBytes { get; init; } = 32 << 20;

    /// <summary>Sent with every request, so that a server's log can tell the game's traffic apart.</summary>
    public ProductInfoHeaderValue? UserAgent { get; init; }

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public Task<byte[]> GetAsync(string url, CancellationToken cancel = default) => JoinAsync(url, cancel);

    /// <summary>
    /// Whether the address answers. After the first answer it asks only whether the file has changed, which a web
    /// server answers without sending it again; a fetch of the address then asks the same.
    /// </summary>
    public async Task ProbeAsync(string url, CancellationToken cancel = default)
    {
        _versions.TryAdd(url, null);
        await JoinAsync(url, cancel);
    }

    public void Dispose() => _client.Dispose();

    async Task<byte[]> JoinAsync(string url, CancellationToken cancel)
    {
        Flight flight;
        lock (_flights)
        {
            if (!_flights.TryGetValue(url, out flight!))
            {
                flight = new Flight();
                _flights[url] = flight;
                flight.Answer = Task.Run(() => FlyAsync(url, flight));
                // A failure that nobody waits for any more is no fault of the program's.
                flight.Answer.ContinueWith(static answer => _ = answer.Exception, TaskContinuationOptions.OnlyOnFaulted);
            }
            flight.Waiters++;
        }
        try
        {
            return await flight.Answer.WaitAsync(cancel);
        }
        finally
        {
            lock (_flights)
            {
                // The last one to give up takes the request down with it, and whoever asks next asks anew.
                if (--flight.Waiters == 0 && !flight.Answer.IsCompleted)
                {
                    Forget(url, flight);
                    flight.Cancel.Cancel();
                }
            }
        }
    }

    // Over before anyone hears the answer, so that whoever asks after that asks anew.
    async Task<byte[]> FlyAsync(string url, Flight flight)
    {
        try
        {
            return await FetchAsync(url, flight.Cancel.Token);
        }
        finally
        {
            lock (_flights)
                Forget(url, flight);
        }
    }

    void Forget(string url, Flight flight)
    {
        if (_flights.GetValueOrDefault(url) == flight)
            _flights.Remove(url);
    }

    async Task<byte[]> FetchAsync(string url, CancellationToken cancel)
    {
        if (!IsWebAddress(url))
            throw new HttpRequestException($"\"{url}\" is not an http or https address.");
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        deadline.CancelAfter(Deadline);
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token);
        try
        {
            silence.CancelAfter(Patience);
            using var request = new HttpRequestMessage(HttpMethod.Get, url);
            if (UserAgent is not null)
                request.Headers.UserAgent.Add(UserAgent);
            var known = _versions.GetValueOrDefault(url);
            if (known is not null)
            {
                if (known.Tag is not null)
                    request.Headers.IfNoneMatch.Add(known.Tag);
                request.Headers.IfModifiedSince = known.Modified;
            }
            using var response = await _client.SendAsync(request, silence.Token);
            if (response.StatusCode == HttpStatusCode.NotModified && known is not null)
                return known.Body;
            var body = await ReadAsync(response.EnsureSuccessStatusCode().Content, silence);
            if (_versions.ContainsKey(url))
                _versions[url] = new(response.Headers.ETag, response.Content.Headers.LastModified, body);
            return body;
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            throw new TimeoutException("The request timed out.");
        }
    }

    async Task<byte[]> ReadAsync(HttpContent content, CancellationTokenSource silence)
    {
        var announced = content.Headers.ContentLength ?? 0;
        RefuseOversize(announced);
        await using var stream = await content.ReadAsStreamAsync(silence.Token);
        using var body = new MemoryStream((int)announced);
        var chunk = new byte[announced is > 0 and < 65536 ? announced : 65536];
        while (await stream.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            RefuseOversize(body.Length + count);
            body.Write(chunk, 0, count);
            silence.CancelAfter(Patience);
        }
        return body.ToArray();
    }

    void RefuseOversize(long length)
    {
        if (length > MaxBytes)
            throw new HttpRequestException($"The answer is larger than {MaxBytes} bytes.");
    }

    sealed record Known(EntityTagHeaderValue? Tag, DateTimeOffset? Modified, byte[] Body);

    sealed class Flight
    {
        public CancellationTokenSource Cancel { get; } = new();
        public Task<byte[]> Answer { get; set; } = null!;
        public int Waiters { get; set; }
    }
}
