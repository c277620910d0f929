/// <summary>One thing of the pile: its switches between the field and the tray, and its motions.</summary>
public partial class Goods : Component
{
    private static readonly Outline HighlightOutline = new(Color.White, Width: 6, Edge: Color.Rgb(0x14206B));

    /// <summary>In the goods' own space, and askew, so that no two of a pile turn alike.</summary>
    private static readonly Vector3 TumbleAxis = new(0.5f, 0.3f, 0.4f);

    private Collider _collider = null!;
    private Body? _rigidbody;
    private MeshRenderer _meshRenderer = null!;
    private bool _hasOutline;
    private Vector3 _originScale;

    public enum GoodsAnimationState
    {
        Idle = 0,
        Fly = 1,
        Jump = 2,
        Press = 3,
        Merge = 4,
        Magnet = 5,
    }

    public string Id { get; set; } = "";

    /// <summary>The Euler angles it has in the tray.</summary>
    public Vector3 PickedUpRotate { get; set; } = new(0, 90, 90);

    /// <summary>Where it rests relative to its cell, in canvas units.</summary>
    public Vector2 PickedUpOffset { get; set; }

    /// <summary>Its size in the tray, relative to its own.</summary>
    public float PickedUpScale { get; set; } = 0.5f;

    /// <summary>Its size under a finger or in a hint, relative to its own.</summary>
    public float ScaleUpSize { get; set; } = 1.08f;

    /// <summary>The cell it rests in or is on its way to.</summary>
    public GameBoardCell? BoardCell { get; private set; }

    public GoodsAnimationState AnimationState { get; private set; }

    /// <summary>It has left the field: for the tray, for the magnet or as a rocket's target.</summary>
    public bool IsPickedUp { get; private set; }

    public bool EnableTouch { get; set; } = true;

    public bool CanBePicked => !IsDestroyed && EnableTouch && !IsPickedUp;

    /// <summary>The tutorial points at it, so it stays in front of the dimming.</summary>
    public bool IsTutorial { get; set; }

    /// <summary>It is one of three alike that the tray is clearing.</summary>
    public bool NeedMerge { get; set; }

    /// <summary>Whether <see cref="Restore"/> gives it back to physics.</summary>
    public bool NeedRestoreKinematic { get; set; } = true;

    public bool IsTrigger
    {
        get => _collider.IsTrigger;
        set => _collider.IsTrigger = value;
    }

    public bool IsKinematic
    {
        get => _rigidbody?.IsKinematic ?? true;
        set => _rigidbody?.IsKinematic = value;
    }

    public bool IsCastShadows
    {
        get => _meshRenderer.CastsShadows;
        set => _meshRenderer.CastsShadows = value;
    }

    public void SetId(string id) => Id = id;

    /// <summary>Lets a highlight draw the outline; until then it only changes the layer.</summary>
    public void SetOutlineMaterial() => _hasOutline = true;

    public void SetPhysicMaterial(PhysicsMaterial? material) => _collider.Material = material ?? _collider.Material;

    /// <summary>Changes the velocity at once.</summary>
    public void AddForce(Vector3 force) => _rigidbody?.AddVelocity(force);

    /// <summary>Throws it tumbling, the faster the harder; a push alone would slide it through the air.</summary>
    public void Toss(Vector3 force)
    {
        AddForce(force);
        _rigidbody?.AddSpin(Vector3.Transform(TumbleAxis, Node.Rotation) * force.Length());
    }

    public void StopMoving() => _rigidbody?.Stop();

    public void SetHighlight(bool on)
    {
        _flashSequence?.Kill();
        SetLayer(on || IsTutorial ? LevelLayers.Outline : LevelLayers.Goods);
        SetOutline(on);
    }

    /// <summary>Takes back the look it had under the finger.</summary>
    public void PutDown()
    {
        SetHighlight(false);
        RestoreOriginalSize();
    }

    public virtual void PickedUp()
    {
        LeavePlay();
        IsTrigger = true;
        IsCastShadows = false;
        SetLayer(LevelLayers.Board);
    }

    /// <summary>It stays in the pile, solid and still, until the rocket arrives.</summary>
    public void MarkTargetedByRocket() => LeavePlay();

    /// <summary>Returns it to the field.</summary>
    public void Restore()
    {
        LeaveCell();
        EnableTouch = true;
        IsPickedUp = false;
        IsTrigger = false;
        IsCastShadows = true;
        if (NeedRestoreKinematic)
            IsKinematic = false;
        StopMotions();
        Node.TweenScale(_originScale, 0.24f);
        if (!IsTutorial)
            SetHighlight(false);
    }

    /// <summary>Gives up its cell, so that a flight or hop still under way no longer touches it.</summary>
    public void LeaveCell()
    {
        SetCellShadow(false);
        BoardCell = null;
    }

    /// <summary>The field is drawn behind the tray, where a goods on its way out would vanish for a moment.</summary>
    public void StayInFrontOfTray(float seconds)
    {
        if (IsTutorial)
            return;
        SetLayer(LevelLayers.Board);
        CallAfter(
            seconds,
            () =>
            {
                if (!IsPickedUp && Node.Layer == LevelLayers.Board)
                    SetLayer(LevelLayers.Goods);
            }
        );
    }

    public void SetCellShadow(bool isShow) => BoardCell?.SetShadow(this, isShow);

    protected override void OnCreated()
    {
        (NeedMerge, IsTutorial, EnableTouch) = (false, false, true);
        _collider = Node.Require<Collider>();
        _rigidbody = Node.Get<Body>();
        _meshRenderer = Node.Require<MeshRenderer>();
        _originScale = Node.LocalScale;
        IsKinematic = true;
    }

    private void LeavePlay()
    {
        EnableTouch = false;
        IsPickedUp = true;
        IsKinematic = true;
        PutDown();
    }

    private void SetLayer(int layer)
    {
        Node.Layer = layer;
        foreach (var child in Node.Children)
            child.Layer = layer;
    }

    /// <summary>Has the renderer take in this goods' model before the frame that first draws it.</summary>
    public void TakeInModel() => _meshRenderer.Mesh?.TakeIn();

    private void SetOutline(bool on) => _meshRenderer.Outline = on && _hasOutline ? HighlightOutline : null;
}
