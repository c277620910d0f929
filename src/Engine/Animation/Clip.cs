namespace Zorbel.Engine;

/// <summary>A named key-frame animation of the nodes under a <see cref="ClipPlayer"/> or a <see cref="Rig"/>.</summary>
/// <remarks>
/// A part is a path, the name of any descendant, or "" for the player's own node. Moves and turns add to the
/// part's rest pose and scales multiply it, so a clip does not repeat the layout's numbers.
/// </remarks>
public sealed class Clip
{
    private readonly List<ClipChannel> _channels = [];
    private readonly List<ClipEvent> _events = [];

    public Clip(string name, float length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        (Name, Length) = (name, length);
    }

    public string Name { get; }

    public float Length { get; }

    /// <summary>The events in the order in which they fire.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    internal IReadOnlyList<ClipChannel> Channels => _channels;

    public Clip Move(string part, params Keyframe2[] keys) =>
        MoveX(part, [.. keys.Select(key => key.X)]).MoveY(part, [.. keys.Select(key => key.Y)]);

    public Clip MoveX(string part, params Keyframe[] keys) => Add(part, NodeProperty.X, keys);

    public Clip MoveY(string part, params Keyframe[] keys) => Add(part, NodeProperty.Y, keys);

    /// <summary>Turns a part by degrees, anticlockwise.</summary>
    public Clip Turn(string part, params Keyframe[] keys) => Add(part, NodeProperty.Angle, keys);

    /// <summary>Turns a part evenly over the whole clip.</summary>
    public Clip Spin(string part, float degrees = -360) => Turn(part, (0, 0), (Length, degrees, Ease.Linear));

    public Clip Scale(string part, params Keyframe[] keys) =>
        Add(part, NodeProperty.ScaleX, keys).Add(part, NodeProperty.ScaleY, keys);

    /// <summary>Scales x and y apart, for squash and stretch.</summary>
    public Clip Stretch(string part, params Keyframe2[] keys) =>
        Add(part, NodeProperty.ScaleX, keys.Select(key => key.X))
            .Add(part, NodeProperty.ScaleY, keys.Select(key => key.Y));

    /// <summary>Sets the opacity of a part and all below it.</summary>
    public Clip Fade(string part, params Keyframe[] keys) => Add(part, NodeProperty.Alpha, keys);

    /// <summary>Keeps a part active between two times and inactive otherwise.</summary>
    public Clip Show(string part, float from = 0, float until = float.PositiveInfinity) =>
        Add(part, NodeProperty.Active, [(0, 0), (from, 0), (from, 1), .. Step(until)]);

    public Clip Hide(string part, float from = 0) => Show(part, 0, from);

    public Clip Event(float time, string name, string text = "")
    {
        if (time < 0 || time > Length)
            throw new ArgumentOutOfRangeException(nameof(time), $"The event '{name}' lies outside the clip '{Name}'.");
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, new(this, time, name, text));
        return this;
    }

    private static Keyframe[] Step(float offAt) => float.IsFinite(offAt) ? [(offAt, 1), (offAt, 0)] : [];

    private Clip Add(string part, NodeProperty property, IEnumerable<Keyframe> keys)
    {
        if (_channels.Exists(channel => channel.Part == part && channel.Property == property))
            throw new ArgumentException($"The clip '{Name}' already keys that property of '{part}'.", nameof(part));
        _channels.Add(new(part, property, new Curve(keys)));
        return this;
    }
}
