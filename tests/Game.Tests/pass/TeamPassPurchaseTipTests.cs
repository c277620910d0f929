/*
 * Checks the note telling a player that a teammate bought the pass. A tap pays a reward once for
 * each buyer, and a note already collected leads a player without VIP to the offer. Boot writes
 * the collected buyers into the season's state, and Note spawns a bound note on the current
 * canvas, so a game must be running first.
 */
using Kelpo.Scripts;

public sealed class TeamPassPurchaseTipTests
{
    private static BasePassManager Pass => Managers.Pass;

    /// <summary>
    /// The claimed text goes raw into a JSON array, so ids need their own quotes: "\"kai\"" becomes
    /// ["kai"], and the default becomes an empty array.
    /// </summary>
    private static TestGame Boot(bool vip = false, string claimed = "") =>
        TestGame.AtHome(
            level: 40,
            options: TestGame.WithSeason(
                TestGame.Season(total: 100, vip: vip, more: $$""","ClaimedTeamRewards":[{{claimed}}]""")
            )
        );

    private static TeamPassPurchaseTip Note(string buyer, string name = "Kai")
    {
        var tip = Assets.Spawn(TeamPassPurchaseTip.PATH, Utils.GetCurrentUiCanvas()!).Require<TeamPassPurchaseTip>();
        tip.BindData(
            new TeamBuyPassLog
            {
                Operator = new TeamMember { Id = buyer, Name = name },
            }
        );
        return tip;
    }

    [Fact]
    public void Two_notes_of_one_buyer_pay_50_coins_once_and_every_tap_is_reported()
    {
        using var game = Boot();
        var coins = game.Stock(InventoryKeys.COIN);
        // The notes share a buyer id but not a name, and both exist before either is tapped, so
        // the second tap must find the claim by id and add no further 50 coins.
        var (first, second) = (Note("kai", "<b>{0}</b>"), Note("kai"));
        game.Frames(2);
        Assert.Equal("<b>{0}</b>", first.Node.Require<OutsideText>("Name").Words);

        first.OnClicked();
        second.OnClicked();
        game.Wait(1.5);

        Assert.Equal(coins + 50, game.Stock(InventoryKeys.COIN));
        Assert.True(first.IsRewardClaimed());
        Assert.False(first.Node.Find("ClaimBtn")!.IsActive);
        Assert.Equal(2, game.Events("pass_message_click").Count);
        // The restart shows that the claim and the coins were stored, not just held in memory.
        game.Restart();
        Assert.True(Pass.IsTeamMemberRewardClaimed("kai"));
        Assert.Equal(coins + 50, game.Stock(InventoryKeys.COIN));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_collected_note_invites_only_a_player_without_vip_to_buy(bool vip, bool invites)
    {
        using var game = Boot(vip, claimed: "\"kai\"");
        var tip = Note("kai");
        game.Frames(2);
        Assert.True(tip.Node.Find("Ticket")!.IsActive);

        tip.OnClicked();
        game.Frames(10);

        Assert.Equal(invites, Scenes.FindAll<PassPurchaseDialogContent>().Any(offer => offer.IsAlive()));
        if (invites)
            Assert.Contains(PurchaseRoute.PASS_TEAM, game.Events("IAP_show")[^1].ToString());
        Assert.Single(game.Events("pass_message_click"));
    }

    [Fact]
    public void A_player_who_became_vip_after_the_last_refresh_is_only_reported()
    {
        using var game = Boot(claimed: "\"kai\"");
        var tip = Note("kai");
        game.Frames(2);
        // The note was laid out for a player without VIP, so the tap must check the present state
        // and open no offer.
        Pass.SetVip();

        tip.OnClicked();
        game.Frames(10);

        Assert.DoesNotContain(Scenes.FindAll<PassPurchaseDialogContent>(), offer => offer.IsAlive());
        Assert.Single(game.Events("pass_message_click"));
    }
}
