namespace Vumo.Team;

/// <summary>
/// The badge on the navigation bar's team cell: red for a player without a team, green when lives may be asked for,
/// yellow when a team mate's request waits for help, and nothing otherwise or while teams are locked.
/// </summary>
public sealed class TeamNotify : Component
{
    private Image _rawImage = null!;

    public Sprite Red { get; set; } = null!;
    public Sprite Yellow { get; set; } = null!;
    public Sprite Green { get; set; } = null!;

    public static Node Layout(float size) =>
        Ui.Picture("TeamNotify", "Team/Sprites/notify_red.png", size)
            .NoTouch()
            .With<TeamNotify>(badge =>
            {
                badge.Red = Assets.Get<Sprite>("Team/Sprites/notify_red.png");
                badge.Yellow = Assets.Get<Sprite>("Team/Sprites/notify_yellow.png");
                badge.Green = Assets.Get<Sprite>("Team/Sprites/notify_green.png");
            });

    public void UpdateState()
    {
        var teams = Managers.Team;
        var sprite =
            !teams.IsUnlocked() ? null
            : teams.GetMyTeam() is null ? Red
            : teams.CanRequestLife() ? Green
            : teams.CanHelpOther() ? Yellow
            : null;
        _rawImage.Node.SetActive(sprite is not null);
        if (sprite is not null)
            _rawImage.Sprite = sprite;
    }

    protected override void OnCreated() => _rawImage = Node.Require<Image>();

    protected override void OnStart()
    {
        var teams = Managers.Team;
        teams.OnMyTeamChanged += UpdateState;
        teams.OnTeamMsgChanged += UpdateState;
        teams.OnTeamNotifyUpdate += UpdateState;
        UpdateState();
    }

    protected override void OnDestroyed()
    {
        if (Managers.Team.OrNull() is not { } teams)
            return;
        teams.OnMyTeamChanged -= UpdateState;
        teams.OnTeamMsgChanged -= UpdateState;
        teams.OnTeamNotifyUpdate -= UpdateState;
    }
}
