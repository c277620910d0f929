public sealed partial class GameController
{
    private const int _rayGoodsLayer = 1 << LevelLayers.Goods | 1 << LevelLayers.Outline;

    /// <summary>How far a finger may stray over the bare floor before it lets go of its goods.</summary>
    private const float LetGoDistance = 130;

    /// <summary>How far from a tap, in logical pixels, a goods is still under the fingertip: about a finger's width.</summary>
    private const float FingerReach = 40;

    private float _rayMaxDistance;
    private Goods? _selectedGoods;
    private Vector2 _touchStartPos;

    /// <summary>
    /// The goods that a tap at a screen position touches, whether or not it can be picked: the one seen there, or else
    /// the one seen nearest to it under the fingertip, so that a tap into a donut's hole takes the donut.
    /// </summary>
    /// <remarks>A tutorial draws its goods on top of the rest, so they are seen and reached however deep they lie.</remarks>
    public Goods? GoodsAt(Vector2 screenPosition) =>
        Physics
            .Touch(_mainCamera, screenPosition, FingerReach, _rayMaxDistance, _rayGoodsLayer, PassedThrough)
            ?.Collider.Node.Get<Goods>();

    /// <summary>The goods that is seen at a screen position, whether or not it can be picked.</summary>
    public Goods? GoodsSeenAt(Vector2 screenPosition) =>
        Physics
            .Raycast(_mainCamera.ScreenRay(screenPosition), _rayMaxDistance, _rayGoodsLayer, PassedThrough)
            ?.Collider.Node.Get<Goods>();

    private Predicate<Collider>? PassedThrough => IsTutorial ? IsUntouchable : null;

    protected override void OnTouchBegin(Touch touch)
    {
        // A finger lifted over a widget was not heard, and must not leave its goods to this press.
        Deselect();
        if (GoodsAt(touch.Position) is { CanBePicked: true } goods)
            Select(goods, touch.Position);
    }

    protected override void OnTouchMoved(Touch touch)
    {
        var goods = GoodsAt(touch.Position);
        if (goods is null && Vector2.Distance(touch.Position, _touchStartPos) > LetGoDistance)
            Deselect();
        else if (goods is { CanBePicked: true } && goods != _selectedGoods)
            Select(goods, touch.Position);
    }

    protected override void OnTouchEnded(Touch touch)
    {
        // A magnet or a rocket may have taken the goods while the finger was down.
        if (_selectedGoods is not { CanBePicked: true } goods)
        {
            Deselect();
            return;
        }
        _selectedGoods = null;
        Managers.Vibration.PlayTiny();
        PickUpGoods(goods);
    }

    protected override void OnTouchCancelled() => Deselect();

    private static bool IsUntouchable(Collider collider) => collider.Node.Get<Goods>() is { EnableTouch: false };

    private void Select(Goods goods, Vector2 position)
    {
        Deselect();
        Audio.PlayTabAudio();
        goods.SetHighlight(true);
        goods.ScaleUp();
        _selectedGoods = goods;
        _touchStartPos = position;
    }

    private void Deselect()
    {
        if (_selectedGoods is { CanBePicked: true })
            _selectedGoods.Restore();
        else if (_selectedGoods is { IsDestroyed: false, IsPickedUp: false })
            _selectedGoods.PutDown();
        _selectedGoods = null;
    }
}
