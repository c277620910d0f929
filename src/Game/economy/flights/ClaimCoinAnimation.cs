/// <summary>A burst of coins that flies into the coin counter. It only shows a gain that has already been credited.</summary>
public sealed class ClaimCoinAnimation : Component
{
    public const int CoinCount = 8;

    /// <summary>
    /// The same key loads the prefab in Show and registers Layout as its template, so the two must
    /// stay equal.
    /// </summary>
    private const string PATH = "Game/Prefabs/Animation/ClaimCoinAnimation";

    private SoundSource _audioSource = null!;

    /// <summary>Raised when the first coin lands.</summary>
    public event Action? OnUpdateCoin;

    /// <summary>
    /// Raised 1.46 s after the first coin is launched, just before this node is destroyed.
    /// </summary>
    public event Action? OnAnimationCompleted;

    public SoundClip? CoinShow { get; set; }

    public SoundClip? CoinCollect { get; set; }

    public Vector2 StartPos { get; set; }

    public Vector2 TargetPos { get; set; }

    /// <summary>Flies from a place on the scene's canvas; without a counter it only calls back.</summary>
    public static async Task<ClaimCoinAnimation?> Show(int count, Vector2 startPos, Action? callback = null)
    {
        // Both positions must be in the space of the current UI canvas, because that canvas
        // becomes the parent of the burst.
        if (CoinHud.Current is { } hud)
            return await Show(count, startPos, hud.GetFlyAnimationTargetPos(), Utils.GetCurrentUiCanvas()!, callback);
        callback?.Invoke();
        return null;
    }

    /// <summary>
    /// The task completes once the animation is loaded, not when the coins have landed; wait for
    /// the callback to know that the burst is over.
    /// </summary>
    public static async Task<ClaimCoinAnimation> Show(
        int count,
        Vector2 startPos,
        Vector2 targetPos,
        Node parent,
        Action? callback = null
    )
    {
        var animation = await AddressableUtils.AsyncLoadAsSceneObject<ClaimCoinAnimation>(PATH, parent);
        (animation.StartPos, animation.TargetPos) = (startPos, targetPos);
        // Adding a null callback leaves the event unchanged, so no check is needed.
        animation.OnAnimationCompleted += callback;
        animation.OnUpdateCoin += () => UpdateCounter(count);
        return animation;
    }

    public void PlayAudio(SoundClip? clip)
    {
        if (clip is not null)
            _audioSource.PlayOneShot(clip);
    }

    protected override void OnStart() => Play().Forget();

    private static void UpdateCounter(int gained)
    {
        // Count is used just for the floating "+n". The number itself is read from the inventory,
        // so it ends at the true balance even if several bursts overlap.
        CoinHud.Current?.PlayShakeAnimation();
        CoinHud.Current?.PlayAddNumberAnimation(gained);
        CoinHud.Current?.SetNumber(Managers.Inventory.Coin);
    }

    [Template(PATH)]
    internal static Node Layout(ClaimCoinAnimation self)
    {
        self.CoinShow = Assets.Get<SoundClip>("Common/Audio/gold_item_show");
        self.CoinCollect = Assets.Get<SoundClip>("Common/Audio/gold_item_get");
        return Ui.Group("ClaimCoinAnimation").Sorted(2).WithSound().Into(out self._audioSource);
    }

    private async Task Play()
    {
        // Show sets the positions and callbacks only after the load returns, so a frame passes
        // before they are used.
        await Wait.Frame(Lifetime);
        var coin = await AddressableUtils
            .AsyncLoadAs<Template>(Node, FlyCoin.TemplateKey)
            .WithSilentCancellation(Lifetime);
        if (coin is null)
            return;

        PlayAudio(CoinShow);
        // This clock runs beside the launch loop. The eighth coin leaves at 7 x 0.07 = 0.49 s,
        // which gives it 0.97 s before the node, the parent of all the coins, is destroyed at 1.46
        // s. Raising CoinCount or the spacing means lengthening this wait too.
        _ = new Sequence(Node)
            .Wait(1.46f)
            .CallAt(0.5f, () => PlayAudio(CoinCollect))
            .Then(() => OnAnimationCompleted?.Invoke())
            .Then(Node.Destroy);
        for (var index = 0; index < CoinCount; index++)
        {
            Launch(Node.AddChild(coin.Build()), isFirst: index == 0);
            await Wait.Seconds(0.07f, Lifetime);
        }
    }

    private void Launch(Node coin, bool isFirst)
    {
        var flight = CoinFlight.Launch(Node, coin, StartPos.WithZ(), TargetPos.WithZ());
        // One coin alone updates the counter, so a burst shows a single "+n" instead of eight.
        if (isFirst)
            flight.Call(() => OnUpdateCoin?.Invoke());
        flight.Wait(0.02f).Then(Managers.Vibration.PlayLight).Then(coin.Destroy);
    }
}
