namespace Zorbel.Engine;

public sealed partial class Text
{
    private TextPicture? _picture;
    private CharacterPose[]? _poses;

    public int CharacterCount => PlainText.Length;

    /// <summary>Only this many characters are drawn; the others keep their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The size of a character's ink; zero for a blank.</summary>
    public Vector2 CharacterSize(int index)
    {
        foreach (var glyph in Layout.Glyphs)
        {
            if (glyph.Character == index)
                return new Vector2(glyph.Ink.Width, glyph.Ink.Height);
        }
        return Vector2.Zero;
    }

    /// <summary>Transforms one character until <see cref="ClearPoses"/>; a posed text is drawn afresh every frame.</summary>
    public void SetPose(int index, CharacterPose pose)
    {
        if (_poses?.Length != CharacterCount)
            _poses = [.. Enumerable.Repeat(CharacterPose.Rest, CharacterCount)];
        _poses[index] = pose;
    }

    public CharacterPose PoseOf(int index) => index < _poses?.Length ? _poses[index] : CharacterPose.Rest;

    public void ClearPoses() => _poses = null;

    internal override void Draw(in DrawContext context)
    {
        var alpha = Color.A * context.Alpha;
        if (Value == "" || alpha <= 0)
            return;

        if (Scroll is { } scroll)
        {
            context.Canvas.ClipRect(context.Bounds);
            context.Canvas.Translate(-scroll.X, -scroll.Y);
        }
        context.Canvas.Translate(context.Bounds.Left, context.Bounds.Top);

        var painting = new TextPainting(Layout, _style, Color.WithAlpha(1), VisibleCharacters);
        if (_poses is null)
            (_picture ??= new TextPicture()).Draw(context, painting, alpha);
        else
            painting.PaintPosed(context, _poses, alpha);
    }

    // A text too long for its rectangle, or outlined, may reach beyond it; a posed one, anywhere.
    internal override Rect? Reach(Rect bounds) =>
        _poses is null ? new Rect(bounds.Min - bounds.Size, bounds.Size * 3) : null;

    internal override void Describe(FrameRecord record)
    {
        base.Describe(record);
        record.Add(Value);
        record.Add(_style);
        record.Add(Font);
        record.Add(Language);
        record.Add(Markup);
        record.Add(IsRightToLeft);
        record.Add(VisibleCharacters);
        record.Add(Scroll is { } scroll ? new Vector2(scroll.X, scroll.Y) : null);
        foreach (var pose in _poses ?? [])
        {
            record.Add(pose.Scale);
            record.Add(pose.Offset);
        }
    }

    /// <summary>Whether it holds the picture of its text, painted when it was last drawn.</summary>
    internal bool HasPicture => _picture is not null;

    protected override void OnDisabled() => GiveUpPicture();

    internal void GiveUpPicture()
    {
        _picture?.Dispose();
        _picture = null;
    }
}
