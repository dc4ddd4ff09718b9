using System.Runtime.InteropServices;
using System.Text;

namespace Desktop.Rendering;

/// <summary>
/// NUL-terminated UTF-8 copies of strings for raylib, made once per distinct string, so drawing the same
/// text every frame marshals nothing. When it holds too many (text that changes each frame), it starts over.
/// </summary>
internal sealed unsafe class NativeTextCache : IDisposable
{
    private readonly Dictionary<string, nint> _copies = new(StringComparer.Ordinal);
    private readonly int _capacity;

    public NativeTextCache(int capacity = 512)
    {
        _capacity = capacity;
    }

    public int count => _copies.Count;

    /// <summary>Valid until the cache starts over or is disposed; use it at once.</summary>
    public sbyte* Get(string text)
    {
        if (_copies.TryGetValue(text, out nint copy))
            return (sbyte*)copy;
        if (_copies.Count >= _capacity)
            FreeAll();
        copy = Copy(text);
        _copies.Add(text, copy);
        return (sbyte*)copy;
    }

    public void Dispose() => FreeAll();

    private static nint Copy(string text)
    {
        int length = Encoding.UTF8.GetByteCount(text);
        byte* bytes = (byte*)NativeMemory.Alloc((nuint)length + 1);
        Encoding.UTF8.GetBytes(text, new Span<byte>(bytes, length));
        bytes[length] = 0;
        return (nint)bytes;
    }

    private void FreeAll()
    {
        foreach (var copy in _copies.Values)
            NativeMemory.Free((void*)copy);
        _copies.Clear();
    }
}
