namespace Vumo.Team;

/// <summary>
/// The own team's page. Not running yet: the chat and the life requests are still to be built, so it shows only the
/// team's crest, name and the button to its info dialog.
/// </summary>
public sealed class MyTeamContent : Component
{
    private TeamLogo _logo = null!;
    private OutsideText _name = null!;

    /// <summary>Not running yet: there is no chat to reload.</summary>
    public Task ReloadMsg(bool isForce, bool scrollToBottom)
    {
        Refresh();
        return Task.CompletedTask;
    }

    [Template(TeamNode.PATH_SELF_TEAM)]
    private static Node Layout(MyTeamContent self) =>
        Ui.Layer(
            "MyTeamContent",
            Kit.Card(
                    "Bg",
                    Hue.Cream,
                    640,
                    420,
                    TeamLogo.Layout(180).Top(30).Into(out self._logo),
                    AvatarStyleHelper.NameLabel("Name", 52).Sized(560, 70).Top(220).Into(out self._name),
                    Kit.Button("InfoButton", Hue.Blue, Icons.Info, new Loc(StringTables.Vumo, "Team-Info"), 340, 100)
                        .Bottom(30)
                        .Main()
                        .OnClick(self.OnClickInfoButton)
                )
                .AtY(60)
        );

    protected override void OnEnabled() => Refresh();

    private void Refresh()
    {
        if (Managers.Team.GetMyTeam() is not { } team)
            return;
        _logo.SetLogo(team.Logo);
        _name.Words = team.Name;
    }

    private void OnClickInfoButton()
    {
        if (Managers.Team.GetMyTeam() is { } team)
            TeamInfoDialogContent.Show(Utils.GetCurrentUiCanvas()!, team).Forget();
    }
}
