using Vumo;

/// <summary>The reward screen over its own dimmed background; it closes itself once the rewards have flown.</summary>
public sealed class HomeRewardDialog : Component
{
    private const string PATH = "Home/Prefabs/HomeRewardDialog";

    private HomeRewardDialogContent _rewardDialogContent = null!;
    private Action? _finishCallback;

    public HomeRewardDialogContent RewardDialogContent => _rewardDialogContent;

    /// <inheritdoc cref="HomeRewardDialogContent.Show"/>
    public static async Task<HomeRewardDialog> Show(
        Node parent,
        IReadOnlyList<RewardItem>? items,
        string earnWay,
        Action? finishCallback = null,
        bool isClaimRewardData = true
    )
    {
        var dialog = await AddressableUtils.AsyncLoadAsSceneObject<HomeRewardDialog>(PATH, parent);
        dialog._finishCallback = finishCallback;
        dialog._rewardDialogContent.Begin(items, earnWay, isClaimRewardData);
        return dialog;
    }

    public void SetAutoClaim() => _rewardDialogContent.SetAutoClaim();

    protected override void OnStart()
    {
        _rewardDialogContent.OnClaimBtnClicked += () => Node.Require<Image>().TweenFade(0, 0.2f);
        CloseWhenReceived().Forget();
    }

    [Template(PATH)]
    private static Node Layout(HomeRewardDialog self) =>
        Kit.Shell(Assets.Build(HomeRewardDialogContent.PATH).Into(out self._rewardDialogContent));

    private async Task CloseWhenReceived()
    {
        await _rewardDialogContent.GetResult();
        try
        {
            _finishCallback?.Invoke();
            HomeController.Current?.SetPlayBtnFlashAnim(true, 2);
        }
        finally
        {
            // By now the background is invisible, and would block the screen unseen.
            Vumo_Panel.DestroyPanel(Node);
        }
    }
}
