namespace Mosswyn.Platform;

public static class Http
{
    /// <summary>Starts a GET. It never throws: whatever goes wrong, a bad address included, ends up in the error.</summary>
    public static Download Get(string? url) => new(url ?? "");
}
