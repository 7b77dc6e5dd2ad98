using System.Runtime.InteropServices;
using static Mosswyn.Peers.X11;

namespace Mosswyn.Peers;

/// <summary>
/// The X display, watched through the damage extension: the server says where anything was drawn, so that waiting costs
/// nothing while nothing is drawn, and pictures are taken only after a drawing.
/// </summary>
sealed unsafe partial class Screen : IDisposable
{
    // Offsets into a damage event of 64-bit Xlib, which starts with its type: the rectangle that was drawn.
    const int AreaOffset = 64;
    const int EventSize = 192;

    // One update may reach the server as several drawings a moment apart.
    static readonly TimeSpan SameUpdate = TimeSpan.FromMilliseconds(4);
    static readonly TimeSpan BetweenPictures = TimeSpan.FromMilliseconds(20);

    // A text field's blinking caret is no change of the screen.
    const int CaretPixels = 100;

    readonly nint _display;
    readonly nuint _root;
    readonly nuint _damage;
    readonly int _damageNotify;
    readonly Stopwatch _clock = Stopwatch.StartNew();

    public Screen()
    {
        _display = XOpenDisplay(null);
        if (_display == 0)
            throw new InvalidOperationException("There is no X display to measure on: set DISPLAY.");
        if (XDamageQueryExtension(_display, out _damageNotify, out _) == 0)
            throw new InvalidOperationException("The X display has no damage extension.");
        _root = XDefaultRootWindow(_display);
        _damage = XDamageCreate(_display, _root, DamageReportRawRectangles);
        XSync(_display, 0);
    }

    /// <summary>Time on the clock that every figure is taken with.</summary>
    public TimeSpan Now => _clock.Elapsed;

    public Picture Take(Area area)
    {
        var image = (Image*)XGetImage(_display, _root, area.X, area.Y, (uint)area.Width, (uint)area.Height, AllPlanes, ZPixmap);
        if (image == null)
            throw new InvalidOperationException($"The screen could not be read at {area}.");
        try
        {
            var pixels = new uint[area.Width * area.Height];
            for (var y = 0; y < area.Height; y++)
            {
                var row = new ReadOnlySpan<uint>(image->Data + y * image->BytesPerLine, area.Width);
                for (var x = 0; x < area.Width; x++)
                    pixels[y * area.Width + x] = row[x] & 0xFFFFFF;
            }
            return new Picture(area.Width, area.Height, pixels);
        }
        finally
        {
            image->Destroy(image);
        }
    }

    /// <summary>
    /// Waits until the area has shown the same picture for so long, and the condition holds, and gives the time of its
    /// last change (or null if it never changed).
    /// </summary>
    public TimeSpan? WaitUntilStill(Area area, TimeSpan still, TimeSpan patience, Func<bool>? ready = null)
    {
        var (start, shown) = (Now, Take(area));
        TimeSpan? lastChange = null, drawnSince = null;
        var lastPicture = Now;
        while (true)
        {
            if (Drawn(area, TimeSpan.FromMilliseconds(10)) > 0)
                drawnSince ??= Now;
            if (drawnSince is { } drawn && Now - lastPicture >= BetweenPictures)
            {
                var picture = Take(area);
                lastPicture = Now;
                if (picture.Differing(shown) > CaretPixels)
                    (lastChange, shown) = (drawn, picture);
                drawnSince = null;
            }
            if (drawnSince is null && Now - (lastChange ?? start) >= still && (ready?.Invoke() ?? true))
                return lastChange;
            if (Now - start > patience)
                throw new TimeoutException($"The screen did not stay still for {still.TotalSeconds} s in {patience}.");
        }
    }

    /// <summary>
    /// Counts the updates drawn in the area until the condition ends, and the pixels that they sent to the screen: what
    /// a program redraws of its window reaches the server only as large as the program hands it over.
    /// </summary>
    public (int Updates, long Pixels) CountUpdates(Area area, Func<bool> going)
    {
        var (updates, pixels, last) = (0, 0L, TimeSpan.Zero);
        while (going())
        {
            if (Drawn(area, TimeSpan.FromMilliseconds(2)) is not (> 0 and var drawn))
                continue;
            pixels += drawn;
            if (Now - last > SameUpdate)
                updates++;
            last = Now;
        }
        return (updates, pixels);
    }

    /// <summary>How many pixels were drawn over the area, waiting so long for a drawing.</summary>
    long Drawn(Area area, TimeSpan wait)
    {
        if (XPending(_display) == 0)
        {
            var poll = new PollFd { Fd = XConnectionNumber(_display), Events = PollIn };
            Poll(&poll, 1, (int)wait.TotalMilliseconds);
        }
        var drawn = 0L;
        var e = stackalloc byte[EventSize];
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, e);
            if (*(int*)e != _damageNotify)
                continue;
            var (x, y, width, height) = (*(short*)(e + AreaOffset), *(short*)(e + AreaOffset + 2),
                *(ushort*)(e + AreaOffset + 4), *(ushort*)(e + AreaOffset + 6));
            if (x < area.X + area.Width && y < area.Y + area.Height && x + width > area.X && y + height > area.Y)
                drawn += (long)width * height;
        }
        return drawn;
    }

    const short PollIn = 1;

    // The kernel's own record for waiting on the display's connection.
    [StructLayout(LayoutKind.Sequential)]
    struct PollFd
    {
        public int Fd;
        public short Events;
        public short Returned;
    }

    [LibraryImport("libc", EntryPoint = "poll")]
    private static partial int Poll(PollFd* fds, nuint count, int timeout);

    public void Dispose()
    {
        XDamageDestroy(_display, _damage);
        XCloseDisplay(_display);
    }
}
