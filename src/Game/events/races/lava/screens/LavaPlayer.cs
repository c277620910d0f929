/*
 * Builds one avatar of the crowd and supplies its movements as tween sequences for the race screen
 * to play. OnCreated fetches the components that Layout attached, and OnStart picks picture and
 * frame from IsUser, which must therefore be set before then, as LavaDetailDialog does right after
 * building. The movements all drive the same node's position, scale or angle, so one should end
 * before the next begins.
 */
using Vumo.Profile;

namespace Vumo.Lava;

/// <summary>One of the crowd: the player's own picture, or a built-in one drawn anew each time; it hops, jumps and falls.</summary>
public sealed class LavaPlayer : Component
{
    public const string PATH = "Lava/Prefab/LavaPlayer";

    public const float Size = 74;

    private CanvasGroup _canvasGroup = null!;
    private Avatar _avatar = null!;
    private SoundSource _sound = null!;

    public bool IsUser { get; set; }

    public string JumpClip { get; set; } = LavaSounds.Jump;

    public string FallClip { get; set; } = LavaSounds.Fall;

    /// <summary>
    /// The pivot at the bottom centre makes squashes and tilts work from the feet. The shade is
    /// centred at -74 / 2 - 2 = -39 and listed first, so it lies behind the picture.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(LavaPlayer self) =>
        Ui.Group(
                "LavaPlayer",
                Ui.Picture("Shade", "Kit/circle.png", Size * 0.9f, 14)
                    .AtY(-Size / 2 - 2)
                    .Tinted(new Color(0.25f, 0.04f, 0, 0.35f)),
                Avatar.Layout<Avatar>(Size).NoTouch()
            )
            .Sized(Size)
            .Pivot(0.5f, 0)
            .NoTouch()
            .With<CanvasGroup>()
            .WithSound()
            .RunBy(self);

    public void SetAlpha(float alpha) => _canvasGroup.Alpha = alpha;

    public Tween DOFade(float alpha, float duration) => _canvasGroup.TweenFade(alpha, duration);

    /// <summary>An idle hop on the spot, half a second long.</summary>
    public Sequence DOJump()
    {
        // Every target is worked out from the pose at the call. A hop begun in mid-air would take
        // that point for the ground and end there.
        var (p, s) = (Node.LocalPosition, Node.LocalScale);
        Vector3 Up(float dy) => p + new Vector3(0, dy, 0);
        Vector3 Squash(float x, float y) => new(s.X * x, s.Y * y, s.Z);
        // The scale steps start with the moves, at 0, 0.1, 0.27 and 0.4 s: flat before take-off,
        // stretched while rising, flat again on landing. The last pair restores the exact starting
        // pose.
        return new Sequence(Node)
            .Append(Node.TweenLocalMove(Up(-2.98f), 0.1f))
            .Append(Node.TweenLocalMove(Up(49.02f), 0.17f))
            .Append(Node.TweenLocalMove(Up(-2), 0.13f))
            .Append(Node.TweenLocalMove(p, 0.1f))
            .Insert(0, Node.TweenScale(Squash(1.02f, 0.9f), 0.1f))
            .Insert(0.1f, Node.TweenScale(Squash(0.96f, 1.12f), 0.17f))
            .Insert(0.27f, Node.TweenScale(Squash(1.02f, 0.94f), 0.13f))
            .Insert(0.4f, Node.TweenScale(s, 0.1f));
    }

    /// <summary>A jump to another stone, whose arc peaks <paramref name="height"/> above the start.</summary>
    public Sequence DOJumpTo(Vector3 target, float height)
    {
        _sound.PlayOneShot(Assets.Get<SoundClip>(JumpClip));
        // The tilts sway for 6 × 0.13 = 0.78 s, the wait included, and end upright. The arc is
        // inserted at 0 and runs beside them.
        return new Sequence(Node)
            .Append(Node.TweenAngle(-3.86f, 0.13f).Eased(Ease.InOutSine))
            .Wait(0.13f)
            .Append(Node.TweenAngle(5.26f, 0.13f).Eased(Ease.InOutSine))
            .Append(Node.TweenAngle(-2.35f, 0.13f).Eased(Ease.InOutSine))
            .Append(Node.TweenAngle(1.15f, 0.13f).Eased(Ease.InOutSine))
            .Append(Node.TweenAngle(0, 0.13f).Eased(Ease.InOutSine))
            .Insert(0, Node.DOParabolaJumpTo(target, 0.4f, height, 0.2f));
    }

    /// <summary>A fall into the lava, tipping away from the side the others jump to.</summary>
    public Sequence DOFallDown(bool isLeft)
    {
        // For isLeft the drift is 1 × -180, to the left; otherwise the same fall is mirrored.
        var d = isLeft ? 1 : -1;
        // X stands for both axes below, which holds while the scale is uniform, as SetScale with
        // one number makes it.
        var s = Node.LocalScale.X;
        // This drift runs outside the returned sequence, so stopping that sequence would not stop
        // it.
        _ = Node.TweenLocalMoveBy(new(d * -180, 0, 0), 0.57f).Eased(Ease.InOutSine).BoundTo(Node);
        this.ScheduleTask(0.2f, () => _sound.PlayOneShot(Assets.Get<SoundClip>(FallClip)));
        // It rises 80 by 0.17 s and drops 431 from 0.31 to 0.64 s, ending 351 below the start. The
        // fade is over at 0.55 s, before the drop ends, and leaves alpha at 0.
        return new Sequence(Node)
            .Append(Node.TweenAngle(d * -3.86f, 0.13f).Eased(Ease.InOutSine))
            .Wait(0.23f)
            .Append(Node.TweenAngle(d * 11.97f, 0.33f).Eased(Ease.InOutSine))
            .Insert(0.46f, _canvasGroup.TweenFade(0, 0.09f).Eased(Ease.OutSine))
            .Insert(0, Node.TweenScale(s, 0.92f * s, 0.13f).Eased(Ease.InOutSine))
            .Insert(0.13f, Node.TweenScale(0.98f * s, 1.12f * s, 0.17f).Eased(Ease.InOutSine))
            .Insert(0.37f, Node.TweenScale(s, 0.33f).Eased(Ease.InOutSine))
            .Insert(0, Node.TweenLocalMoveBy(new(0, 80, 0), 0.17f).Eased(Ease.InOutSine))
            .Insert(0.31f, Node.TweenLocalMoveBy(new(0, -431, 0), 0.33f).Eased(Ease.InOutSine));
    }

    /// <summary>
    /// For the others each call may draw a different picture, so call it once per avatar.
    /// </summary>
    public string GetAvatar() => IsUser ? Managers.Account.GetAvatar() : Managers.Account.TryGetRandomAvatar();

    public AvatarFrameType GetAvatarFrameType() =>
        IsUser && AvatarStyleHelper.IsPlayerVip ? AvatarFrameType.PassVip : AvatarFrameType.Default;

    protected override void OnCreated()
    {
        _canvasGroup = Node.Require<CanvasGroup>();
        _avatar = Node.Require<Avatar>("Avatar");
        _sound = Node.Require<SoundSource>();
    }

    protected override void OnStart()
    {
        _avatar.SetAvatar(GetAvatar());
        _avatar.SetAvatarFrame(GetAvatarFrameType());
    }
}
