namespace Platform.Device;

/// <summary>A written stream on a disk that fills up: bytes beyond the room left are refused with "No space left on device".</summary>
internal sealed class FullDiskStream(StorageFault disk, string path, Stream inner) : Stream
{
    public override bool CanRead => false;

    public override bool CanSeek => inner.CanSeek;

    public override bool CanWrite => true;

    public override long Length => inner.Length;

    public override long Position
    {
        get => inner.Position;
        set => inner.Position = value;
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    // As a real disk does: the bytes that fit are written, then the write fails.
    public override void Write(ReadOnlySpan<byte> buffer)
    {
        int fits = disk.Take(buffer.Length);
        inner.Write(buffer[..fits]);
        if (fits < buffer.Length)
            throw StorageFault.NoSpace(path);
    }

    public override void Flush() => inner.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => inner.Seek(offset, origin);

    public override void SetLength(long value) => inner.SetLength(value);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }
}
