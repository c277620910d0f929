using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorbel.Engine;

/// <summary>
/// What a frame's drawing depends on, written down as it is walked, so that a frame that would look as the last one
/// did need not be drawn, and one that differs in a few places is drawn again only there. It is written in pieces,
/// each of which can draw only in a part of the screen. Values are compared exactly, objects by their own equality.
/// </summary>
internal sealed class FrameRecord
{
    private readonly List<object?> _objects = [];
    private readonly List<Piece> _pieces = [];
    private byte[] _values = new byte[4096];
    private int _length;
    private Rect? _changed;

    /// <summary>Whether something shown moves by itself, such as particles, so that no two frames look alike.</summary>
    public bool IsMoving { get; private set; }

    private static Rect WholeScreen => new(Vector2.Zero, Screen.Size);

    public void Clear()
    {
        _objects.Clear();
        _pieces.Clear();
        _length = 0;
        _changed = null;
        IsMoving = false;
    }

    /// <summary>
    /// Begins what one thing shown depends on, which draws only inside a rectangle of the screen, or anywhere when that
    /// is null. What was written before the first piece can draw anywhere.
    /// </summary>
    public void Begin(Rect? reach) => _pieces.Add(new Piece(_length, _objects.Count, reach));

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

    /// <summary>Marks a part of the screen as drawn anew in this frame whatever the rest holds, such as a new picture.</summary>
    public void Changed(Rect area) => _changed = _changed?.Union(area) ?? area;

    /// <summary>Whether two frames written down in the same way look alike.</summary>
    public bool LooksLike(FrameRecord other) => ChangedSince(other) is null;

    /// <summary>
    /// The part of the screen, in logical pixels, that differs from the frame written down before: null when the two
    /// look alike, and all of it when something that can draw anywhere changed or the pieces are not the same.
    /// </summary>
    public Rect? ChangedSince(FrameRecord before)
    {
        if (IsMoving || before.IsMoving || _pieces.Count != before._pieces.Count)
            return WholeScreen;
        if (IsSameAs(before))
            return _changed;

        var changed = _changed;
        for (var i = -1; i < _pieces.Count; i++)
        {
            if (HoldsAlike(before, i))
                continue;
            if (i < 0 || _pieces[i].Reach is not { } now || before._pieces[i].Reach is not { } then)
                return WholeScreen;
            changed = now.Union(then).Union(changed ?? now);
        }
        return changed;
    }

    private bool IsSameAs(FrameRecord other) =>
        _values.AsSpan(0, _length).SequenceEqual(other._values.AsSpan(0, other._length))
        && CollectionsMarshal.AsSpan(_objects).SequenceEqual(CollectionsMarshal.AsSpan(other._objects))
        && CollectionsMarshal.AsSpan(_pieces).SequenceEqual(CollectionsMarshal.AsSpan(other._pieces));

    /// <summary>Whether a piece, or with -1 what comes before the first, holds the same in both frames.</summary>
    private bool HoldsAlike(FrameRecord other, int piece)
    {
        var (values, objects) = Held(piece);
        var (theirValues, theirObjects) = other.Held(piece);
        return (piece < 0 || _pieces[piece].Reach == other._pieces[piece].Reach)
            && _values.AsSpan(values).SequenceEqual(other._values.AsSpan(theirValues))
            && CollectionsMarshal
                .AsSpan(_objects)[objects]
                .SequenceEqual(CollectionsMarshal.AsSpan(other._objects)[theirObjects]);
    }

    private (Range Values, Range Objects) Held(int piece)
    {
        var start = piece < 0 ? new Piece(0, 0, null) : _pieces[piece];
        var (values, objects) =
            piece + 1 < _pieces.Count
                ? (_pieces[piece + 1].Values, _pieces[piece + 1].Objects)
                : (_length, _objects.Count);
        return (start.Values..values, start.Objects..objects);
    }

    private readonly record struct Piece(int Values, int Objects, Rect? Reach);
}
