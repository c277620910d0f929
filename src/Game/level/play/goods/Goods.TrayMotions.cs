public partial class Goods
{
    private const float TiltAngle = 12;

    private static readonly Vector2 MergePoint = new(0, 80);

    /// <summary>The flight's change of size, the hop, the press or the merge: one at a time.</summary>
    private Sequence? _traySequence;

    /// <summary>
    /// Relative to the size the node had at creation, so repeated trips to the tray do not shrink
    /// it further.
    /// </summary>
    private Vector3 TrayScale => _originScale * PickedUpScale;

    public void FlyToCell(GameBoardCell cell, Action? callback)
    {
        // LeaveFor ends the older motions and claims the cell, so it must run before any tween
        // below is started.
        var (start, target) = (Node.Position, LeaveFor(cell, GoodsAnimationState.Fly));
        var duration = CalculateDuration(start, target);
        var lift = new Vector3((start.X + target.X) / 2, start.Y + 1.4f, start.Z + 1);
        LightUp(size: 260, duration);

        Node.TweenLocalRotate(PickedUpRotate, 0.8f * duration).Eased(Ease.OutCubic);
        // The three steps take 0.4, 0.4 and 0.2 of the duration, so the goods reaches its tray
        // size just as the path ends.
        _traySequence = new Sequence(Node)
            .Append(Node.TweenScale(_originScale * 1.2f, 0.4f * duration))
            .Wait(0.4f * duration)
            .Append(Node.TweenScale(TrayScale, 0.2f * duration));
        // The exponent grows from 1 to 2.5 along the way, which holds the goods back early and
        // speeds it up toward the cell: at half the time it has covered about 0.3 of the path.
        Node.TweenPath([lift, (lift + target) / 2, target], duration, PathKind.Bezier)
            .Eased(t => MathF.Pow(t, 1 + 1.5f * t))
            .Then(() => Land(callback));
    }

    /// <summary>Sends a goods that is still in the air straight to another cell.</summary>
    public void ChangeFlyCell(GameBoardCell cell, Action? callback)
    {
        var target = LeaveFor(cell, GoodsAnimationState.Fly);
        Node.TweenLocalRotate(PickedUpRotate, 0.08f);
        Node.TweenScale(TrayScale, 0.08f);
        // Starts from wherever the goods is now and takes a straight line at even speed, in 0.8 of
        // the time a fresh flight from there would take.
        Node.TweenMove(target, 0.8f * CalculateDuration(Node.Position, target))
            .Eased(Ease.Linear)
            .Then(() => Land(callback));
    }

    /// <summary>Hops to a neighbouring cell, unless it is merging or on that hop already.</summary>
    public void JumpToCell(GameBoardCell cell, float delay, Action? callback)
    {
        // The first two cases return without calling the callback. A goods in flight is redirected
        // at once, ignoring the delay. A hop to a different cell falls through, and LeaveFor
        // cancels it in favour of the new one.
        switch (AnimationState)
        {
            case GoodsAnimationState.Merge:
            case GoodsAnimationState.Jump when BoardCell == cell:
                return;
            case GoodsAnimationState.Fly:
                ChangeFlyCell(cell, callback);
                return;
        }

        var (start, target) = (Node.Position, LeaveFor(cell, GoodsAnimationState.Jump));
        // 1 for a hop to the right, -1 otherwise. It mirrors both the arc and the tilt.
        var heading = target.X > start.X ? 1 : -1;
        Vector3[] arc =
        [
            start + new Vector3(0.2f * heading, 0, 0.1f),
            target + new Vector3(-0.2f * heading, 0, 0.1f),
            target,
        ];
        // Turn and size are corrected at once, even while the hop itself still waits for its
        // delay.
        Node.TweenLocalRotate(PickedUpRotate, 0.08f);
        Node.TweenScale(TrayScale, 0.08f);
        // The two tilts last 0.04 and 0.08 s, together the 0.12 s of the path, which is inserted
        // at the same delay. With a delay of 0.1 s, both run from 0.1 to 0.22.
        _traySequence = new Sequence(Node)
            .Wait(delay)
            .Append(Tilt(-TiltAngle * heading, 0.04f))
            .Append(Tilt(0, 0.08f))
            .Insert(delay, Node.TweenPath(arc, 0.12f, PathKind.Bezier).Eased(Ease.Linear))
            .Then(() => Settle(callback));
    }

    public void PressHeavily(Action? callback = null) => Press(CellBounce.Heavy, callback);

    public void PressLightly() => Press(CellBounce.Light, null);

    /// <summary>Dips into its own cell, then meets the other two above the middle one's.</summary>
    public void MergeToCell(GameBoardCell cell, Action? callback = null)
    {
        // Entering the Merge state first makes later hops and presses leave this goods alone.
        TakeTrayPose(GoodsAnimationState.Merge);
        // The goods must already have a cell. The argument is the middle cell, shared by all
        // three, and it alone fixes the meeting point.
        var (own, start, meeting) = (BoardCell!, Node.Position, cell.GetWorldPosition(MergePoint));
        var isMiddle = own == cell;
        LightUp(size: 170, duration: 0.3f, delay: 0.18f);
        // All three arrive together after 0.376 s. The middle one takes 0.067 + 0.096 + 0.08 +
        // 0.133, and the outer ones 0.096 + 0.08 + 0.1 + 0.1, so a change to one of these times
        // needs a matching change on the other side.
        _traySequence = new Sequence(Node)
            .Wait(isMiddle ? 0.067f : 0)
            .Call(own.PressHeavily)
            .Append(MoveInCell(own, -24, 0.096f))
            .Append(MoveInCell(own, 0, 0.08f))
            .Call(() => own.SetShadow(this, false))
            .Then(() => callback?.Invoke());
        if (isMiddle)
        {
            _traySequence.Append(Node.TweenMove(meeting, 0.133f));
            return;
        }

        // Draws back by 0.16 of the distance before rushing in: from x = 0 with the meeting at x =
        // 10, it first goes to -1.6. It takes on the meeting's depth already here.
        var windUp = new Vector3(start.X - (meeting.X - start.X) * 0.16f, start.Y, meeting.Z);
        _traySequence
            .Append(Node.TweenMove(windUp, 0.1f).Eased(Ease.OutCubic))
            .Join(Tilt(-TiltAngle * MathF.Sign(meeting.X - start.X), 0.1f))
            .Append(Node.TweenMove(meeting, 0.1f).Eased(Ease.InCubic))
            .Join(Tilt(0, 0.1f));
    }

    /// <summary>
    /// Only the difference in depth counts, not the way across: 10 units give 0.21 + 0.28 = 0.49 s.
    /// </summary>
    private static float CalculateDuration(Vector3 start, Vector3 end) => (start.Z - end.Z) * 0.021f + 0.28f;

    /// <summary>Sets it off from the pile that it passes over. The light is drawn with the field, so the tray covers it.</summary>
    private void LightUp(float size, float duration, float delay = 0)
    {
        var halo = LevelParticles.Halo(size, duration, delay);
        halo.Layer = LevelLayers.Goods;
        Node.AddChild(halo);
    }

    private void Press(CellBounce bounce, Action? callback)
    {
        // The last hop of a set of three can end just as its merge begins.
        if (AnimationState == GoodsAnimationState.Merge || BoardCell is not { } cell)
            return;
        TakeTrayPose(GoodsAnimationState.Press);
        cell.Press(bounce);
        // The bounce supplies heights and times, and MoveInCell turns each into a move relative to
        // the resting place in this cell.
        _traySequence = bounce
            .Play(Node, (y, duration) => MoveInCell(cell, y, duration))
            .Then(() =>
            {
                AnimationState = GoodsAnimationState.Idle;
                callback?.Invoke();
            });
    }

    /// <returns>Where it will rest.</returns>
    private Vector3 LeaveFor(GameBoardCell cell, GoodsAnimationState motion)
    {
        AnimationState = motion;
        // Must come before BoardCell changes, because the shadow is cleared through that property
        // and would otherwise stay on in the old cell.
        SetCellShadow(false);
        BoardCell = cell;
        StopMotions();
        return cell.GetWorldPosition(PickedUpOffset);
    }

    private void TakeTrayPose(GoodsAnimationState motion)
    {
        AnimationState = motion;
        // A motion cut short can leave the goods half turned or half grown, so the exact tray pose
        // is set right after it.
        StopMotions();
        Node.LocalEuler = PickedUpRotate;
        Node.LocalScale = TrayScale;
    }

    private void Land(Action? callback)
    {
        GameController.Current?.Audio.PlayPlaceAudio();
        Settle(callback);
    }

    private void Settle(Action? callback)
    {
        // The state is reset before the callback, so a motion that the callback starts keeps its
        // own state.
        AnimationState = GoodsAnimationState.Idle;
        // Goes to whatever cell the goods has now; after LeaveCell there is none, and nothing is
        // drawn.
        SetCellShadow(true);
        callback?.Invoke();
    }

    /// <summary>
    /// The tray sequence is held apart from the node's own tweens, so both are stopped here. Call
    /// it before starting a new motion, not after.
    /// </summary>
    private void StopMotions()
    {
        Node.KillTweens();
        _traySequence?.Kill();
    }

    /// <summary>
    /// The height is measured in canvas units from the resting place: -24 dips below it and 0
    /// returns to it.
    /// </summary>
    private Tween MoveInCell(GameBoardCell cell, float y, float duration) =>
        Node.TweenMove(cell.GetWorldPosition(PickedUpOffset + new Vector2(0, y)), duration);

    /// <summary>
    /// Measured from the tray pose, not from the current turn, so 0 degrees sets the goods straight
    /// again.
    /// </summary>
    private Tween Tilt(float degrees, float duration) =>
        Node.TweenLocalRotate(PickedUpRotate + new Vector3(0, degrees, 0), duration);
}
