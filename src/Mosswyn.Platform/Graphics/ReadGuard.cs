namespace Mosswyn.Platform;

/// <summary>
/// A stream for Skia to read, which it does from native code, where an exception would end the process: a read that
/// fails ends the stream there instead, and its exception waits in <see cref="Failure"/>.
/// </summary>
sealed class ReadGuard(Stream inner) : Stream
{
    public Exception? Failure { get; private set; }

    public override bool CanRead => true;
    public override bool CanSeek => inner.CanSeek;
    public override bool CanWrite => false;
    public override long Length => inner.Length;

    public override long Position
    {
        get => inner.Position;
        set => inner.Position = value;
    }

    public override int Read(byte[] buffer, int offset, int count) => Guarded(() => inner.Read(buffer, offset, count), 0);

    public override long Seek(long offset, SeekOrigin origin) => Guarded(() => inner.Seek(offset, origin), inner.Position);

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }

    T Guarded<T>(Func<T> read, T ended)
    {
        if (Failure is not null)
            return ended;
        try
        {
            return read();
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Failure = error;
            return ended;
        }
    }
}
