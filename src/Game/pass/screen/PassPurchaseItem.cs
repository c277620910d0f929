using Vumo.Profile;

/// <summary>The VIP side of the first row: the player's picture behind a padlock until the VIP track is bought.</summary>
public sealed class PassPurchaseItem : PassToastItemBase
{
    public const string ROUTE = "pass_dialog";

    private Avatar _avatar = null!;
    private Rig _lock = null!;
    private Particles _lockParticle = null!;
    private Node _getGo = null!;
    private PassFrameLight _frameLight = null!;
    private Sequence? _frameTop;
    private Sequence? _frameBottom;
    private bool _isPlayingFrameAnim;

    /// <summary>Counts the sweep loops begun, so that one left over from before a hiding ends at its next turn.</summary>
    private int _frameLoop;
    private Rig _itemParticle = null!;

    /// <summary>Raised after every tap, for the tour that lifted the item.</summary>
    public event Action? OnClickedTutorailHandle;

    public bool IsLocked => _lock.Node.IsActive;

    public void Init()
    {
        _avatar.SetAvatar(Managers.Account.GetAvatar());
        _lock.Node.SetActive(!Pass.IsVip());
        _getGo.SetActive(Pass.IsVip());
    }

    public void OnClicked()
    {
        if (Pass.IsVip())
            RaiseToast("PassDetail-ItemClaimedToast");
        else
            PassPurchaseDialogContent.ShowWithDialog(Utils.GetCurrentUiCanvas()!, ROUTE).Forget();
        OnClickedTutorailHandle?.Invoke();
    }

    /// <summary>The check takes the padlock's corner once the padlock has sprung open.</summary>
    public async Task PlayUnlockAnim()
    {
        await _lock.Play("unlock").AsyncWaitForCompletion(Lifetime);
        _getGo.SetActive(true);
    }

    public void ClearFrameAnim()
    {
        _isPlayingFrameAnim = false;
        _frameTop?.Kill();
        _frameBottom?.Kill();
        _frameLight.Rest(-58, 54);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ToastItemType = PassToastItemType.GoldenItem;
        _avatar = Node.Require<Avatar>("Avatar");
        _lock = Node.Require<Rig>("Lock");
        _lockParticle = Node.Require<Particles>("Lock/PassSpecialSparks");
        _getGo = Node["Get"];
        _frameLight = new PassFrameLight(Node);
        _itemParticle = Node.Require<Rig>("Particle");
        _itemParticle.IsFrozen = true;
    }

    protected override void OnStart()
    {
        _button.Clicked += OnClicked;
        _lock.EventFired += _ => _lockParticle.Restart();
        PlayItemParticle().Forget();
    }

    protected override void OnEnabled()
    {
        if (!_isPlayingFrameAnim)
            PlayFrameAnimLoop().Forget();
    }

    protected override void OnDisabled() => ClearFrameAnim();

    private async Task PlayItemParticle()
    {
        await Wait.Seconds(Rng.Decor.Range(0.5f, 5f), Lifetime);
        _itemParticle.IsFrozen = false;
    }

    private async Task PlayFrameAnimLoop()
    {
        _isPlayingFrameAnim = true;
        var loop = ++_frameLoop;
        await Wait.Seconds(Rng.Decor.Range(1f, 6f), Lifetime);
        while (_isPlayingFrameAnim && loop == _frameLoop && Node.IsActive)
        {
            (_frameTop, _frameBottom) = _frameLight.Sweep(-57, 58, 54, -56);
            await Wait.Seconds(Rng.Decor.Range(2f, 8f) + 1.4f, Lifetime);
        }
    }
}
