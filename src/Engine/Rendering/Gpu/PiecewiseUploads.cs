using System.Runtime.InteropServices;

namespace Zorbel.Engine;

/// <summary>
/// Hands Skia's vertex and uniform data to a software rasteriser in pieces small enough for the thread that takes the
/// GL calls to carry along with them. In one piece, as Skia writes or maps it, the call would wait for that thread to
/// finish all that it was handed before, and in a frame of a pile that is the driver's whole setup of the goods.
/// </summary>
internal static unsafe class PiecewiseUploads
{
    // Well under what the driver's thread copies along with a call, so that no piece waits for it.
    private const int PieceBytes = 4 << 10;

    private static delegate* unmanaged<uint, nint, void*, uint, void> _bufferData;
    private static delegate* unmanaged<uint, nint, nint, void*, void> _bufferSubData;

    /// <summary>How many bytes Skia has written in pieces, in this process.</summary>
    public static long Written { get; private set; }

    /// <summary>The most bytes handed to the driver in one piece, in this process.</summary>
    public static long LargestPiece { get; private set; }

    /// <summary>Tells Skia where a GL function is, giving it the piecewise uploads in place of the driver's own.</summary>
    public static nint Find(string name, Func<string, nint> getProcAddress)
    {
        switch (name)
        {
            case "glBufferData" when getProcAddress(name) is not 0 and var found:
                _bufferData = (delegate* unmanaged<uint, nint, void*, uint, void>)found;
                return (nint)(delegate* unmanaged<uint, nint, void*, uint, void>)&BufferData;
            case "glBufferSubData" when getProcAddress(name) is not 0 and var found:
                _bufferSubData = (delegate* unmanaged<uint, nint, nint, void*, void>)found;
                return (nint)(delegate* unmanaged<uint, nint, nint, void*, void>)&BufferSubData;
            default:
                return getProcAddress(name);
        }
    }

    [UnmanagedCallersOnly]
    private static void BufferData(uint target, nint size, void* data, uint usage)
    {
        if (data is null || size <= PieceBytes)
        {
            _bufferData(target, size, data, usage);
            Count(data is null ? 0 : size);
            return;
        }
        // The buffer's new storage is written in pieces, none of which waits for the frames that used the old one.
        _bufferData(target, size, null, usage);
        InPieces(target, 0, size, (byte*)data);
    }

    [UnmanagedCallersOnly]
    private static void BufferSubData(uint target, nint offset, nint size, void* data) =>
        InPieces(target, offset, size, (byte*)data);

    private static void InPieces(uint target, nint offset, nint size, byte* data)
    {
        for (nint done = 0; done < size; done += PieceBytes)
        {
            var piece = Math.Min(PieceBytes, size - done);
            _bufferSubData(target, offset + done, piece, data + done);
            Count(piece);
        }
    }

    private static void Count(nint piece)
    {
        Written += piece;
        LargestPiece = Math.Max(LargestPiece, piece);
    }
}
