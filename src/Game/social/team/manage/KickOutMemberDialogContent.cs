/*
 * Runs the confirmation for removing one team member. Show loads the content, lets Init fill it
 * and then opens the dialog without waiting for it. Init writes to the picture and name label that
 * Layout hands over, so the content must be built before Init is called. Yes leads to KickOut,
 * which asks the team service to remove the member, while No closes the dialog and changes
 * nothing.
 */
using Kelpo.Scripts;
using Vumo.Profile;

namespace Vumo.Team;

/// <summary>Asks the leader to confirm removing a member, shown by picture and name. A refused kick stays silent.</summary>
public sealed class KickOutMemberDialogContent : DialogContent
{
    public const string PATH = "Vumo/Team/Prefabs/KickOutMemberDialogContent";

    private Avatar _avatar = null!;
    private OutsideText _name = null!;
    private TeamInfo _team = null!;
    private TeamMember _member = null!;

    /// <summary>Ends as the dialog starts to open.</summary>
    public static async Task<KickOutMemberDialogContent> Show(Node parent, TeamInfo teamInfo, TeamMember teamMember)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<KickOutMemberDialogContent>(PATH, null);
        // Filled before the dialog is asked to open, so it opens with this member's picture and
        // name already in place.
        content.Init(teamInfo, teamMember);
        Dialog.ShowWithContent(parent, content).Forget();
        return content;
    }

    public void Init(TeamInfo teamInfo, TeamMember teamMember)
    {
        (_team, _member) = (teamInfo, teamMember);
        _avatar.SetAvatar(teamMember.Avatar);
        _name.Words = teamMember.Name;
        if (teamMember.PassVip)
            AvatarStyleHelper.SetPassVipStyle(_avatar, _name.Label);
        else
            AvatarStyleHelper.SetDefaultStyle(_avatar, _name.Label);
    }

    public void OnClickYesButton() => KickOut(_member).Forget();

    public void OnClickNoButton() => Dismiss(RESULT_CLOSE);

    /// <summary>
    /// Closes the dialog when the service returns true. On false it stays open, so the leader can
    /// try again or cancel. An exception skips the final check and leaves it open too, but the
    /// loading mark is taken away in every case.
    /// </summary>
    public async Task KickOut(TeamMember teamMember)
    {
        bool kicked;
        KelpoLoading.Show(Utils.GetCurrentUiCanvas());
        try
        {
            kicked = await Managers.Team.KickOutMember(_team, teamMember);
        }
        finally
        {
            KelpoLoading.Dismiss();
        }
        if (kicked)
            Dismiss(RESULT_CLOSE);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _avatar.EnableButton(false);
    }

    [Template(PATH)]
    internal static Node Layout(KickOutMemberDialogContent self) =>
        TeamQuestion.Layout(
            "Team-KickOutTitle",
            800,
            [
                Ui.Picture("Bg", "Kit/well.png", 540, 250)
                    .Top(24)
                    .Holding(
                        Avatar.Layout<Avatar>(150).AtY(30).Into(out self._avatar),
                        AvatarStyleHelper.NameLabel("Name", 40).Sized(500, 56).Bottom(14).Into(out self._name)
                    ),
            ],
            "Team-KickOutQuestion",
            130,
            new("NoButton", "Team-Cancel", self.OnClickNoButton),
            new("YesButton", "Team-KickOut", self.OnClickYesButton)
        );
}
