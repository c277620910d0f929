using Kelpo.Scripts;
using Vumo.Team;

/// <summary>This game's side of teams: they open at level index 25, and a help pays one coin.</summary>
[GameManager(510)]
public sealed class TeamManager : BaseTeamManager
{
    public const int UNLOCK_LEVEL_INDEX = 25;
    public const int COIN_REWARD = 1;

    /// <summary>More lives than this waiting in the heart bank stop the player from asking for more.</summary>
    public const int MAX_REQUEST_LIFE_COUNT = 15;

    public override IEnumerable<string> PrefKeys => [.. base.PrefKeys, TeamCreationCharge.Key];

    public override void Startup()
    {
        base.Startup();
        TeamCreationCharge.SettleAfterFetch(this).Forget();
    }

    public override int GetUnlockLevel() => UNLOCK_LEVEL_INDEX;

    public override int GetUserLevel() => Managers.UserData.CurrentPuzzleIndex;

    public override string GetHeadImage() => "Team/Sprites/img_banner_lock";

    public override void GoToTeamPage() =>
        NavigationController.Current?.SwitchPage(NavigationController.TEAM_PAGE_INDEX);

    public override void ShowTeamPage() => GoToTeamPage();

    public override int GetRequestLiftState() =>
        Managers.Heart.GetTotalFreeHeartCount() > MAX_REQUEST_LIFE_COUNT
            ? TeamResultCode.RequestLifeBankFull
            : base.GetRequestLiftState();

    /// <summary>
    /// Notes of a pass purchase show while a season runs, and only those of its month; a text that shows nothing, which
    /// would be an empty bubble, never does.
    /// </summary>
    public override bool IsValidMessage(TeamLog? entry) =>
        entry switch
        {
            null => false,
            TeamBuyPassLog note => Managers.Pass.IsActive() && note.IsActive(),
            TeamMessageLog text => OutsideText.Shows(text.Text ?? ""),
            _ => true,
        };

    protected override void PayHelp() => Managers.Inventory.Add(InventoryKeys.COIN, COIN_REWARD, GainWay.TEAM_HELP);

    public override string GetPassPassPurchaseCellPath() => "Pass/Team/TeamPassPurchaseTip";

    /// <summary>The coin is in the inventory before the "+1" rises from the Help button, when there is one.</summary>
    public override void SendHelpRewards(Vector3? helpButton)
    {
        if (helpButton is { } world && Utils.GetCurrentUiCanvas() is { } canvas)
            TeamHelpCoinRewards.Show(canvas, COIN_REWARD, canvas.ToLocal(world)).Forget();
    }
}
