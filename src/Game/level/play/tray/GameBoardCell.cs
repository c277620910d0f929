/// <summary>One place of the tray: a picture on the canvas, with a point in the 3D world under it.</summary>
public sealed class GameBoardCell : Component
{
    private Camera _mainCamera = null!;
    private Camera _uiCamera = null!;
    private Node _shadow = null!;
    private Image _light = null!;
    private Image _red = null!;
    private float _distance;
    private Vector3 _originPosition;
    private Sequence? _pressSequence;

    /// <summary>Those that have come to rest here and not yet left: the next may land before the last has gone.</summary>
    private readonly HashSet<Goods> _restingGoods = [];

    public int Index { get; private set; }

    public void Init(int index, Camera camera, Camera uiCamera, float distance) =>
        (Index, _mainCamera, _uiCamera, _distance) = (index, camera, uiCamera, distance);

    /// <summary>The world point seen at an offset, in canvas units, from where the cell rests.</summary>
    public Vector3 GetWorldPosition(Vector2 offset)
    {
        var onScreen = _uiCamera.WorldToScreen(_originPosition).XY() + offset * UiUtils.ExpandCanvasScale;
        return _mainCamera.ScreenToWorld(onScreen.WithZ(_distance));
    }

    public Vector2 GetCanvasPosition() => Node.GetInParents<Canvas>()!.Node.ToLocal(Node.Position).XY();

    public void PressHeavily() => Press(CellBounce.Heavy);

    public void PressLightly() => Press(CellBounce.Light);

    public void Press(CellBounce bounce)
    {
        ShowLight(bounce.LightAlpha, bounce.LightDuration);
        Bounce(bounce);
    }

    public void ShowLight(float alpha, float duration)
    {
        _light.KillTweens();
        _light.Alpha = alpha;
        _light.TweenFade(0, duration);
    }

    /// <summary>Shows the shadow while any goods rests here: one that leaves takes away only its own.</summary>
    public void SetShadow(Goods goods, bool isOn)
    {
        if (isOn)
            _restingGoods.Add(goods);
        else
            _restingGoods.Remove(goods);
        _shadow.SetActive(_restingGoods.Count > 0);
    }

    public void SetRedAlert(bool isOn)
    {
        _red.KillTweens();
        if (isOn)
            _red.TweenFade(1, 0.8f).After(0.36f).Forever(LoopMode.BackAndForth);
        else
            _red.TweenFade(0, 0.16f);
    }

    /// <summary>Tells the player that the glove has nothing to take.</summary>
    public void PlayGloveAnimation()
    {
        _red.KillTweens();
        _red.TweenFade(1, 0.1f);
        // Apart from the bounce, which a goods that lands here would cut short, leaving the cell red.
        _red.TweenFade(0, 0.1f).After(Bounce(CellBounce.Heavy).Duration);
    }

    protected override void OnCreated()
    {
        _shadow = Node["Shadow"];
        _light = Node.Require<Image>("Light");
        _red = Node.Require<Image>("Red");
    }

    protected override void OnStart() => _originPosition = Node.Position;

    private Sequence Bounce(CellBounce bounce)
    {
        _pressSequence?.Kill();
        return _pressSequence = bounce.Play(Node, (y, duration) => Node.TweenAnchoredY(y, duration));
    }
}
