/// <summary>The scene's coin counter; a tap on it leads to the shop.</summary>
public sealed class CoinHud : Vumo_CoinHud
{
    private Button _button = null!;
    private Node _plus = null!;

    public static CoinHud? Current { get; private set; }

    protected override Vector2 AddNumberOffset => new(80, -40);

    public static Node Layout()
    {
        var counter = Face().Pressable().With<CoinHud>().Into(out CoinHud self).Into(out self._button);
        self._plus = counter["Bg/Icon"].AddChild(Kit.IconBadge("Plus", Hue.Green, Icons.Plus, 38).At(27, -26));
        return counter;
    }

    public static void TrySetAutoUpdate(bool autoUpdate) => Current?.SetAutoUpdate(autoUpdate);

    /// <summary>This counter never catches up by itself: the flying coins set its number as they land.</summary>
    public override void SetAutoUpdate(bool isAuto) => AutoUpdate = isAuto;

    public void SetInteractable(bool interactable)
    {
        _button.Interactable = interactable;
        _plus.SetActive(interactable);
    }

    /// <summary>The icon's place on the scene's canvas.</summary>
    public Vector2 GetFlyAnimationTargetPos() => Utils.GetCurrentUiCanvas()!.ToLocal(GetIconPos()).AsVector2();

    protected override void OnCreated()
    {
        base.OnCreated();
        Current = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _button.Clicked += OnClicked;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (Current == this)
            Current = null;
    }

    private static void OnClicked()
    {
        if (Quillmoor.SceneHelper.IsHomeScene())
            NavigationController.Current?.SwitchPage(NavigationController.SHOP_PAGE_INDEX);
        else
            Managers.Iap.ShowShop(Utils.GetCurrentUiCanvas()!, PurchaseRoute.COIN_HUD, null);
    }
}
