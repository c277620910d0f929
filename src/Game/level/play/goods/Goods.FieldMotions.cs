public partial class Goods
{
    private const float _magnetSpeed = 16;
    private const float StreakScaleUpSize = 1.5f;

    private Sequence? _flashSequence;

    /// <summary>
    /// Shrinks it at once to almost nothing but not to zero; Show grows it back.
    /// </summary>
    public void Hide() => Node.LocalScale = new Vector3(0.01f);

    public void Show() => Node.TweenScale(_originScale, 0.1f);

    public void ScaleUp()
    {
        // Without this, an earlier change of size could still be running and pull against the new
        // one.
        Node.KillTweens();
        Node.TweenScale(_originScale * (this is StreakGoods ? StreakScaleUpSize : ScaleUpSize), 0.05f);
    }

    public void RestoreOriginalSize()
    {
        Node.KillTweens();
        Node.TweenScale(_originScale, 0.066f);
    }

    public void PlayFlashAnimation(float delay)
    {
        // An earlier flash still has its switching-off step ahead, which would cut the new one
        // short. SetHighlight kills the sequence for the same reason.
        _flashSequence?.Kill();
        _flashSequence = new Sequence(Node).Wait(delay).Call(() => Flash(true)).Wait(1.25f).Call(() => Flash(false));

        void Flash(bool on)
        {
            SetLayer(on ? LevelLayers.Outline : LevelLayers.Goods);
            SetOutline(on);
            // It takes its size at once: a growth over three frames, which nobody sees, would have the part of the pile
            // around it drawn again in each of them.
            Node.LocalScale = on ? _originScale * ScaleUpSize : _originScale;
        }
    }

    /// <summary>Arcs into the magnet of the tool bar and is gone.</summary>
    public void Magnet()
    {
        AnimationState = GoodsAnimationState.Magnet;
        // Needs a current ToolsController, since the flight has no other target.
        var (start, magnet) = (Node.Position, ToolsController.Current!.GetMagnetWorldPosition());
        var lift = start + new Vector3(0, 3.2f, 3.2f);
        var approach = Vector3.Lerp(magnet, start, 0.3f) with { Y = magnet.Y + 1 };
        // Ten points at even steps of the parameter, from 0 to 9/9, so the path starts exactly at
        // the goods and ends exactly at the magnet.
        Vector3[] path = [.. Enumerable.Range(0, 10).Select(i => Maths.Bezier(start, lift, approach, magnet, i / 9f))];
        // The time follows the length, so near and far goods fly at the same average speed: a path
        // of 8 units takes 0.5 s.
        var duration = CalculatePathLength(path) / _magnetSpeed;

        // Has to come before the new tweens, which it would otherwise kill as well.
        StopMotions();
        Node.TweenLocalRotate(PickedUpRotate, duration).Eased(Ease.InSine);
        Node.TweenScale(TrayScale, duration).Eased(Ease.InSine);
        Node.TweenPath(path, duration)
            .Eased(Ease.InSine)
            .Then(() =>
            {
                GameController.Current?.Audio.PlayTabAudio();
                Node.Destroy();
            });
    }

    /// <summary>Bursts under a rocket's hit.</summary>
    public void Explosion() =>
        new Sequence(Node)
            .Append(Node.TweenScale(_originScale * 1.6f, 0.1f))
            .Append(Node.TweenScale(_originScale * 0.6f, 0.1f))
            .Then(Node.Destroy);

    /// <summary>
    /// Pairs each point with the next and adds up the distances: ten points give nine straight
    /// pieces, slightly less than the true curve.
    /// </summary>
    private static float CalculatePathLength(Vector3[] path) => path.Zip(path.Skip(1), Vector3.Distance).Sum();
}
