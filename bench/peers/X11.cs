/*
 * Declares the native calls with which Screen opens the display, listens for drawings and reads
 * pixels. Display and damage handles pass through as plain numbers, so the caller must destroy the
 * damage and then close the display.
 */
using System.Runtime.InteropServices;

namespace Mosswyn.Peers;

/// <summary>The few calls of the X client library and its damage extension that watching a screen needs.</summary>
static unsafe partial class X11
{
    const string Xlib = "libX11.so.6";
    const string Damage = "libXdamage.so.1";

    public const int ZPixmap = 2;
    /// <summary>
    /// At this level each drawing is reported as it comes, without the damage having to be cleared
    /// in between.
    /// </summary>
    public const int DamageReportRawRectangles = 0;
    public const ulong AllPlanes = ~0UL;

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XOpenDisplay(string? name);

    [LibraryImport(Xlib)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    public static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib)]
    public static partial int XConnectionNumber(nint display);

    [LibraryImport(Xlib)]
    public static partial int XPending(nint display);

    /// <summary>
    /// Blocks while the queue is empty, so check XPending first; the buffer must hold a whole
    /// XEvent, 192 bytes on 64-bit.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial int XNextEvent(nint display, byte* e);

    /// <summary>
    /// Waits until the server has handled earlier requests; a discard of 0 keeps queued events.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial int XSync(nint display, int discard);

    /// <summary>
    /// Gives null on failure; otherwise the caller frees the image through its Destroy.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial nint XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, ulong planes,
        int format);

    [LibraryImport(Damage)]
    public static partial int XDamageQueryExtension(nint display, out int eventBase, out int errorBase);

    [LibraryImport(Damage)]
    public static partial nuint XDamageCreate(nint display, nuint drawable, int level);

    [LibraryImport(Damage)]
    public static partial void XDamageDestroy(nint display, nuint damage);


    /// <summary>The fields of an XImage that reading its pixels needs, and its own way to free itself.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Image
    {
        /// <summary>
        /// Order and sizes must match the C struct, or Data and Destroy would be read from the
        /// wrong offsets.
        /// </summary>
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public ulong RedMask, GreenMask, BlueMask;
        public nint ObData;
        public nint Create;
        public delegate* unmanaged<Image*, int> Destroy;
    }
}
