namespace Vumo.Team;

public sealed partial class NoTeamContent
{
    /// <summary>Below the page's ribbon and above the navigation bar.</summary>
    private const float ContentTop = 320;
    private const float ContentBottom = 150;

    [Template(TeamNode.PATH_NO_TEAM)]
    private static Node Layout(NoTeamContent self) =>
        Ui.Layer(
            "NoTeamContent",
            Ui.Picture("TabBg", "Team/Sprites/tab_bar.png", 660, 112)
                .Top(196)
                .Holding(
                    Tab("JoinButton", "Team-JoinTab").Left(10).Into(out self._joinBtn),
                    Tab("CreateButton", "Team-CreateTab").Right(10).Into(out self._createBtn)
                ),
            Assets.Build(TeamListContent.PATH).Named("TeamListContent").Stretch(0, ContentTop, 0, ContentBottom),
            Assets.Build(CreateTeamContent.PATH).Named("CreateTeamContent").Stretch(0, ContentTop, 0, ContentBottom)
        );

    /// <summary>The chosen tab shows its own picture; the other shows only its label on the bar.</summary>
    private static Node Tab(string name, string label) =>
        Ui.Picture(name, "Team/Sprites/tab_selected.png", 316, 92)
            .Holding(Kit.Title("Text", new Loc(StringTables.Vumo, label), 40).Sized(290, 70))
            .Pressable();
}
