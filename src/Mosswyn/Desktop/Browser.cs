using static SDL.SDL3;

namespace Mosswyn.Desktop;

sealed class Browser : ILinks
{
    public void Open(string url)
    {
        // The system would as readily open a file or start a program.
        if (!Fetcher.IsWebAddress(url))
            Log.Warning($"\"{url}\" is not an http or https address, so it was not opened.");
        else if (!SDL_OpenURL(new Uri(url).AbsoluteUri))
            Log.Error($"Could not open {url}: {SDL_GetError()}");
    }
}
