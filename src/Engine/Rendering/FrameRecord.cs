using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorbel.Engine;

/// <summary>
/// What a frame's drawing depends on, written down as it is walked, so that a frame that would look as the last one
/// did need not be drawn. Values are compared exactly, objects by their own equality.
/// </summary>
internal sealed class FrameRecord
{
    private readonly List<object?> _objects = [];
    private byte[] _values = new byte[4096];
    private int _length;

    /// <summary>Whether something shown moves by itself, such as particles, so that no two frames look alike.</summary>
    public bool IsMoving { get; private set; }

    public void Clear()
    {
        _objects.Clear();
        _length = 0;
        IsMoving = false;
    }

    public void Add(float value) => Write(value);

    public void Add(float? value)
    {
        Write(value.HasValue ? 1 : 0);
        Write(value ?? 0);
    }

    public void Add(int value) => Write(value);

    public void Add(bool value) => Write(value ? 1 : 0);

    public void Add(Vector2 value) => Write(value);

    public void Add(Vector2? value)
    {
        Add(value.HasValue);
        Write(value ?? default);
    }

    public void Add(Color? value)
    {
        Add(value.HasValue);
        Write(value ?? default);
    }

    public void Add(Rect value) => Write(value);

    public void Add(Matrix3x2 value) => Write(value);

    public void Add(object? value) => _objects.Add(value);

    // Only for values of floats and ints alone: the padding of a mixed struct holds whatever the memory held before.
    private void Write<T>(T value)
        where T : unmanaged
    {
        var size = Unsafe.SizeOf<T>();
        if (_length + size > _values.Length)
            Array.Resize(ref _values, Math.Max(_values.Length * 2, _length + size));
        MemoryMarshal.Write(_values.AsSpan(_length), in value);
        _length += size;
    }

    public void Moving() => IsMoving = true;

    /// <summary>Whether two frames written down in the same way look alike.</summary>
    public bool LooksLike(FrameRecord other) =>
        !IsMoving
        && !other.IsMoving
        && _values.AsSpan(0, _length).SequenceEqual(other._values.AsSpan(0, other._length))
        && CollectionsMarshal.AsSpan(_objects).SequenceEqual(CollectionsMarshal.AsSpan(other._objects));
}
