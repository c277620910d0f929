namespace Zorbel.Engine;

/// <summary>A piece of behaviour on a node, driven through its hooks; a hook that throws is logged and no more.</summary>
public abstract partial class Component
{
    private Node? _node;
    private bool _created;
    private bool _retired;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    /// <summary>Whether the component is enabled on an active node, and so between its enabled and disabled hooks.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken Lifetime => Node.Lifetime;

    internal bool IsAttached => _node is not null;

    internal bool HasStarted { get; set; }

    internal bool IsStepped { get; set; }

    /// <summary>Runs once when the node enters a scene, active or not, after its children's.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once before the first frame hook, parent before child, and waits while the node is inactive.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs every frame after the waits, tweens and animations have moved things.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Runs when the node's size or pivot has changed.</summary>
    protected virtual void OnRectChanged() { }

    /// <summary>Runs when the node or one above it has moved to another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>Runs when a direct child has come, gone, changed its place in the order or been switched.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(Node node) =>
        _node = _node is null
            ? node
            : throw new InvalidOperationException($"This {GetType().Name} has a node already.");

    internal void Create()
    {
        if (_created)
            return;
        _created = true;
        Run(Hook.Created);
    }

    internal void RefreshEnabled()
    {
        if (_node is { IsActiveInTree: false })
            StopRoutines();

        var running = _created && !_retired && Enabled && Node.IsActiveInTree;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            World.Service<LifeCycle>().Enlist(this);
        Run(running ? Hook.Enabled : Hook.Disabled);
    }

    internal void Retire()
    {
        if (_retired)
            return;
        _retired = true;
        RefreshEnabled();
        StopRoutines();
        CancelCalls();
        Run(Hook.Destroyed);
        IsDestroyed = true;
    }

    internal void Run(Hook hook, bool flag = false)
    {
        if (!_created || IsDestroyed)
            return;
        try
        {
            switch (hook)
            {
                case Hook.Created:
                    OnCreated();
                    break;
                case Hook.Enabled:
                    OnEnabled();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Frame:
                    OnFrame();
                    break;
                case Hook.LateFrame:
                    OnLateFrame();
                    break;
                case Hook.Disabled:
                    OnDisabled();
                    break;
                case Hook.Destroyed:
                    OnDestroyed();
                    break;
                case Hook.RectChanged:
                    OnRectChanged();
                    break;
                case Hook.ParentChanged:
                    OnParentChanged();
                    break;
                case Hook.ChildrenChanged:
                    OnChildrenChanged();
                    break;
                case Hook.Focus:
                    OnFocus(flag);
                    break;
                case Hook.Pause:
                    OnPause(flag);
                    break;
                case Hook.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
