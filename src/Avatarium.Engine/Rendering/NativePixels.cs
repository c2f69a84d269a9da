using System.Runtime.InteropServices;

namespace Avatarium.Engine;

/// <summary>
/// A picture's RGBA bytes in native memory, from the C heap the image decoder also allocates from. A window picture
/// waits here between its decode and its last upload slice and is freed right after: a picture-sized managed array
/// would instead stay in the large-object heap until a full collection, and leave holes there once it is collected,
/// while a freed native block of a megabyte or more goes straight back to the system.
/// </summary>
internal sealed unsafe class NativePixels : IDisposable
{
    private byte* _bytes;

    /// <summary>Takes ownership of a block from <see cref="Marshal.AllocHGlobal(int)"/>.</summary>
    public NativePixels(byte* bytes, int length)
    {
        _bytes = bytes;
        Length = length;
    }

    public int Length { get; }

    public Span<byte> Span => _bytes != null ? new Span<byte>(_bytes, Length)
        : throw new ObjectDisposedException(nameof(NativePixels));

    public static NativePixels CopyOf(ReadOnlySpan<byte> source)
    {
        var copy = new NativePixels((byte*)Marshal.AllocHGlobal(Math.Max(1, source.Length)), source.Length);
        source.CopyTo(copy.Span);
        return copy;
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    // A decode whose picture was let go before its upload (its texture released, the device gone) is never uploaded;
    // its block is then freed here rather than lost.
    ~NativePixels() => Free();

    private void Free()
    {
        byte* bytes = _bytes;
        _bytes = null;
        if (bytes != null) Marshal.FreeHGlobal((IntPtr)bytes);
    }
}
