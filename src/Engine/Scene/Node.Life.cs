namespace Zorbel.Engine;

public sealed partial class Node
{
    private CancellationTokenSource? _lifetime;

    /// <summary>The node's own switch, whatever its parents' are.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the node is in a live scene with itself and all its parents active.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>Whether the node has entered a scene and so has woken its components.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new(canceled: true) : (_lifetime ??= new()).Token;

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        Changing();
        IsActive = active;
        RefreshActive();
        Parent?.Notify(Hook.ChildrenChanged);
    }

    /// <summary>Destroys this subtree at the end of the frame.</summary>
    public void Destroy()
    {
        Changing();
        World.Service<LifeCycle>().DestroyLater(this);
    }

    public void DestroyChildren() => _children.ForEach(child => child.Destroy());

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        var nodes = Subtree();
        foreach (var node in nodes)
        {
            foreach (var component in node._components.ToArray())
                component.Retire();
        }
        foreach (var node in nodes)
            (node.IsDestroyed, node.IsLive) = (true, false);
        Detach();
        foreach (var node in nodes)
        {
            if (node._lifetime is { } lifetime)
                Log.Guard(lifetime.Cancel);
        }
    }

    /// <summary>Brings a dormant subtree to life: every component is created, then the active ones are enabled.</summary>
    internal void Awaken()
    {
        var nodes = Subtree();
        foreach (var node in nodes)
            (node.IsLive, node.IsActiveInTree) = (true, node.IsActive && node.Parent?.IsActiveInTree != false);

        CreateComponents();
        foreach (var node in nodes)
            node.RefreshComponents();
    }

    // Children come first, so that a component can use the widgets below it as soon as it is created.
    private void CreateComponents()
    {
        foreach (var child in _children.ToArray())
            child.CreateComponents();
        for (var i = 0; i < _components.Count; i++)
            _components[i].Create();
    }

    private void RefreshActive()
    {
        var active = IsLive && IsActive && Parent?.IsActiveInTree != false;
        if (active == IsActiveInTree)
            return;

        var nodes = Subtree();
        foreach (var node in nodes)
            node.IsActiveInTree = node.IsLive && node.IsActive && node.Parent?.IsActiveInTree != false;
        foreach (var node in nodes)
            node.RefreshComponents();
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshEnabled();
    }
}
