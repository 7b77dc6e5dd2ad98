namespace Mosswyn.Platform;

/// <summary>The rules that every request obeys, whatever handler answers it.</summary>
public sealed class Fetcher(HttpMessageHandler handler) : IDisposable
{
    readonly HttpMessageInvoker _client = new(handler);

    /// <summary>How long a server may stay silent.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>How long a whole answer may take, however steadily it trickles in.</summary>
    public TimeSpan Deadline { get; init; } = TimeSpan.FromMinutes(5);

    public int MaxBytes { get; init; } = 32 << 20;

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public async Task<byte[]> GetAsync(string url)
    {
        if (!IsWebAddress(url))
            throw new HttpRequestException($"\"{url}\" is not an http or https address.");
        using var deadline = new CancellationTokenSource(Deadline);
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token);
        try
        {
            silence.CancelAfter(Patience);
            using var request = new HttpRequestMessage(HttpMethod.Get, url);
            using var response = await _client.SendAsync(request, silence.Token);
            return await ReadAsync(response.EnsureSuccessStatusCode().Content, silence);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException("The request timed out.");
        }
    }

    public void Dispose() => _client.Dispose();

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
