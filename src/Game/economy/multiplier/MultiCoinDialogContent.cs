/*
 * Runs one coin offer from its entrance to its payout. OnStart reads the count and placement, so
 * Init has to come first. While the roller turns, each cell it reports resets the multiplied
 * amount, and that stored amount is what a watched video pays. Both claims stop the roller and
 * meet in Pay, which credits the coins, sets them flying and closes the content a second later. A
 * video that was not watched pays nothing and puts the offer back as it was.
 */
using Kelpo.Scripts.Ad;
using Vumo;

/// <summary>Offers coins as they are, or for a video multiplied by the cell that the roller stops on.</summary>
public sealed partial class MultiCoinDialogContent : DialogContent
{
    public const string PATH = "Common/Prefabs/MultiCoinDialogContent";

    private int _coinCount;
    /// <summary>
    /// Equals _coinCount times the multiple of the last reported cell. OnAdAnswered pays this
    /// figure, not a fresh reading of the roller.
    /// </summary>
    private int _adCoinCount;
    private string _placement = "";
    private Button _adClaimBtn = null!;
    private Button _claimBtn = null!;
    private Text _adClaimText = null!;
    private Text _adClaimCount = null!;
    private Text _claimCount = null!;
    private Node _coinTitle = null!;
    private Node _coin = null!;
    private Vumo_MultiplierRoller _roller = null!;
    private SoundSource _audioSource = null!;
    /// <summary>
    /// Null until the entrance first plays; kept so that a replay can kill it and Pay can complete
    /// it.
    /// </summary>
    private Sequence? _comeIn;

    private Node[] Choices => [_roller.Node, _adClaimBtn.Node, _claimBtn.Node];

    public static async Task<MultiCoinDialogContent> Show(Node parent, int coinCount, string placement)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<MultiCoinDialogContent>(PATH, parent);
        content.Init(coinCount, placement);
        return content;
    }

    public void Init(int coinCount, string placement) => (_coinCount, _placement) = (coinCount, placement);

    public void PlayComeInAnimation()
    {
        // A running entrance must go before the scales are reset, or two sequences would drive the
        // same nodes.
        _comeIn?.Kill();
        _coinTitle.SetScale(0.8f);
        _coin.SetScale(0);
        // The title pops from 0 to 0.5 s. At 0.3 s the coin jumps from nothing to 0.7, reaches
        // 1.05 at 0.43 s and settles at 1 by 0.6 s.
        _comeIn = new Sequence(Node)
            .Append(_coinTitle.TweenScale(1.05f, 0.3f))
            .Append(_coinTitle.TweenScale(1, 0.2f))
            .CallAt(0.3f, () => _coin.SetScale(0.7f))
            .Insert(0.3f, _coin.TweenScale(1.05f, 0.13f).Eased(Ease.OutQuad))
            .Insert(0.43f, _coin.TweenScale(1, 0.17f).Eased(Ease.InQuad));
        // Faded(0) runs while the sequence is being built, so the choices are invisible from the
        // start and fade in between 0.65 and 0.85 s.
        foreach (var choice in Choices)
            _comeIn.Insert(0.65f, choice.Faded(0).TweenFade(1, 0.2f));
    }

    protected override void OnStart()
    {
        base.OnStart();
        _roller.SetAudioMixer(Managers.Audio.SfxMixer);
        _roller.StartRoller();
        _roller.OnRollerChanged += OnRollerChanged;
        // Fills the labels for the cell at hand, which would otherwise stay empty until the
        // roller's next change.
        OnRollerChanged(_roller.GetCurrentCell());
        _adClaimBtn.Clicked += OnClickAdClaim;
        _claimBtn.Clicked += OnClickClaim;
        _audioSource.PlayOneShot(Assets.Get<SoundClip>(OpeningSound));
        LogEvent("double_box_show");
        PlayComeInAnimation();
    }

    private static async Task FlyCoins(int count)
    {
        if (Quillmoor.SceneHelper.IsGameScene())
            HudController.Current?.SetHeartHudActive(false);
        // The HUD is shown and raised for the flight; PutHudBack, passed as a callback, restores
        // its layer and hides it again in a game scene.
        HudController.Current?.Show();
        HudController.Current?.SetToTopLayer();
        await ClaimCoinAnimation.Show(count, new(0, 200), PutHudBack);

        static void PutHudBack()
        {
            if (Quillmoor.SceneHelper.IsGameScene())
                HudController.Current?.Hide();
            HudController.Current?.RestoreOriginalLayer();
        }
    }

    private void LogEvent(string name) => Managers.Analytics.LogEvent(name, new() { ["placement"] = _placement });

    // Either claim shuts both buttons, so that one dialog pays once.
    private void EnableButtons(bool enable) => _adClaimBtn.Interactable = _claimBtn.Interactable = enable;

    private void OnRollerChanged(Vumo_MultiplierRollerCell cell)
    {
        // With 50 coins and a multiple of 3 this stores 150, and the buttons read +150 and +50.
        _adCoinCount = _coinCount * cell.Multiple;
        _adClaimText.SetLocalizedString(StringTables.Default, "Button-MultiClaim", cell.Multiple);
        _adClaimCount.Value = $"+{_adCoinCount}";
        _claimCount.Value = $"+{_coinCount}";
    }

    private void OnClickAdClaim()
    {
        LogEvent("double_box_rv_click");
        EnableButtons(false);
        _roller.StopRoller();
        Managers.Ads.ShowRewardVideo(AdUnit.DoubleBox, OnAdAnswered);
    }

    private void OnAdAnswered(bool watched)
    {
        // The content may be gone by the time the video ends, and its nodes can't be used then.
        if (!this.IsAlive())
            return;
        if (watched)
        {
            Pay(_adCoinCount, GainWay.COIN_MULTIPLE);
            return;
        }

        EnableButtons(true);
        _roller.StartRoller();
    }

    private void OnClickClaim()
    {
        EnableButtons(false);
        LogEvent("double_box_click");
        _roller.StopRoller();
        Pay(_coinCount, "");
    }

    private void Pay(int count, string way)
    {
        Managers.Inventory.Add(InventoryKeys.COIN, count, way);
        // The coins are already in the inventory, so the flight is only for show and isn't
        // awaited.
        FlyCoins(count).Forget();
        // Finishes the entrance first; its late fade-in of the choices would otherwise work
        // against the fade-out below.
        _comeIn?.Complete();
        foreach (var part in Choices.Append(_coinTitle))
            part.TweenFade(0, 0.2f);
        Node.ScheduleTask(1, () => Dismiss(RESULT_CLOSE));
    }
}
