/*
 * Congratulates the player on a pass purchase and leads on to the pass screen. Show waits while
 * the store manager holds reward dialogs back, then loads the prefab; OnStart fills in the player
 * and starts Reveal, which hides the parts, loads the fireworks and plays one timed sequence. A
 * tap runs HandleClickAsync beside it: the dialog fades, the pass screen plays its unlock, the
 * pass manager is notified and the node is destroyed. The two async paths meet in _isClicked and
 * _animTween, so a tap may come before, during or after the sequence.
 */
using Vumo;
using Vumo.Profile;

/// <summary>
/// Celebrates a bought pass over whatever screen bought it, then hands over to the pass screen, whose unlock ends
/// with <see cref="BasePassManager.PurchaseSuccessAnimationEvent"/>.
/// </summary>
public sealed partial class PassPurchaseSuccDialog : Component
{
    public const string PATH = "Pass/Prefabs/PassPurchaseSuccDialog";

    private Button _continueBtn = null!;
    private Particles _particleStar = null!;
    private Particles _light = null!;
    private Node _lightImg = null!;
    private Avatar _avatar = null!;
    private OutsideText _name = null!;
    private Node _fireworksTop = null!;
    private Text tmp_title = null!;
    private Node tf_ticket = null!;
    private Node tf_desc1 = null!;
    private Node tf_reward_icon = null!;
    private Node tf_reward_heart = null!;
    private Node tf_reward_box = null!;
    private Text tmp_desc2 = null!;
    private Node tf_btn_content = null!;
    private Text tmp_btn_content = null!;

    private Sequence? _animTween;
    private bool _isClicked;

    /// <summary>
    /// Stays false while the fireworks load, since the sequence is created after them.
    /// </summary>
    public bool IsRevealing => _animTween is { IsActive: true };

    /// <summary>
    /// Opens once the player can see it: a purchase that the store delivers at the start waits for the home screen.
    /// </summary>
    public static async Task<PassPurchaseSuccDialog?> Show(Node? parent)
    {
        while (Managers.Iap is IapManager { IsRewardDialogHeldBack: true })
            await Wait.Frame(Managers.Iap.Lifetime);
        // Checked after the wait, because the parent may have been destroyed while frames passed.
        if (!parent.IsAlive())
            parent = Managers.Iap.GetUiCanvas()!;
        return await AddressableUtils.AsyncLoadAsSceneObject<PassPurchaseSuccDialog>(PATH, parent);
    }

    public void OnContinueClicked() => HandleClickAsync().Forget();

    // Deep purple, so that the screen that bought the pass only glimmers through.
    protected override void OnCreated() => Node.Require<Image>().Color = Color.Rgb(0x1A0B33).WithAlpha(0.94f);

    protected override void OnStart()
    {
        _continueBtn.Clicked += OnContinueClicked;
        _avatar.SetAvatar(Managers.Account.GetAvatar());
        _avatar.SetAvatarFrame(AvatarFrameType.PassVip);
        _name.Words = Managers.Account.GetName();
        Reveal().Forget();
    }

    protected override void OnDestroyed()
    {
        _fireworksTop.OrNull()?.Destroy();
        _particleStar.Node.OrNull()?.Destroy();
    }

    private async Task HandleClickAsync()
    {
        // One tap acts, whenever it comes: a second would open a second pass screen or revive twice.
        if (_isClicked)
            return;
        _isClicked = true;
        _continueBtn.Interactable = false;

        var group = Node.Require<CanvasGroup>();
        _ = group.TweenFade(0, 0.2f);
        group.TakesTouches = false;
        _animTween?.Kill();

        // Must be raised before either branch: an open screen is asked for the animation at once,
        // and a new one asks for it among its own opening steps.
        PassDetailDialog.ShouldShowUnlockVipAnim = true;
        if (PassDetailDialog.Current is { } open && open.IsAlive())
            open.PlayUnlockVipAnimIfNeed().Forget();
        else
        {
            var screen = await PassDetailDialog.Show(Utils.GetCurrentUiCanvas()!);
            // The faded dialog stays alive until the new screen is gone, because this wait hangs
            // on its Lifetime and the notification must still follow.
            await Wait.Until(() => !screen.IsAlive(), Lifetime);
        }

        Managers.Pass.NotifyPurchaseSuccessAnimationEnded();
        Vumo_Panel.DestroyPanel(Node);
    }

    private async Task Reveal()
    {
        // The parts are hidden before the first await, or they would stand at full size while the
        // fireworks load.
        SetUp();
        Managers.Audio.PlayOneShot(SuccessSound);
        await PlayFireworks();
        await Wait.Seconds(0.2f, Lifetime);

        // A tap before the reveal began skips it: the screen is already fading.
        if (_isClicked)
            return;
        _animTween = RevealTimeline();
        await _animTween;
    }

    private void SetUp()
    {
        foreach (var text in new[] { tmp_title, tmp_desc2, tmp_btn_content })
            text.SetAlpha(0);
        foreach (var part in new[] { tf_ticket, tf_desc1, tf_reward_icon, tf_reward_heart, tf_reward_box })
            part.SetScale(0);
        // The gifts start in the centre; the timeline later slides the icon to -213 and the box to
        // 212, while the heart stays at 0.
        foreach (var item in new[] { tf_reward_icon, tf_reward_heart, tf_reward_box })
            item.SetLocalX(0);
        tmp_desc2.Node.SetLocalizedString(PassSeason.TABLE, "Pass-PurchaseSucDialogDesc2");
        tmp_btn_content.Node.SetLocalizedString(PassSeason.TABLE, "Button-TapToSkip");
    }

    /// <summary>Both side cannons of a won level, the right one mirrored.</summary>
    private async Task PlayFireworks()
    {
        var left = await AddressableUtils.AsyncLoadAsSceneObject(LevelParticles.Fireworks, Node);
        LevelParticles.AimFireworks(left, left.Clone(Node), y: -400);
    }

    /// <summary>
    /// The gifts take turns in the centre, so their times depend on one another. The icon starts to
    /// slide away at 1.5 s (0.4 + 0.37 pop + 0.73 hold) and the box pops at 1.9; the box leaves at
    /// 3.27 and the heart pops at 3.66, just as the second line has faded out.
    /// </summary>
    private Sequence RevealTimeline()
    {
        var sequence = new Sequence(Node);
        sequence.Insert(0, tmp_title.TweenFade(1, 0.13f));

        sequence.Insert(0, Pop(tf_ticket, 1.04f));
        sequence.CallAt(
            0.1f,
            () =>
            {
                _particleStar.Play();
                _light.Play();
            }
        );
        // Started from a callback, because an endless turn inside the sequence would keep it from
        // ending. It is bound to the node, so once begun it outlasts a killed sequence.
        sequence.CallAt(
            0.37f,
            () => _lightImg.TweenTurnBy(new Vector3(0, 0, -360), 20).Eased(Ease.Linear).Forever().BoundTo(Node)
        );
        sequence.Insert(0.2f, Pop(tf_desc1, 1.04f));

        sequence.Insert(0.4f, PopAndSlide(tf_reward_icon, hold: 0.73f, peak: 1.1f, x: -213));
        sequence.Insert(0.53f, ShowLine(hold: 1.1f, then: "Pass-PurchaseSucDialogDesc3"));
        sequence.Insert(1.9f, PopAndSlide(tf_reward_box, hold: 1, peak: 1.25f, x: 212));
        sequence.Insert(2.03f, ShowLine(hold: 1.37f, then: "Pass-PurchaseSucDialogDesc4"));
        sequence.Insert(3.66f, Pop(tf_reward_heart, 1.1f));
        sequence.Insert(3.8f, new Sequence().Append(tmp_desc2.TweenFade(1, 0.13f)).Wait(1.37f));

        sequence.Insert(0.16f, ContinueButtonTrack());
        // The button track ends at this moment: 0.16 + 0.13 + 3.93 + 0.1 + 0.1 + 0.13 = 4.55.
        // Changing one time means changing the other, or two animations overlap on the button.
        sequence.CallAt(4.55f, () => tf_btn_content.Require<BreathAnim>().Play(0, 3));
        return sequence;
    }

    private static Sequence Pop(Node node, float peak) =>
        new Sequence().Append(node.TweenScale(peak, 0.17f)).Append(node.TweenScale(1, 0.2f));

    /// <summary>
    /// The opening pop has a fixed peak of 1.1; the peak argument shapes the second swell, which
    /// runs together with the slide.
    /// </summary>
    private static Sequence PopAndSlide(Node item, float hold, float peak, float x) =>
        Pop(item, 1.1f)
            .Wait(hold)
            .Append(item.TweenScale(peak, 0.27f))
            .Join(item.TweenLocalMoveX(x, 0.5f))
            .Append(item.TweenScale(1, 0.23f));

    /// <summary>The line under the gifts shows, holds, fades and takes the next gift's text.</summary>
    private Sequence ShowLine(float hold, string then) =>
        new Sequence()
            .Append(tmp_desc2.TweenFade(1, 0.13f))
            .Wait(hold)
            .Append(tmp_desc2.TweenFade(0, 0.13f))
            .Call(() => tmp_desc2.Node.SetLocalizedString(PassSeason.TABLE, then));

    /// <summary>
    /// The caption is swapped while the button is scaled to 0, so the change is not seen.
    /// </summary>
    private Sequence ContinueButtonTrack() =>
        new Sequence()
            .Append(tmp_btn_content.TweenFade(1, 0.13f))
            .Wait(3.93f)
            .Append(tf_btn_content.TweenScale(0, 0.1f))
            .Call(() => tmp_btn_content.Node.SetLocalizedString("VumoCommon", "Button-TapToClaim"))
            .Append(tf_btn_content.TweenScale(1.04f, 0.1f))
            .Append(tf_btn_content.TweenScale(1, 0.13f));
}
