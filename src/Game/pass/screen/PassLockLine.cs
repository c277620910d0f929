/// <summary>The line across the list where the unlocked stages end, with its padlock; it opens and closes as they grow.</summary>
public sealed class PassLockLine : Component
{
    public Image Left { get; private set; } = null!;

    public Image Right { get; private set; } = null!;

    public Node LockBg { get; private set; } = null!;

    public Rig LockSkeleton { get; private set; } = null!;

    public PassLockItem LockItem { get; private set; } = null!;

    /// <summary>
    /// The three parts run side by side and the slowest sets the length: the fills take 0.9 s, the
    /// scaling 0.27 + 0.1 + 0.2 = 0.57 s. The wait also ends when Lifetime is cancelled.
    /// </summary>
    public async Task PlayUnlockAnim()
    {
        PassScreenSounds.Play(PassScreenSounds.LineUnlock);
        var fills = Task.WhenAll(Fill(Right, 0).Ended(), Fill(Left, 0).Ended());
        var unlock = LockSkeleton.Play("unlock").AsyncWaitForCompletion(Lifetime);
        var scale = new Sequence(LockBg)
            .Append(LockBg.TweenScale(0.9f, 0.9f, 0.27f))
            .Append(LockBg.TweenScale(1.3f, 1.3f, 0.1f))
            .Append(LockBg.TweenScale(0, 0, 0.2f))
            .Ended();
        await Task.WhenAll(fills, unlock, scale).WaitAsync(Lifetime);
    }

    public async Task PlayLockAnim()
    {
        PassScreenSounds.Play(PassScreenSounds.LineLock);
        // The fills are not awaited. They take 0.9 s while the method returns after 0.15 + 0.5 =
        // 0.65 s, so the line is still closing for about a quarter of a second afterwards.
        _ = Fill(Right, 1);
        _ = Fill(Left, 1);
        await Wait.Seconds(0.15f, Lifetime);
        LockSkeleton.Play("idle");
        _ = PlayLock();
        await Wait.Seconds(0.5f, Lifetime);
    }

    /// <summary>The padlock pops back in with a wobble.</summary>
    public Sequence PlayLock()
    {
        var skeleton = LockSkeleton.Node;
        // PlayUnlockAnim leaves LockBg at scale 0. Both scales are reset here so that the pop
        // starts from nothing whatever state the padlock was in.
        LockBg.LocalScale = new(0, 0, 1);
        skeleton.LocalScale = Vector3.Zero;
        var pop = new Sequence(skeleton)
            .Wait(0.03f)
            .Append(skeleton.TweenScale(0.8f, 0.9f, 0.1f))
            .Append(skeleton.TweenScale(0.6f, 0.6f, 0.1f))
            .Append(skeleton.TweenScale(0.72f, 0.72f, 0.1f))
            .Append(skeleton.TweenScale(0.7f, 0.7f, 0.1f))
            .Eased(Ease.InQuad);
        // The padlock is a child of LockBg, so the two scales multiply and it settles at 1 × 0.7.
        // Inserted at 0, its wobble runs alongside the background's: 0.43 s against 0.4 s.
        return new Sequence(LockBg)
            .Append(LockBg.TweenScale(1.3f, 1.3f, 0.1f))
            .Append(LockBg.TweenScale(0.94f, 0.94f, 0.1f))
            .Append(LockBg.TweenScale(1.02f, 1.02f, 0.1f))
            .Append(LockBg.TweenScale(1, 1, 0.1f))
            .Insert(0, pop);
    }

    protected override void OnCreated()
    {
        Left = Node.Require<Image>("Left");
        Right = Node.Require<Image>("Right");
        LockBg = Node["LockBg"];
        LockSkeleton = Node.Require<Rig>("LockBg/Padlock");
        LockItem = Node.Require<PassLockItem>("LockBg/Padlock/LockItem");
    }

    private static Tween Fill(Image half, float to) =>
        Tween.Value(() => half.FillAmount, amount => half.FillAmount = amount, to, 0.9f, half);
}
