/*
 * Plays a home visit on the bar and moves the manager's state along with it. Play runs
 * ShowCollectAnimation if there are new collectibles and goes on when the first icon lands, then
 * pays the reached steps, shows them one by one, and ends by starting the next cycle or saving the
 * last count. The flying pieces are added to the UI canvas, not to the bar, so the icons' target
 * is converted into the canvas's space. Tasks started with Forget run on beside Play.
 */
namespace Quillmoor.SpecialCollectible;

public sealed partial class SpecialColProgress
{
    private const int MaxFlyingIcons = 12;
    private const string SparksPath = "Common/Particle/Prefeb/SpecialSparks";

    private static Node UiCanvas => Quillmoor.SceneHelper.GetCurrentUiCanvas()!;

    /// <summary>
    /// Acts out the visit: the collectibles won since the last one fly in, each step they cover is paid and pops, and
    /// the bar shows the rest. Steps are paid before they are shown, so a cut-short visit never pays one twice.
    /// </summary>
    public async Task Play(CancellationToken token)
    {
        if (!Manager.IsActive())
            return;

        // Kept for the test after the payments, which asks whether the bar has anywhere to move.
        var last = Manager.LastCount;
        if (Manager.CurrCount - last >= 1)
        {
            var arrived = false;
            var collection = ShowCollectAnimation(Manager.CurrCount - last, token, () => arrived = true);
            collection.Forget();
            // A show that fails must not hold the home screen's pop-ups for ever.
            await Wait.Until(() => arrived || collection.IsCompleted, token);
        }

        var steps = Manager.GetClaimableRewards();
        if (steps.Count > 0)
        {
            // The coin counter rises as the prize's coins land in it, not as they are paid.
            CoinHud.TrySetAutoUpdate(false);
            Manager.CollectRewards(steps);
            CoinHud.TrySetAutoUpdate(true);
            foreach (var (i, step) in steps.Index())
            {
                // The first step grows on from what the bar already shows; each later one is set
                // up from 0. With two steps reached the bar fills, pops its prize, starts over,
                // fills and pops again.
                if (i > 0)
                    ShowStep(step, 0);
                PlayOneShot(SpecialColSounds.Exp);
                await Grow(_progress.IncreaseTo(step.Goal, 0.48f).Eased(Ease.Linear), token);
                PlaySparkParticle(_rewardIcon.Node, token).Forget();
                PlayRewardCollectionAnimation(step);
                PlayOneShot(SpecialColSounds.ExpMax);
                await Wait.Seconds(0.08f, token);
            }
            if (Manager.GetCurrSpecialCol() is { } next)
                ShowStep(next, 0);
        }

        if (Manager.IsCompleted())
        {
            Manager.NextSpecialCol();
            Init();
        }
        else if (Manager.CurrCount != 0 && (steps.Count > 0 || Manager.CurrCount != last))
        {
            PlayOneShot(SpecialColSounds.Exp);
            await Grow(_progress.IncreaseTo(Manager.CurrCount, 0.72f), token);
            // Reached only when the growth has ended: if the token cancels the wait, the last
            // count is not saved here.
            Manager.SaveLastSpCol();
        }
        else
            Manager.SaveLastSpCol();

        OnAnimationCompleted?.Invoke();
    }

    /// <summary>The count bursts out of the middle of the screen and streams into the bar.</summary>
    public async Task ShowCollectAnimation(int num, CancellationToken token, Action? onArrived)
    {
        // At least one icon flies and at most 12, so 30 collectibles send 12; the burst's own
        // collectible is the first of them.
        num = Math.Clamp(num, 1, MaxFlyingIcons);
        HomeController.Current?.Audio.PlaySpecialGoodsAudio();
        var texture = await AddressableUtils.AsyncLoadAs<Sprite>(Node, Manager.GetCurrSpecialIconPath());
        var target = UiCanvas.ToLocal(_goods.Node.Position);

        var burst = await SpecialColCollectAnim.Create(UiCanvas);
        await burst.PlayAnimation(texture).WaitAsync(token);
        var first = burst.ImgHorseshoes;
        // The collectible has to leave the burst before Dismiss, which destroys the burst's node
        // with what is still inside.
        first.SetParent(UiCanvas, keepWorld: true);
        burst.Dismiss();

        var arrived = false;
        var previous = first;
        for (var i = 0; i < num; i++)
        {
            var icon = i == 0 ? first : Follower(Manager.GetCurrSpecialIconPath(), previous);
            previous = icon;
            Fly(
                icon,
                target,
                () =>
                {
                    arrived = true;
                    // Runs once for each icon that lands, so onArrived must bear repeated calls.
                    onArrived?.Invoke();
                }
            );
            await Wait.Seconds(0.08f, token);
        }

        await Wait.Until(() => arrived, token);
        // One shake for every four icons and at least one: 3 gives 1, 8 gives 2 and 12 gives 3.
        var loops = num / 4;
        Track(PlayShakeAnimation(loops >= 2 ? loops : 1));
    }

    /// <summary>The prize pops and flies where it went: coins to the coin counter, lives to the lives, the rest to Play.</summary>
    public void PlayRewardCollectionAnimation(SpecialCollectible step)
    {
        var icon = _rewardIcon.Node;
        var copy = UiCanvas.AddChild(Ui.Picture("RewardCopy", SpecialColIcons.GetRewardPath(step.Reward.Type), 74));
        copy.Position = icon.Position;
        copy.LocalScale = icon.Parent!.LocalScale;
        var scale = copy.LocalScale.X;
        // Lasts 0.2 + 0.1 + 0.33 = 0.63 s. The flight below waits 0.3 s and takes 0.33 s, so the
        // prize shrinks while it flies and both end together.
        var pop = new Sequence(copy)
            .Append(copy.TweenScale(scale * 1.5f, 0.2f))
            .Wait(0.1f)
            .Append(copy.TweenScale(scale, 0.33f).Eased(Ease.InQuad));
        Track(pop);

        var type = step.Reward.Type;
        if (type == RewardType.Coin)
        {
            // For coins the copy only pops in place and goes; ClaimCoinAnimation is given the
            // count and the starting point.
            ClaimCoinAnimation.Show(step.Reward.Count, UiCanvas.ToLocal(icon.Position).XY()).Forget();
            pop.Then(copy.Destroy);
            return;
        }

        var isHeart = type == RewardType.Heart || type == RewardType.InfinityHeart;
        Vector3? target =
            isHeart ? HeartHud.Current?.GetIconPos()
            : HomeController.Current is { } home ? home.GetPlayButtonPosition()
            : null;
        // Without a counter or home screen to aim at, the copy flies to the canvas's own position
        // and ends with the sound but no shake.
        var move = copy.TweenMove(target ?? UiCanvas.Position, 0.33f).Eased(Ease.InQuad).After(0.3f);
        Track(move);
        move.Then(() =>
        {
            PlayOneShot(SpecialColSounds.Collect);
            copy.Destroy();
            if (target is null)
                return;
            if (isHeart)
            {
                HeartHud.Current?.PlaySparks();
                HeartHud.Current?.PlayShakeAnimation();
            }
            else
                HomeController.Current?.PlayShakeAnimationToPlayBtn();
        });
    }

    public async Task PlaySparkParticle(Node at, CancellationToken token)
    {
        var sparks = await AddressableUtils.AsyncLoadAsSceneObject(SparksPath, UiCanvas).Task.WaitAsync(token);
        sparks.Position = at.Position;
    }

    public Tween PlayShakeAnimation(int loops)
    {
        // One loop lasts 0.39 s and ends at scale 1, so the bar is left at its normal size.
        return new Sequence(Node)
            .Append(Node.TweenScale(0.96f, 0.03f).Eased(Ease.InOutQuad))
            .Append(Node.TweenScale(1.02f, 0.16f).Eased(Ease.InOutQuad))
            .Append(Node.TweenScale(0.98f, 0.1f).Eased(Ease.InOutQuad))
            .Append(Node.TweenScale(1, 0.1f).Eased(Ease.InOutQuad))
            .Looped(loops);
    }

    private static Node Follower(string picture, Node previous)
    {
        var icon = UiCanvas.AddChild(Ui.Picture("Img_Horseshoes", picture));
        icon.LocalPosition = new Vector3(Rng.Decor.Range(-20, 20), Rng.Decor.Range(-50, 1), 0);
        // InitScale is the size at which the burst's pop ends, so the followers match the first
        // icon.
        icon.LocalScale = new Vector3(SpecialColCollectAnim.InitScale);
        icon.SiblingIndex = previous.SiblingIndex;
        icon.Require<Image>().Alpha = 0;
        icon.Require<Image>().TweenFade(1, 0.16f);
        return icon;
    }

    private void Fly(Node icon, Vector3 target, Action arrived)
    {
        var start = icon.LocalPosition;
        // The shrinking starts at once and the path 0.17 s later, so the icon is down to its final
        // 0.3 scale while it still has 0.17 s to fly.
        Track(icon.TweenScale(0.3f, 0.68f).Eased(Ease.InCubic));
        var path = icon.TweenLocalPath(
                [start + new Vector3(-120, -150, 0), target + new Vector3(30, -720, 0), target],
                0.68f,
                PathKind.Bezier
            )
            .Eased(Ease.InQuad)
            .After(0.17f);
        Track(path);
        path.Then(() =>
        {
            Managers.Vibration.PlayLight();
            arrived();
            PlaySparkParticle(_goods.Node, Lifetime).Forget();
            PlayOneShot(SpecialColSounds.Collect);
            icon.Destroy();
        });
    }

    private Task Grow(Tween growth, CancellationToken token)
    {
        Track(growth);
        // WaitAsync gives up only the waiting: a cancelled token ends Play here but does not
        // itself stop the tween.
        return growth.Ended().WaitAsync(token);
    }

    private static void Track(Tween tween) => HomeAnimationController.TryAdd(tween);

    private void PlayOneShot(string sound) => _audio.PlayOneShot(Assets.Get<SoundClip>(sound));
}
