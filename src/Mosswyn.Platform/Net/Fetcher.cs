using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;

namespace Mosswyn.Platform;

/// <summary>The rules that every request obeys, whatever handler answers it.</summary>
public sealed class Fetcher(HttpMessageHandler handler) : IDisposable
{
    readonly HttpMessageInvoker _client = new(handler);

    // What each probed address last said about its version, so that the next probe costs the server only "not modified".
    readonly ConcurrentDictionary<string, (EntityTagHeaderValue? Tag, DateTimeOffset? Modified)> _versions = new();

    /// <summary>How long a server may stay silent.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>How long a whole answer may take, however steadily it trickles in.</summary>
    public TimeSpan Deadline { get; init; } = TimeSpan.FromMinutes(5);

    public int MaxBytes { get; init; } = 32 << 20;

    /// <summary>Sent with every request, so that a server's log can tell the game's traffic apart.</summary>
    public ProductInfoHeaderValue? UserAgent { get; init; }

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public Task<byte[]> GetAsync(string url, CancellationToken cancel = default) =>
        SendAsync(url, cancel, async (response, silence) => await ReadAsync(response.EnsureSuccessStatusCode().Content, silence));

    /// <summary>
    /// Whether the address answers. After the first answer it asks only whether the file has changed, which a web
    /// server answers without sending it again.
    /// </summary>
    public Task ProbeAsync(string url, CancellationToken cancel = default) =>
        SendAsync(url, cancel, async (response, silence) =>
        {
            if (response.StatusCode == HttpStatusCode.NotModified)
                return [];
            await ReadAsync(response.EnsureSuccessStatusCode().Content, silence);
            _versions[url] = (response.Headers.ETag, response.Content.Headers.LastModified);
            return [];
        }, conditional: true);

    public void Dispose() => _client.Dispose();

    async Task<byte[]> SendAsync(string url, CancellationToken cancel,
        Func<HttpResponseMessage, CancellationTokenSource, Task<byte[]>> read, bool conditional = false)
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
            if (conditional && _versions.TryGetValue(url, out var version))
            {
                if (version.Tag is not null)
                    request.Headers.IfNoneMatch.Add(version.Tag);
                request.Headers.IfModifiedSince = version.Modified;
            }
            using var response = await _client.SendAsync(request, silence.Token);
            return await read(response, silence);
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
}
