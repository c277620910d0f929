/*
 * Lays out the page of a player without a team: two tabs above the team list and the create form,
 * which fill the same area, so SelectTab has to keep one of them hidden.
 */
namespace Vumo.Team;

public sealed partial class NoTeamContent
{
    /// <summary>Below the page's ribbon and above the navigation bar.</summary>
    private const float ContentTop = 320;
    private const float ContentBottom = 150;

    /// <summary>
    /// The names given to the two contents are the ones OnCreated looks them up by, so change both
    /// together.
    /// </summary>
    [Template(TeamNode.PATH_NO_TEAM)]
    internal static Node Layout(NoTeamContent self) =>
        Ui.Layer(
            "NoTeamContent",
            Kit.TabBar(
                    Kit.Tab("JoinButton", new Loc(StringTables.Vumo, "Team-JoinTab")).Into(out self._joinBtn),
                    Kit.Tab("CreateButton", new Loc(StringTables.Vumo, "Team-CreateTab")).Into(out self._createBtn)
                )
                .Top(196),
            Assets.Build(TeamListContent.PATH).Named("TeamListContent").Stretch(0, ContentTop, 0, ContentBottom),
            Assets.Build(CreateTeamContent.PATH).Named("CreateTeamContent").Stretch(0, ContentTop, 0, ContentBottom)
        );
}
