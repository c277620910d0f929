using System.Globalization;

/// <summary>
/// One gift box on the team's bar: what the team needs for it, its open button once the team has it (another for a
/// member who brought no cups), and, once opened, the box dim under a tick; a tap on the box shows what it holds.
/// </summary>
public sealed partial class TeamGoalBoxController : Component
{
    public const string Slot = "box_bottom_color2";

    private Node _box = null!;
    private Node _light = null!;
    private Node _opened = null!;
    private Node _claimed = null!;
    private Node _openBtn = null!;
    private Node _noOpenBtn = null!;
    private Text _conditionCount = null!;
    private Node _toastTf = null!;

    public int Index { get; private set; }

    /// <summary>The point that the box's tip bubble is aimed at.</summary>
    public Node ToastTf => _toastTf;

    public Node Box => _box;

    public event Action<int>? OnClickOpenButton;

    public event Action<TeamGoalBoxController>? OnClickBoxButton;

    public event Action? OnClickNoOpenButton;

    private static TeamGoalManager Goal => Managers.TeamGoal;

    /// <summary>The box's colour: blue, pink and purple for the three, orange for any further one.</summary>
    public static string GetBoxSoltName(int index) =>
        index switch
        {
            0 => "box_blue",
            1 => "box_pink_star",
            2 => "box_purple_star",
            _ => "box_orange",
        };

    public static string Picture(int index) => $"TeamGoal/Box/{GetBoxSoltName(index)}.png";

    public void Init(int index)
    {
        Index = index;
        _conditionCount.Value = (Goal.GetTeamGoalBox(index)?.Condition ?? 0).ToString(CultureInfo.InvariantCulture);
        _box.SetActive(!Goal.IsBoxOpened(index));
        _box.Require<Rig>().SetPicture(Slot, GetBoxSoltName(index));
        UpdateState();
    }

    public void UpdateState()
    {
        var (opened, enough, hasScore) = (Goal.IsBoxOpened(Index), Goal.IsBoxEnough(Index), Goal.PlayerHasScore());
        _opened.SetActive(opened);
        _claimed.SetActive(opened);
        _openBtn.SetActive(enough && !opened && hasScore);
        _light.SetActive(enough && !opened && hasScore);
        _noOpenBtn.SetActive(enough && !opened && !hasScore);
    }

    protected override void OnStart()
    {
        Node.Require<Button>().Clicked += () => OnClickBoxButton?.Invoke(this);
        _openBtn.Require<Button>().Clicked += () => OnClickOpenButton?.Invoke(Index);
        _noOpenBtn.Require<Button>().Clicked += () => OnClickNoOpenButton?.Invoke();
        _box.Require<Rig>().EventFired += OnBoxEvent;
    }

    private void OnBoxEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name != "particle" || _box["giftBoxSpark"] is not { } sparks)
            return;
        sparks.Require<Particles>().Play();
        sparks.TweenLocalMove(sparks.LocalPosition, 0.1f);
    }
}
