using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mosswyn.Window;

/// <summary>
/// Sends the X server only the parts of the window's picture that changed. A software driver's swap sends all of it at
/// every frame, which costs more than drawing a small change does.
/// </summary>
sealed unsafe class PartPresent
{
    const string Extension = "GLX_MESA_copy_sub_buffer";

    readonly nint _display;
    readonly ulong _window;
    readonly delegate* unmanaged<nint, ulong, int, int, int, int, void> _copy;

    PartPresent(nint display, ulong window, nint copy)
    {
        (_display, _window) = (display, window);
        _copy = (delegate* unmanaged<nint, ulong, int, int, int, int, void>)copy;
    }

    /// <summary>Null unless the window's GL context is GLX's and can copy a part of its picture to the window.</summary>
    public static PartPresent? For(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var id = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var query = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == 0 || id == 0 || query is null)
            return null;
        var extensions = Marshal.PtrToStringUTF8((nint)query(display, screen))?.Split(' ') ?? [];
        var copy = extensions.Contains(Extension) ? SDL_GL_GetProcAddress("glXCopySubBufferMESA") : 0;
        return copy == 0 ? null : new PartPresent(display, id, copy);
    }

    /// <summary>Takes rectangles counted from the top left of a window so many pixels high.</summary>
    public void Show(IReadOnlyList<SKRectI> areas, int height)
    {
        // The copy flushes the context first, as a swap would.
        foreach (var area in areas)
            _copy(_display, _window, area.Left, height - area.Bottom, area.Width, area.Height);
    }
}
