/// <summary>
/// Decides when a bonus link may interrupt the game and turns the entries of a reply into one
/// dialog. DeeplinkManager polls IsReady first and later passes the entries and their token to
/// ShowBonusPanel. The dialogs open in the background, and the token is saved as redeemed only from
/// their click callbacks.
/// </summary>
public sealed class DeeplinkHandler : IDeeplinkHandler
{
    /// <summary>
    /// Not on the splash screen, nor while a level sets up or teaches: a lesson's lit goods are drawn over every dialog.
    /// </summary>
    public bool IsReady() =>
        !Quillmoor.SceneHelper.IsSplashScene()
        && (
            GameController.Current is not { } level
            || level.IsGameStart && !level.IsTutorial && !level.HighLightCamera.Node.IsActive
        );

    public bool ShowBonusPanel(List<object?> typeListDic, string redeemToken)
    {
        List<RewardItem> rewards = [];
        var level = 0;
        // Skips entries that are no dictionaries. An unknown type is ignored unless it is "LEVEL",
        // of which the last one counts.
        foreach (var entry in typeListDic.OfType<Dictionary<string, object?>>())
        {
            var (typeName, count) = (entry.Get<string>("type"), entry.GetInt("count"));
            var type = RewardManager.ConvertDeeplinkTypeToRewardType(typeName);
            if (type != RewardType.Unknown)
                rewards.Add(new(type, count));
            else if (typeName == "LEVEL")
                level = count;
        }

        // Rewards win over a level: a reply that holds both opens only the reward dialog.
        if (rewards.Count > 0)
            ShowPushDialog(rewards, redeemToken).Forget();
        else if (level >= 1)
            ShowJumpPuzzleDialog(level, redeemToken).Forget();
        // True means that a dialog was started, not that it is already on screen.
        return rewards.Count > 0 || level >= 1;
    }

    public void ShowPushUpdatePanel() => PushUpdatePanel.Open();

    private static async Task ShowPushDialog(List<RewardItem> rewards, string token)
    {
        var dialog = await PushBonusDialog.Show(rewards);
        dialog.CanClaim = () => !Managers.Deeplink.IsRedeemed(token);
        dialog.OnClickClaimCallback += () => Managers.Deeplink.SaveRedeemToken(token);
    }

    private static async Task ShowJumpPuzzleDialog(int level, string token)
    {
        var dialog = await JumpPuzzleDialogContent.ShowWithDialog(Utils.GetCurrentUiCanvas()!, level);
        dialog.OnClickCallback += () => Managers.Deeplink.SaveRedeemToken(token);
    }
}
