/// <summary>A reward held up to the player, unseen until it is faded in. It leaves by hopping to a target or popping.</summary>
public sealed class GameRewardItem : RewardView
{
    /// <summary>
    /// Show loads by this key and the Template attribute on Layout carries it too, so the two must
    /// stay equal.
    /// </summary>
    private const string PATH = "Common/Prefabs/RewardItem";

    private CanvasGroup _canvasGroup = null!;
    private Particles _spark = null!;
    private Node _backLight = null!;

    /// <summary>Ends once the view has its icon and its count.</summary>
    public static async Task<GameRewardItem> Show(RewardItem item, Node parent)
    {
        // The view comes back still at alpha 0, as Layout leaves it, so the caller has to bring it
        // in with FadeIn or PlayAppearAnimation.
        var view = await AddressableUtils.AsyncLoadAsSceneObject<GameRewardItem>(PATH, parent);
        view.RewardItem = item;
        await view.UpdateIcon();
        view.UpdateCountText();
        return view;
    }

    public Tween FadeIn(float duration) => _canvasGroup.TweenFade(1, duration);

    public Tween FadeOut(float duration) => _canvasGroup.TweenFade(0, duration);

    public void PlaySpark() => _spark.Restart();

    /// <summary>
    /// Switches the back light only; the spark is run by PlaySpark.
    /// </summary>
    public void EnableParticle() => _backLight.SetActive(true);

    public void DisableParticle() => _backLight.SetActive(false);

    /// <summary>Springs from where it stands to its place and size; the tween is that of the move.</summary>
    public Tween PlayAppearAnimation(Vector2 position, float scale)
    {
        Node.SetActive(true);
        FadeIn(0.03f);
        PlaySpark();
        // Starts at half the target, so a scale of 0.8 grows from 0.4, in the same 0.13 seconds as
        // the move that the caller gets back.
        Node.SetScale(scale * 0.5f);
        Node.TweenScale(scale, 0.13f).Eased(Ease.InOutSine);
        return Node.TweenLocalMove(position.WithZ(), 0.13f).Eased(Ease.OutCubic);
    }

    public Tween PlayFlyAnimation(Vector3 localPos)
    {
        // Read once, so that each step is a share of the size at the call and not of the step
        // before it.
        var scale = Node.LocalScale.X;
        DisableParticle();
        // The sequence does not wait for the jump it calls. The steps after it take 0.05 + 0.05 +
        // 0.23 + 0.02 = 0.35 seconds, just over the 0.33 given to the jump; make them shorter and
        // Collect destroys the node in mid-air.
        return new Sequence(Node)
            .Append(Node.TweenScale(scale * 1.25f, scale * 0.78f, 0.25f).Eased(Ease.InOutSine))
            .Call(() => UiUtils.LocalJumpByParabola(Node, localPos, 0.33f, jumpHeight: 63, jumpDuration: 0.1f))
            .Append(Node.TweenScale(scale * 0.92f, scale * 1.03f, 0.05f).Eased(Ease.InOutSine))
            .Append(Node.TweenScale(scale, scale, 0.05f).Eased(Ease.InOutSine))
            .Append(Node.TweenScale(scale * 0.5f, scale * 0.5f, 0.23f).Eased(Ease.InCubic))
            .Wait(0.02f)
            .Then(Collect);
    }

    /// <summary>Dips, then dives into a counter.</summary>
    public Tween PlayDiveAnimation(Vector3 localPos)
    {
        DisableParticle();
        return new Sequence(Node)
            .Append(Node.TweenLocalMoveY(Node.LocalPosition.Y - 32, 0.33f))
            .Append(Node.TweenLocalMove(localPos, 0.33f).Eased(Ease.InQuad))
            .Join(Node.TweenScale(0.35f, 0.33f))
            .Then(Collect);
    }

    /// <summary>
    /// Both sizes are worked out while the sequence is built, before either tween runs: from scale
    /// 1 it swells to 1.2 and shrinks to 0.3, not to 0.36.
    /// </summary>
    public Tween PlayDismissAnimation() =>
        new Sequence(Node)
            .Append(Node.TweenScale(Node.LocalScale * 1.2f, 0.16f).Eased(Ease.InOutSine))
            .Append(Node.TweenScale(Node.LocalScale * 0.3f, 0.23f).Eased(Ease.InQuad))
            .Append(FadeOut(0.06f).Eased(Ease.InOutSine))
            .Then(Collect);

    [Template(PATH)]
    internal static Node Layout(GameRewardItem self) =>
        Cell("RewardItem", share: 1, Effects.BackLight("BackLight", 340).AtY(16).Into(out self._backLight))
            .Holding(Effects.Burst("Spark", 170).OnDemand().Into(out self._spark))
            .Faded(0)
            .Into(out self._canvasGroup);

    /// <summary>
    /// The shared end of the fly, dive and dismiss animations. It destroys the node, so a caller
    /// must not use the view once one of those tweens has finished.
    /// </summary>
    private void Collect()
    {
        Managers.Vibration.PlayLight();
        Managers.Audio.PlayCollectAudio();
        Node.Destroy();
    }
}
