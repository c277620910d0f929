namespace Zorbel.Engine;

/// <summary>One object of the scene tree: a name, a place, a rectangle, children and components.</summary>
/// <remarks>A new node is dormant: its components hear nothing until it is put under a node of a live scene.</remarks>
public sealed partial class Node
{
    private readonly List<Node> _children = [];

    public Node(string name, params ReadOnlySpan<Node?> children)
    {
        Name = name;
        foreach (var child in children)
            child?.SetParent(this);
    }

    public string Name { get; set; }

    /// <summary>From 0 to 31; cameras and rays choose nodes by it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The names from the top of the tree down to this node.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Changing();
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.Notify(Hook.ChildrenChanged);
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Appends a child and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes this node the last child of another, keeping its local values or else its place on screen.</summary>
    public void SetParent(Node parent, bool keepWorld = false)
    {
        if (parent == Parent)
            return;
        Changing();
        parent.Changing();
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' cannot become its own descendant.");
        if (parent.IsDestroyed || IsDestroyed)
            throw new OperationCanceledException($"'{Name}' or its new parent '{parent.Name}' is destroyed.");

        var (position, rotation, scale, size) = keepWorld ? (Position, Rotation, WorldScale, Size) : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        UpdateRect();
        if (keepWorld)
        {
            (Size, Rotation, WorldScale) = (size, rotation, scale);
            Position = position;
        }

        if (IsLive)
        {
            NotifySubtree(Hook.ParentChanged);
            RefreshActive();
        }
        else if (parent.IsLive)
        {
            Awaken();
        }
        parent.Notify(Hook.ChildrenChanged);
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a slash-separated path, active or not, or null.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        path = path.Trim('/');
        if (path.IsEmpty)
            return this;

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(path[name.Length..]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The descendant at a path that the layout is known to have.</summary>
    public Node this[string path] =>
        Find(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'.");

    /// <summary>This node and everything below it, parents first.</summary>
    public List<Node> Subtree()
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node._children)
                Collect(child);
        }
    }

    /// <summary>Copies this subtree with its components' fields and puts the copy under a parent.</summary>
    public Node Clone(Node parent) => parent.AddChild(NodeCloner.Clone(this));

    public override string ToString() => Path;

    // A worker that changes a live node tears the frame that is being stepped or drawn meanwhile.
    private void Changing()
    {
        if (World.GuardedThread != 0 && IsLive && Environment.CurrentManagedThreadId != World.GuardedThread)
            throw new InvalidOperationException(
                $"'{Path}' is live, so only the frame loop's thread may change it: await back onto the frame loop."
            );
    }

    private void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?._children.Remove(this);
        parent?.Notify(Hook.ChildrenChanged);
    }
}
