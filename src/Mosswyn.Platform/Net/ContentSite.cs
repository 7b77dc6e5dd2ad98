using System.Net;
using System.Net.Http.Headers;

namespace Mosswyn.Platform;

/// <summary>
/// Gives the reserved content address its meaning: the folder that ships with the game or, when another content host is
/// set, the same path on that host. So one set of files works anywhere, and stored addresses stay valid.
/// </summary>
public sealed class ContentSite(string folder, string contentHost, Func<HttpMessageHandler> network) : HttpMessageHandler
{
    public const string Address = "http://content.mosswyn.invalid";

    readonly string _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
    readonly Lazy<HttpMessageInvoker> _network = new(() => new(network()));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var uri = request.RequestUri!;
        if (uri.GetLeftPart(UriPartial.Authority) == Address)
        {
            if (contentHost == Address)
                return Task.FromResult(Answer(request));
            request.RequestUri = new Uri(contentHost + uri.PathAndQuery);
        }
        return _network.Value.SendAsync(request, cancellationToken);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing && _network.IsValueCreated)
            _network.Value.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>As a web server does, with a version that lets a probe be answered "not modified".</summary>
    HttpResponseMessage Answer(HttpRequestMessage request)
    {
        var name = Uri.UnescapeDataString(request.RequestUri!.AbsolutePath);
        var path = name.Contains('\0') ? "" : Path.GetFullPath(Path.Join(_root, name));
        // Escaped slashes and dots can spell a way out of the folder.
        if (!path.StartsWith(_root, StringComparison.Ordinal) || !File.Exists(path))
            return new(HttpStatusCode.NotFound);
        var file = new FileInfo(path);
        var tag = new EntityTagHeaderValue(FormattableString.Invariant($"\"{file.LastWriteTimeUtc.Ticks:x}-{file.Length:x}\""));
        if (request.Headers.IfNoneMatch.Any(known => known.Tag == tag.Tag))
            return new(HttpStatusCode.NotModified) { Headers = { ETag = tag } };
        var answer = new HttpResponseMessage(HttpStatusCode.OK) { Content = new StreamContent(File.OpenRead(path)) };
        answer.Headers.ETag = tag;
        return answer;
    }
}
