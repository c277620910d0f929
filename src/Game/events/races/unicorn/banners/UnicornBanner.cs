/// <summary>The unicorn race's standings under the booster and win dialogs: one card for each place.</summary>
public sealed class UnicornBanner : UnicornBaseBanner
{
    public const string PATH = "UnicornRace/Prefabs/UnicornBanner";
    private const string SelfCard = "UnicornRace/Prefabs/UnicornSelfCard";
    private const string OpponentCard = "UnicornRace/Prefabs/UnicornOpponentCard";

    private Node _cardsParent = null!;
    private SoundSource _audioSource = null!;

    public static Task<UnicornBanner> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<UnicornBanner>(PATH, parent);

    /// <summary>A snapshot of the ranking as it stands: the cards in place order, the player's among them.</summary>
    public void InitCards()
    {
        var goal = Unicorn.CurrentStageConfig.Goal;
        RacePlaceCard.ShowStandings(_cardsParent, SelfCard, OpponentCard, Unicorn, record => $"{record}/{goal}");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _cardsParent = Node["Player"];
        _audioSource = Node.Require<SoundSource>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitCards();
        _audioSource.Play();
    }

    [Template(PATH)]
    internal static Node Layout(UnicornBanner self) =>
        Kit.RaceBanner("UnicornBanner", BackgroundNow, 10).WithSound(UnicornSounds.Ranking).RunBy(self);

    [Template(SelfCard)]
    internal static Node Self() => Kit.RacePlaceCard("UnicornSelfCard", Hue.Gold);

    [Template(OpponentCard)]
    internal static Node Opponent() => Kit.RacePlaceCard("UnicornOpponentCard", Hue.Cream);
}
