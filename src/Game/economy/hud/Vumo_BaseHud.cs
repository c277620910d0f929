namespace Vumo;

/// <summary>A counter at the top of the screen: an icon and a number that follows one inventory key.</summary>
public class Vumo_BaseHud : Component
{
    private const float IconShare = 44f / 234;

    protected readonly float _increaseAnimTime = 0.3f;
    protected int _currentNumber;
    protected Node _bgNode = null!;
    protected Node _icon = null!;
    protected Text _text = null!;

    private Tween? _numTween;

    /// <summary>Empty for a counter that is not bound to the inventory.</summary>
    public string InventoryKey { get; set; } = "";

    /// <summary>Off while something flies to the counter, so that the number changes as it lands.</summary>
    public bool AutoUpdate { get; protected set; } = true;

    /// <summary>Where a gain floats up from, measured from the foot of the icon.</summary>
    protected virtual Vector2 AddNumberOffset => new(178, -30);

    public void SetNumber(int num)
    {
        _numTween?.Kill();
        ShowNumber(num);
    }

    public Tween IncreaseTo(int num, float duration, Action? callback = null)
    {
        _numTween?.Kill();
        return _numTween = Tween
            .Count(_currentNumber, num, duration, ShowNumber)
            .BoundTo(Node)
            .Then(() => callback?.Invoke());
    }

    public Tween IncreaseBy(int num, float duration, Action? callback = null) =>
        IncreaseTo(_currentNumber + num, duration, callback);

    public Node GetIconNode() => _icon;

    public virtual Vector3 GetIconPos() => _icon.OrNull()?.Position ?? Vector3.Zero;

    public virtual void SetAutoUpdate(bool isAuto) => AutoUpdate = isAuto;

    public virtual void PlayShakeAnimation() { }

    public virtual void PlaySparks() => Node.Find("HudSparks")?.Get<Particles>()?.Restart();

    public virtual void PlayAddNumberAnimation(int num) =>
        AddNumberToast.Show(Node, $"+{num}", AddNumberOffset, duration: 1, distance: 42).Forget();

    /// <summary>Lifts the counter above dialogs, where it can be seen but not tapped.</summary>
    public virtual void SetTop() => Node.Sorted(1).Require<Canvas>().TakesTouches = false;

    public virtual void RevertToOriginLayer()
    {
        if (Node.Get<Canvas>() is { } canvas)
            (canvas.OverrideSorting, canvas.TakesTouches) = (false, true);
    }

    /// <summary>A plate with its icon over the left end; the counter is placed by the foot of that icon.</summary>
    protected static Node Counter(string name, string icon, Color sparks, params Node[] parts) =>
        Ui.Group(
                name,
                Ui.Layer("Bg", Kit.Plate("Plate", 190, 62).Right(), Ui.Picture("Icon", icon, 88).Left())
                    .Holding(parts)
                    .NoTouch(),
                Effects.Burst("HudSparks", 80, sparks).OnDemand().Anchor(IconShare, 0.5f)
            )
            .Sized(234, 88)
            .Pivot(IconShare, 0)
            .Faded(1);

    /// <summary>The brown line on the plate.</summary>
    protected static Node PlateText(string name) =>
        Kit.Label(name, "", Kit.StyleOn(Hue.Cream, 34) with { Wrap = false }).Stretch(92, 14, 16, 18);

    /// <summary>Counts to an amount that arrived unseen, and floats what was gained.</summary>
    protected void CatchUpTo(int amount)
    {
        if (_currentNumber < amount)
            PlayAddNumberAnimation(amount - _currentNumber);
        IncreaseTo(amount, _increaseAnimTime);
    }

    protected override void OnCreated() =>
        (_bgNode, _icon, _text) = (Node["Bg"], Node["Bg/Icon"], Node.Require<Text>("Bg/Text"));

    protected override void OnStart()
    {
        if (InventoryKey == "")
            return;
        SetNumber(Managers.Inventory.GetAmount(InventoryKey));
        Managers.Inventory.OnInventoryChanged += OnInventoryChanged;
    }

    protected override void OnDestroyed()
    {
        if (InventoryKey != "")
            Managers.Inventory.OnInventoryChanged -= OnInventoryChanged;
    }

    private void ShowNumber(int num) => (_currentNumber, _text.Value) = (num, $"{num}");

    private void OnInventoryChanged(string key, int change)
    {
        if (AutoUpdate && key == InventoryKey)
            IncreaseTo(Managers.Inventory.GetAmount(key), _increaseAnimTime);
    }
}
