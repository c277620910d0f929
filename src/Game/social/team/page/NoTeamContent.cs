namespace Vumo.Team;

/// <summary>The team page of a player without a team: the Join tab with the list of teams, and the Create tab.</summary>
public sealed partial class NoTeamContent : Component
{
    private Button _joinBtn = null!;
    private Button _createBtn = null!;

    public TeamListContent TeamListContent { get; private set; } = null!;

    public CreateTeamContent CreateTeamContent { get; private set; } = null!;

    public void OnClickJoinButton()
    {
        SelectTab(join: true);
        TeamListContent.OnEnterPage();
    }

    public void OnClickCreateButton() => SelectTab(join: false);

    /// <summary>Back to the Join tab, with the create form emptied.</summary>
    public void Reset()
    {
        OnClickJoinButton();
        CreateTeamContent.OrNull()?.Clear();
    }

    protected override void OnCreated() =>
        (TeamListContent, CreateTeamContent) = (
            Node.Require<TeamListContent>("TeamListContent"),
            Node.Require<CreateTeamContent>("CreateTeamContent")
        );

    protected override void OnStart()
    {
        _joinBtn.Clicked += OnClickJoinButton;
        _createBtn.Clicked += OnClickCreateButton;
        SelectTab(join: true);
    }

    private void SelectTab(bool join)
    {
        _joinBtn.Node.Require<Image>().Alpha = join ? 1 : 0;
        _createBtn.Node.Require<Image>().Alpha = join ? 0 : 1;
        TeamListContent.Node.SetActive(join);
        CreateTeamContent.Node.SetActive(!join);
    }
}
