/*
 * Finds the two counters under its node when created and gives other code access to them through
 * Current. Show and Hide fade the whole group, while other methods switch, move or block a single
 * counter. A dialog borrows the coin counter with SetCoinHudParent, and RestoreCoinHud brings it
 * back to the place recorded at creation.
 */
using Vumo;

/// <summary>Holds the coin and lives counters of a scene, and lends the coin counter to dialogs.</summary>
public sealed class HudController : Component
{
    private const float FadeTime = 0.3f;

    private CanvasGroup _canvasGroup = null!;
    private CoinHud _coins = null!;
    private Vumo_HeartHud _lives = null!;
    private Vector2 _coinOriginPos;
    private ClickBlocker? _coinBlock;
    private ClickBlocker? _heartBlock;

    public static HudController? Current { get; private set; }

    public static Vumo_HeartHud? HeartHud => Current?._lives;

    public static CoinHud? CoinHud => Current?._coins;

    /// <summary>Both counters along the top of a safe area, with room for a button at each side.</summary>
    public static Node Layout() =>
        Ui.Layer(
                "HudController",
                CoinHud.Layout().Anchor(0.5f, 1).At(-192, -110),
                global::HeartHud.Layout().Anchor(0.5f, 1).At(60, -110)
            )
            .Faded(1)
            .With<HudController>();

    /// <summary>
    /// False without a controller. It stays true during the 0.3 s fade of Hide, because the node is
    /// switched off only afterwards.
    /// </summary>
    public static bool IsHeartHudShow() => Current is { Node.IsActive: true, _lives.Node.IsActive: true };

    public void Show()
    {
        // Hide leaves the node inactive, so it is switched on before the fade.
        Node.SetActive(true);
        FadeTo(1);
    }

    public void Hide() => FadeTo(0).Then(() => SetActive(false));

    public void SetActive(bool value) => Node.SetActive(value);

    public void SetCoinHudActive(bool value) => _coins.Node.SetActive(value);

    public void SetHeartHudActive(bool value) => _lives.Node.SetActive(value);

    public void SetToTopLayer() => Node.Sorted(1);

    /// <summary>
    /// Does nothing if the node has no canvas.
    /// </summary>
    public void RestoreOriginalLayer() => Node.Get<Canvas>()?.OverrideSorting = false;

    public void SetCoinHudParent(Node parent, bool canClick)
    {
        // Keeping the world position stops the counter from jumping on screen as it changes
        // parent.
        _coins.Node.SetParent(parent, keepWorld: true);
        _coins.SetInteractable(canClick);
    }

    public void RestoreCoinHud()
    {
        // The counter may have been destroyed together with the dialog that borrowed it.
        if (!_coins.IsAlive())
            return;
        // The parent comes first, since the anchored position is measured against it.
        _coins.Node.SetParent(Node);
        _coins.Node.AnchoredPosition = _coinOriginPos;
        _coins.Node.SetScale(1);
        _coins.SetInteractable(true);
    }

    public void SetOffsetLeft(float value) => Node.AnchoredPosition = new(value, 0);

    /// <summary>
    /// Lasts until RestoreCoinHud puts back the position recorded in OnCreated.
    /// </summary>
    public void SetCoinHudAnchoredX(float value) => _coins.Node.SetAnchoredX(value);

    /// <summary>
    /// Works through a blocker held in the field, apart from SetInteractable, which also hides the
    /// plus badge.
    /// </summary>
    public void SetCoinHudClickEnable(bool enable) => ClickBlocker.Set(ref _coinBlock, _coins.Node, isBlocked: !enable);

    public void SetHeartHudClickEnable(bool enable) =>
        ClickBlocker.Set(ref _heartBlock, _lives.Node, isBlocked: !enable);

    protected override void OnCreated()
    {
        Current = this;
        _canvasGroup = Node.Require<CanvasGroup>();
        (_coins, _lives) = (Node.Require<CoinHud>("CoinHud"), Node.Require<Vumo_HeartHud>("HeartHud"));
        _coinOriginPos = _coins.Node.AnchoredPosition;
    }

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }

    private Tween FadeTo(float alpha)
    {
        // Stops a running fade first, so that Show and Hide never pull the alpha both ways.
        _canvasGroup.KillTweens();
        return _canvasGroup.TweenFade(alpha, FadeTime);
    }
}
