/// <summary>One screw of a block. A tap spends a screwdriver on it; it drops at the screwdriver's turn.</summary>
public sealed partial class ScrewController : Component, IClickHandler
{
    public const string PATH = "KeyHunter/Screw";
    /// <summary>
    /// Has to match the event name in the Screwdriver's clip, or a tapped screw would be paid for
    /// and never drop.
    /// </summary>
    private const string TurnEvent = "rotate";

    private BlockController _block = null!;
    /// <summary>
    /// The screw's cell in the block's data, which stays the same when other screws leave the list.
    /// </summary>
    private int _index;
    /// <summary>
    /// Holds back taps alone; the reveal calls Use directly and so works while clicks are disabled.
    /// </summary>
    private bool _canClick = true;
    private SoundSource _audioSource = null!;

    public event Action? OnUsedScrewdriver;
    public event Action<ScrewController>? OnScrewDropped;
    public event Action? OnShowUsedFailToast;

    public int Index => _index;

    public void Init(BlockController block, int index) => (_block, _index) = (block, index);

    public void DisableClick() => _canClick = false;

    public void EnableClick() => _canClick = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        // The click sounds even when the tap is then ignored.
        _audioSource.PlayOneShot(Assets.Get<SoundClip>(KeyHunterSounds.Tap));
        if (_canClick)
            Use(showScrewdriver: true).Forget();
    }

    /// <summary>Spends a screwdriver on this screw; the reveal takes it out at once, without the screwdriver.</summary>
    public async Task Use(bool showScrewdriver)
    {
        // The manager decides whether the spend goes through; on a refusal the screw stays as it
        // is.
        if (!Managers.KeyHunter.UseScrewdriver(_block.Data, _index, _block.GetCoin()))
        {
            // The reveal tries each screw of a block even when screwdrivers run short: with 3
            // screws and 1 screwdriver, two are refused, and that needs no toast.
            if (!Managers.KeyHunter.IsStartRevealAll)
                OnShowUsedFailToast?.Invoke();
            return;
        }

        // Set before the screwdriver's load is awaited, so that a second tap meanwhile does not
        // spend again.
        _canClick = false;
        if (!showScrewdriver)
        {
            // Comes before the drop, which may open the block, so the counter is refreshed first.
            OnUsedScrewdriver?.Invoke();
            Drop();
            return;
        }

        var canvas = Utils.GetCurrentUiCanvas()!;
        var screwdriver = await AddressableUtils.AsyncLoadAsSceneObject(Screwdriver.PATH, canvas);
        screwdriver.Position = Node.Position + new Vector3(6, 6, 0);
        var rig = screwdriver.Require<Rig>();
        rig.EventFired += clipEvent =>
        {
            // The turn comes 0.5 into the clip, and the screw may have been destroyed by then.
            if (clipEvent.Name == TurnEvent && this.IsAlive())
                Drop();
        };
        rig.Play(Screwdriver.CLIP).Completed += screwdriver.Destroy;
        OnUsedScrewdriver?.Invoke();
    }

    protected override void OnCreated() => _audioSource = Node.Require<SoundSource>();

    private void Drop()
    {
        // The block hears of it while the screw is still its child. The screw then moves out to
        // the block's parent, so that it falls by itself and is not tilted or destroyed with the
        // block.
        OnScrewDropped?.Invoke(this);
        Node.KillTweens();
        Node.SetParent(Node.Parent!.Parent!, keepWorld: true);
        new Sequence(Node)
            .Append(Node.TweenScale(1.2f, 0.4f))
            .Join(Node.TweenAngle(-360, 0.4f))
            .Append(Node.TweenLocalMoveY(Node.LocalPosition.Y - 800, 0.43f))
            .Then(Node.Destroy);
    }
}
