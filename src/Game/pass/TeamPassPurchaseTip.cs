/*
 * Runs the chat cell that announces a team mate's pass purchase. BindData stores the log entry and
 * UpdateUI derives the look from the pass manager's claim record, so the cell keeps no claimed
 * flag of its own. The claim button and the card both lead to OnClicked, which pays the coins
 * while the reward is unclaimed and afterwards offers the purchase dialog to a player without VIP.
 */
using Kelpo.Scripts;
using Vumo.Team;

/// <summary>
/// A team mate's purchase in the chat: it pays 50 coins once per buyer and season, then invites a player without
/// VIP to buy the pass too.
/// </summary>
public sealed partial class TeamPassPurchaseTip : TeamMsgBuyPassCellBase
{
    public const string PATH = "Pass/Team/TeamPassPurchaseTip";

    private TeamBuyPassLog _data = new();
    private OutsideText _name = null!;
    private Node _desc1 = null!;
    private Node _desc2 = null!;
    private Node _ticket = null!;
    private Button _claimBtn = null!;
    private Button _button = null!;

    private static BasePassManager Pass => Managers.Pass;

    private string BuyerId => _data.Operator?.Id ?? "";

    public override void BindData(TeamBuyPassLog data)
    {
        _data = data;
        UpdateUI();
    }

    public bool IsRewardClaimed() => Pass.IsTeamMemberRewardClaimed(BuyerId);

    public void OnClicked()
    {
        Managers.Analytics.LogEvent("pass_message_click");
        if (!IsRewardClaimed())
        {
            // The claim is recorded before the coins are added, and UpdateUI runs after it because
            // the cell's look is read back from that record.
            Pass.ClaimTeamMemberReward(BuyerId);
            Managers.Inventory.Add(InventoryKeys.COIN, Pass.TEAM_REWARD_COINS, GainWay.PASS);
            ShowCollectCoinAnim(Pass.TEAM_REWARD_COINS).Forget();
            UpdateUI();
        }
        else if (!Pass.IsVip())
            PassPurchaseDialogContent.ShowWithDialog(Utils.GetCurrentUiCanvas()!, PurchaseRoute.PASS_TEAM).Forget();
    }

    /// <summary>A picture of the coins rising from the cell; the coins themselves are already paid.</summary>
    public async Task ShowCollectCoinAnim(int coinCount)
    {
        var coins = await PreviewRewardItem.Show(new RewardItem(RewardType.Coin, coinCount), Node);
        coins.Node.SetScale(0);
        coins.SetAlpha(0);
        _ = coins.FadeIn(0.5f).BoundTo(Node);
        _ = coins.Node.TweenScale(0.45f, 0.2f).BoundTo(Node);
        Managers.Audio.PlayOneShot(CoinSound);
        _ = coins.Node.TweenLocalMoveBy(new Vector3(0, 120, 0), 1).BoundTo(Node);
        // The fade-out starts at 0.85 s and takes 0.15 s, so it ends with the one-second rise; the
        // picture is destroyed after it.
        await Wait.Seconds(0.85f, Lifetime);
        _ = coins.FadeOut(0.15f).BoundTo(Node).Then(coins.Node.Destroy);
    }

    protected override void OnStart()
    {
        _claimBtn.Clicked += OnClicked;
        _button.Clicked += OnClicked;
    }

    private void UpdateUI()
    {
        _name.Words = _data.Operator?.Name ?? "";
        var claimed = IsRewardClaimed();
        _desc2.SetActive(!claimed);
        // Once claimed, the second line is hidden and the first moves to the middle; before that
        // it sits higher to leave room.
        _desc1.SetLocalY(claimed ? 0 : 8.8f);
        _ticket.SetActive(claimed);
        _claimBtn.Node.SetActive(!claimed);
        // The card reacts to taps just when the purchase offer applies; an unclaimed reward is
        // taken through the claim button.
        _button.Interactable = claimed && !Pass.IsVip();
    }
}
