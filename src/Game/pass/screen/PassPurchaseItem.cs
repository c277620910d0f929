using Vumo.Profile;

/// <summary>The VIP side of the first row: the player's picture behind a padlock until the VIP track is bought.</summary>
public sealed class PassPurchaseItem : PassToastItemBase
{
    public const string ROUTE = "pass_dialog";

    private Avatar _avatar = null!;
    private Rig _lock = null!;
    private Particles _lockParticle = null!;
    private Node _getGo = null!;
    private Node _frameLightTopTf = null!;
    private Image _frameLightTopImg = null!;
    private Node _frameLightBottomTf = null!;
    private Image _frameLightBottomImg = null!;
    private Sequence? _frameTop;
    private Sequence? _frameBottom;
    private bool _isPlayingFrameAnim;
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

    public async Task PlayUnlockAnim()
    {
        _getGo.SetActive(true);
        await _lock.Play("unlock").AsyncWaitForCompletion(Lifetime);
    }

    public void ClearFrameAnim()
    {
        _isPlayingFrameAnim = false;
        _frameTop?.Kill();
        _frameBottom?.Kill();
        _frameLightTopTf.LocalPosition = _frameLightTopTf.LocalPosition with { X = -58 };
        _frameLightBottomTf.LocalPosition = _frameLightBottomTf.LocalPosition with { X = 54 };
        _frameLightTopImg.Alpha = _frameLightBottomImg.Alpha = 0;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ToastItemType = PassToastItemType.GoldenItem;
        _avatar = Node.Require<Avatar>("Avatar");
        _lock = Node.Require<Rig>("Lock");
        _lockParticle = Node.Require<Particles>("Lock/PassSpecialSparks");
        _getGo = Node["Get"];
        _frameLightTopTf = Node["Mask/LightTop"];
        _frameLightTopImg = _frameLightTopTf.Require<Image>();
        _frameLightBottomTf = Node["Mask/LightBottom"];
        _frameLightBottomImg = _frameLightBottomTf.Require<Image>();
        _frameLightTopImg.Alpha = _frameLightBottomImg.Alpha = 0;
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
        await Wait.Seconds(Rng.Decor.Range(1f, 6f), Lifetime);
        while (_isPlayingFrameAnim && Node.IsActive)
        {
            _frameTop = PassFrameLight.Sweep(_frameLightTopTf, _frameLightTopImg, -57, 58, 0);
            _frameBottom = PassFrameLight.Sweep(_frameLightBottomTf, _frameLightBottomImg, 54, -56, 0.3f);
            await Wait.Seconds(Rng.Decor.Range(2f, 8f) + 1.4f, Lifetime);
        }
    }
}
