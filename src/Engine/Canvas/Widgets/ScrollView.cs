namespace Zorbel.Engine;

/// <summary>Moves a content node behind a viewport along one axis by drag, inertia and wheel.</summary>
public sealed partial class ScrollView : Component
{
    private Vector2 _reportedPosition = new(float.NaN);
    private float _reportedRange;

    /// <summary>Raised late in every frame in which the content moved or the room to scroll changed.</summary>
    public event Action? Scrolled;

    public Axis Axis { get; set; } = Axis.Vertical;

    public ScrollEdge Edge { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>A pager turns this off, as the wheel would leave it between two pages.</summary>
    public bool TakesWheel { get; set; } = true;

    /// <summary>The parent of the content.</summary>
    public Node Viewport => Content.Parent!;

    public Node Content { get; set; } = null!;

    /// <summary>Units a second along the axis, in the direction of the content's anchored position.</summary>
    public float Velocity { get; set; }

    public bool IsDragging => _drag is not null;

    /// <summary>0 with the content's bottom or left end in view, 1 with its top or right end.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? (Limits.Max - Position) / Range : (Axis == Axis.Vertical ? 1 : 0);
        set
        {
            Layouts.Rebuild(Content);
            StopMovement();
            Position = Limits.Max - value * Range;
        }
    }

    /// <summary>How much longer the content is than the viewport.</summary>
    private float Range => Math.Max(0, Content.Size.Along(Axis) * ContentScale - Viewport.Size.Along(Axis));

    private float ContentScale => Math.Abs(Content.LocalScale[(int)Axis]);

    private float Position
    {
        get => Content.AnchoredPosition.Along(Axis);
        set => Content.AnchoredPosition = Content.AnchoredPosition.With(Axis, value);
    }

    /// <summary>The positions between which the content covers the viewport; short content rests by its pivot.</summary>
    private (float Min, float Max) Limits
    {
        get
        {
            var length = Math.Max(Content.Size.Along(Axis) * ContentScale, Viewport.Size.Along(Axis));
            var start = Content.LocalPosition[(int)Axis] - Content.Pivot.Along(Axis) * length;
            var max = Position + Viewport.Rect.Min.Along(Axis) - start;
            return (max - Range, max);
        }
    }

    public void StopMovement() => (Velocity, _wheelTravel) = (0, 0);

    protected override void OnDisabled()
    {
        _drag = null;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        Move(Time.RealDelta);
        if (Content.AnchoredPosition == _reportedPosition && Range == _reportedRange)
            return;
        (_reportedPosition, _reportedRange) = (Content.AnchoredPosition, Range);
        Scrolled?.Invoke();
    }
}
