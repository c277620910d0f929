using Vumo;

/// <summary>The reward screen in a dialog, which closes once the rewards have flown.</summary>
public sealed class HomeRewardDialog : DialogShell<HomeRewardDialogContent>
{
    public HomeRewardDialogContent RewardDialogContent => Content;

    /// <inheritdoc cref="HomeRewardDialogContent.Show"/>
    public static Task<HomeRewardDialog> Show(
        Node parent,
        IReadOnlyList<RewardItem>? items,
        string earnWay,
        bool isClaimRewardData = true
    ) =>
        Open<HomeRewardDialog>(
            parent,
            HomeRewardDialogContent.PATH,
            content => content.Begin(items, earnWay, isClaimRewardData)
        );

    public void SetAutoClaim() => Content.SetAutoClaim();

    protected override void OnStart()
    {
        base.OnStart();
        // The veil goes with the claim, so that the rewards fly over the screen that they land on.
        Content.OnClaimBtnClicked += () => Host.FadeVeil(0, 0.2f);
    }

    protected override void OnResult(int result) => HomeController.Current?.SetPlayBtnFlashAnim(true, 2);
}
