namespace Mosswyn.Platform;

public interface ILinks
{
    /// <summary>Opens an http or https address in the system's browser.</summary>
    void Open(string url);
}
