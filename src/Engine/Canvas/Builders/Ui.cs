namespace Zorbel.Engine;

/// <summary>The nodes that layouts are made of; each starts in the middle of its parent.</summary>
public static partial class Ui
{
    /// <summary>A root canvas, drawn after the given camera or over all of them.</summary>
    public static Node Canvas(string name, Camera? camera = null, int order = 0, params Node?[] children) =>
        Group(name, children)
            .With<Canvas>(canvas =>
            {
                (canvas.Camera, canvas.SortingOrder) = (camera, order);
                // Children are created before their parents, and some of them measure the canvas then.
                canvas.FitScreen();
            });

    /// <summary>A node that draws nothing and has no size until it is given one.</summary>
    public static Node Group(string name, params Node?[] children) => new(name, children);

    /// <summary>A group that covers its parent.</summary>
    public static Node Layer(string name, params Node?[] children) => Group(name, children).Stretch();

    /// <summary>A picture at its own size.</summary>
    public static Node Picture(string name, string key)
    {
        var sprite = Assets.Get<Sprite>(key);
        var node = Group(name).Sized(sprite.Size.X, sprite.Size.Y).Pivot(sprite.Pivot.X, sprite.Pivot.Y);
        node.Add<Image>().Sprite = sprite;
        return node;
    }

    /// <summary>A picture fitted into a square, as will be any sprite it is given later.</summary>
    public static Node Picture(string name, string key, float size) =>
        Picture(name, key).Sized(size).With<Image>(image => image.PreserveAspect = true);

    /// <summary>A picture stretched to a size; one that has a border is sliced.</summary>
    public static Node Picture(string name, string key, float width, float height) =>
        Picture(name, key).Sized(width, height);

    /// <summary>A rectangle of one colour over its parent, such as a dimming layer.</summary>
    public static Node Fill(string name, Color color) => Layer(name).With<Image>(image => image.Color = color);

    /// <summary>An invisible rectangle over its parent that takes touches.</summary>
    public static Node TouchArea(string name) => Layer(name).Touchable();

    /// <summary>Children side by side; the row is as large as they are until it is sized or stretched.</summary>
    public static Node Row(string name, float spacing, params Node?[] children) =>
        Group(name, children).AsRow(spacing).Fitted();

    /// <summary>Children from top to bottom; the column is as large as they are until it is sized or stretched.</summary>
    public static Node Column(string name, float spacing, params Node?[] children) =>
        Group(name, children).AsColumn(spacing).Fitted();

    /// <summary>Equal cells row by row; the grid is as large as they are until it is sized or stretched.</summary>
    public static Node Grid(string name, int columns, Vector2 cell, Vector2 spacing, params Node?[] children) =>
        Group(name, children)
            .With<GridLayout>(grid => (grid.Columns, grid.CellSize, grid.Spacing) = (columns, cell, spacing))
            .Fitted();

    /// <summary>A scroll view over its parent, with the child "Viewport" and under that the content.</summary>
    /// <param name="content">Usually a row or column; it starts at the top or left and is stretched the other way.</param>
    public static Node Scroll(string name, Node content, Axis axis = Axis.Vertical)
    {
        if (axis == Axis.Vertical)
            content.StretchX().Pivot(0.5f, 1).Top(0);
        else
            content.StretchY().Pivot(0, 0.5f).Left(0);

        return Layer(name, TouchArea("Viewport").Clipped().Holding(content))
            .With<ScrollView>(scroll => (scroll.Content, scroll.Axis) = (content, axis));
    }
}
