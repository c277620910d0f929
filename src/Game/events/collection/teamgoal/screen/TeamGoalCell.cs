using System.Globalization;
using Kelpo.UI;
using Vumo.Team;

/// <summary>
/// A member's row on the team's screen: the place, with a medal for the first three and their prize beside it, the
/// name and the cups brought. The player's own row is warm-coloured.
/// </summary>
public sealed partial class TeamGoalCell : TableViewCell
{
    public const string PATH = "TeamGoal/TeamGoalCell";
    public const float Height = 120;

    private static readonly Color SelfName = Color.Rgb(0xA7540A);
    private static readonly Color OtherName = Color.Rgb(0x1C4E82);

    private CanvasGroup _canvasGroup = null!;
    private Image _bg = null!;
    private Image _rank = null!;
    private Text _rankNumber = null!;
    private OutsideText _name = null!;
    private GameRewardItem _rewardItem = null!;
    private Image _coffee = null!;
    private Text _coffeeText = null!;

    public TeamRowArt RowArt { get; private set; } = null!;

    public void Init(int rank, string name, int coffee, bool isSelf)
    {
        _bg.Sprite = RowArt.Row(isSelf);
        _rank.Sprite = RowArt.Badge(rank, isSelf);
        _rank.SetNativeSize();
        _rankNumber.Node.SetActive(rank > 2);
        _rankNumber.Value = string.Format(CultureInfo.InvariantCulture, "{0}", rank + 1);

        // Other players' names are shown letter for letter; the own row's word for "you" is the game's own.
        _name.Words = RowName.Of(isSelf ? Managers.Account.GetName() : name, isSelf);
        // White on the shared row art, as on the team's other lists; each row's own colour rims the letters.
        _name.Label.Style = _name.Label.Style.Outlined(isSelf ? SelfName : OtherName);

        var prize = rank <= 2 ? Managers.TeamGoal.GetRankReward(rank) : null;
        _rewardItem.Node.SetActive(prize is not null);
        if (prize is not null)
            _rewardItem.Init(prize);

        _coffee.Sprite = RowArt.Plate(isSelf);
        _coffeeText.Value = coffee.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Slides in from the right, overshoots and settles.</summary>
    public Tween PlayEnterAnimation(float delay) => RowEntrance.SlideIn(Node, _canvasGroup, delay);

    protected override void OnStart() => _ = _rewardItem.FadeIn(0.2f);
}
