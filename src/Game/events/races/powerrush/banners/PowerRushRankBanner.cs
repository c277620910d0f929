/// <summary>The standings of the running round under the booster and win dialogs: one card for each place.</summary>
public sealed class PowerRushRankBanner : PowerRushBaseBanner
{
    public const string PATH = "PowerRush/Home/Prefab/PowerRushRankBanner";
    private const string SelfCard = "PowerRush/Home/Prefab/PowerRushRankBannerSelfCard";
    private const string OpponentCard = "PowerRush/Home/Prefab/PowerRushRankBannerOpponentCard";

    private Node _cardsParent = null!;

    public static Task<PowerRushRankBanner> Create(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<PowerRushRankBanner>(PATH, parent);

    /// <summary>A snapshot of the ranking as it stands: the cards in place order, the player's among them.</summary>
    public void InitCards() =>
        RacePlaceCard.ShowStandings(_cardsParent, SelfCard, OpponentCard, PowerRush, record => $"{record}");

    protected override void OnCreated()
    {
        base.OnCreated();
        _cardsParent = Node["Player"];
        PowerRush.RefreshOpponentData();
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitCards();
        Node.Require<SoundSource>().Play();
    }

    [Template(PATH)]
    internal static Node Layout(PowerRushRankBanner self) =>
        Kit.RaceBanner("PowerRushRankBanner", Background, 10).WithSound(PowerRushSounds.Ranking).RunBy(self);

    [Template(SelfCard)]
    internal static Node Self() => Card("PowerRushRankBannerSelfCard", Hue.Gold);

    [Template(OpponentCard)]
    internal static Node Opponent() => Card("PowerRushRankBannerOpponentCard", Hue.Cream);

    // The count is the round's batteries, shown with the battery beside it.
    private static Node Card(string name, Hue hue)
    {
        var card = Kit.RacePlaceCard(name, hue);
        card["Progress"].Stretch(34, 4, 6, 110).Holding(Ui.Picture("Icon", PowerRushGoods.Icon, 30).Left(-30));
        return card;
    }
}
