using Vumo.Profile;

/// <summary>One place in a race's standings: its badge, the player's picture and name, and a count.</summary>
public class RacePlaceCard : Component
{
    private static readonly string FirstPlace = RaceMedals.Picture(1);
    private const string OtherPlace = "CommonEvent/Sprites/img_noX.png";

    private Image _rank = null!;
    private Text _rankTmp = null!;
    private Avatar _avatar = null!;
    private OutsideText _name = null!;
    private Text _progress = null!;

    public static string GetRankPath(int rank) => rank < 2 ? FirstPlace : OtherPlace;

    /// <summary>The player's own card: their picture and name, dressed as a VIP when they hold the pass's track.</summary>
    public void ShowSelf(int rank, string progress) =>
        Show(rank, Managers.Account.GetAvatar(), Managers.Account.GetName(), AvatarStyleHelper.IsPlayerVip, progress);

    /// <param name="name">Another player's words: shown letter for letter.</param>
    public void Show(int rank, string avatar, string name, bool isVip, string progress)
    {
        Dress(_avatar, _name, avatar, name, isVip);
        _progress.Value = progress;
        _rankTmp.Value = $"{rank}";
        _rankTmp.Node.SetActive(rank >= 2);
        _rank.Sprite = Assets.Get<Sprite>(GetRankPath(rank));
        _rank.Node.Sized(rank < 2 ? 52 : 40);
    }

    /// <summary>
    /// A card for each place under a parent, in place order: the player's at their place, each opponent at theirs.
    /// </summary>
    public static void ShowStandings(
        Node parent,
        string selfCard,
        string opponentCard,
        IRankedRace race,
        Func<int, string> progress
    )
    {
        var opponents = race.Opponents;
        for (var rank = 1; rank <= opponents.Count + 1; rank++)
        {
            var isSelf = rank == race.Rank;
            var card = parent.AddChild(Assets.Build(isSelf ? selfCard : opponentCard)).Require<RacePlaceCard>();
            if (isSelf)
                card.ShowSelf(rank, progress(race.CurrentRecord));
            else if (opponents.FirstOrDefault(opponent => opponent.Rank == rank) is { Name: not null } opponent)
                card.Show(rank, opponent.Avatar, opponent.Name, opponent.IsVip, progress(opponent.Record));
        }
    }

    /// <summary>Shows a player's picture and name, the name letter for letter, plainly or as a VIP.</summary>
    public static void Dress(Avatar picture, OutsideText label, string avatar, string name, bool isVip)
    {
        picture.SetAvatar(avatar);
        label.Words = name;
        if (isVip)
            AvatarStyleHelper.SetPassVipStyle(picture, label.Label);
        else
            AvatarStyleHelper.SetDefaultStyle(picture, label.Label);
    }

    protected override void OnCreated()
    {
        _rank = Node.Require<Image>("Rank");
        _rankTmp = Node.Require<Text>("Rank/Rank");
        _avatar = Node.Require<Avatar>("Avatar");
        _name = Node.Require<OutsideText>("Name");
        _progress = Node.Require<Text>("Progress");
    }
}
