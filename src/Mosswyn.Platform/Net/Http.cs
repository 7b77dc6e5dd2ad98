namespace Mosswyn.Platform;

public static class Http
{
    /// <summary>Starts a GET. It never throws: whatever goes wrong, a bad address included, ends up in the error.</summary>
    public static Download Get(string? url) => new(url ?? "");

    /// <summary>
    /// Starts a check that the address answers, asking after the first time only whether it has changed. It has no bytes.
    /// </summary>
    public static Download Probe(string? url) => new(url ?? "", probe: true);
}
