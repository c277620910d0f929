/*
 * Runs the payout screen as one timed sequence. Show loads it and stores where the chest starts;
 * OnStart then pays first and plays the show afterwards. PlayChest moves the chest, waits out its
 * clip, reveals the title and coins and finally enables the button, while events in the clip
 * trigger the light and the burst. The tap on the button fades the screen and sends the coins
 * flying, and the screen is destroyed when that flight calls back.
 */
using Vumo;

/// <summary>
/// Pays a VIP season's final bundle at the month's end: a chest leaps from the widget, bursts open and counts up its
/// coins. They are credited and marked paid as the screen opens, so that leaving it early loses nothing.
/// </summary>
public sealed partial class PassFinalBundleRewardDialog : Component
{
    public const string PATH = "Pass/Prefabs/PassFinalBonusRewardDialog";
    private const string ChestJumpSound = "Pass/Audio/pass_chest_jump.mp3";
    private const string OpenChestSound = "Pass/Audio/pass_chest_open.mp3";
    private static readonly Vector2 CoinsFlyFrom = new(0, 200);

    private FadeInAnim _title = null!;
    private FadeInAnim _coinParent = null!;
    private Text _count = null!;
    private Particles _coinLight = null!;
    private Rig _chestAnim = null!;
    private Button _claimBtn = null!;
    private FadeInAnim _claimBtnAnim = null!;
    private Image _light = null!;
    private CanvasGroup _canvasGroup = null!;
    /// <summary>
    /// Becomes the chest's position as PlayChest begins, so Show has to set it before OnStart runs.
    /// </summary>
    private Vector3 _startPos;
    /// <summary>
    /// Read once in PayOut and kept, so the count-up and the flying coins show the same amount that
    /// was credited.
    /// </summary>
    private int _coinCount;
    private bool _isClaimed;

    public static async Task<PassFinalBundleRewardDialog> Show(Node parent, Vector3 startPos)
    {
        var dialog = await AddressableUtils.AsyncLoadAsSceneObject<PassFinalBundleRewardDialog>(PATH, parent);
        dialog._startPos = startPos;
        return dialog;
    }

    protected override void OnStart()
    {
        PayOut();
        PlayChest().Forget();
        this.ScheduleTask(1, () => Play(OpenChestSound));
    }

    private void PayOut()
    {
        _coinCount = Managers.Pass.GetCurrentFinalBundleCoin();
        RewardItem[] coins = [new(RewardType.Coin, _coinCount)];
        coins.ClaimAheadOfCounter(GainWay.PASS);
        Managers.Pass.SetFinalCoinClaimed();
    }

    /// <summary>
    /// Counted from the start, the chest leaps at 0.1 s, the title comes at about 2 s, the coins at
    /// 2.05 s and the button at 2.6 s. The waits are bound to Lifetime, as the screen may go away
    /// in the middle of the show.
    /// </summary>
    private async Task PlayChest()
    {
        // Listens before the rig is released, so that no event of the clip is missed.
        _chestAnim.EventFired += OnChestEvent;
        var chest = _chestAnim.Node;
        chest.Position = _startPos;
        chest.SetActive(true);
        await Wait.Seconds(0.1f, Lifetime);

        Play(ChestJumpSound);
        _chestAnim.IsFrozen = false;
        UiUtils.LocalJumpByParabola(chest, Vector3.Zero, 0.4f, jumpHeight: 120, jumpDuration: 0.24f);
        // With the 1.5 s clip this waits 1.9 s; with no current clip it waits just 0.4 s.
        await Wait.Seconds((_chestAnim.Current?.Clip.Length ?? 0) + 0.4f, Lifetime);

        _ = _title.Play();
        await Wait.Seconds(0.05f, Lifetime);
        await RevealCoins();
        await Wait.Seconds(0.05f, Lifetime);

        _ = _claimBtnAnim.Play();
        _claimBtn.Interactable = true;
        _claimBtn.Node.Require<BreathAnim>().Play(1, 3);
    }

    /// <summary>
    /// The returned task covers only the 0.5 s count. The scaling takes 0.5 + 0.1 + 0.1 = 0.7 s, so
    /// its last 0.2 s run on while PlayChest continues. The burst is timed for 0.5 s, when the
    /// coins are at their largest and the count is complete.
    /// </summary>
    private Task RevealCoins()
    {
        _coinParent.Play();
        var coins = _coinParent.Node;
        _ = new Sequence(coins)
            .Append(coins.TweenScale(1.3f, 0.5f))
            .Append(coins.TweenScale(0.94f, 0.1f))
            .Append(coins.TweenScale(1, 0.1f));
        this.ScheduleTask(0.5f, _coinLight.Play);
        return Tween.Count(0, _coinCount, 0.5f, shown => _count.Value = $"{shown}").AsyncWaitForCompletion(Lifetime);
    }

    private void OnChestEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == "particle")
        {
            _chestAnim.Node.Require<Particles>("Particle").Play();
            var ribbon = _chestAnim.Node.Require<Rig>("Ribbon");
            // The ribbon is built hidden, so it is switched on before its clip plays.
            ribbon.Node.SetActive(true);
            ribbon.Play("idle");
        }
        else if (clipEvent.Name == "light")
        {
            _light.Node.TweenFade(1, 0.5f);
            UiUtils.DoRotate360(_light.Node, 20);
        }
    }

    private void OnClaimBtnClicked()
    {
        // The first tap alone claims: a second would fly the coins again and close twice.
        if (_isClaimed)
            return;
        _isClaimed = true;
        _claimBtn.Interactable = false;
        _canvasGroup.TweenFade(0, 0.1f);
        // The node has to outlive the 0.1 s fade, so it is destroyed in the callback and not here.
        Managers.Pass.ShowCoinAnimation(_coinCount, CoinsFlyFrom, () => Vumo_Panel.DestroyPanel(Node));
    }

    private static void Play(string sound) => Managers.Audio.PlayOneShot(Assets.Get<SoundClip>(sound));
}
