/*
 * Shows the team page, its dialogs and its rows. OpenTeamPage goes through OpenHomePage, which
 * prepares the player, loads the home scene, clears its pop-ups and switches to the page.
 * JoinFirstTeam and Lead put the player in a team, the first by a join call and the second by
 * handing the manager a reply built here. Either has to run before the page or dialog that reads
 * the team, and both take their team from OfferedTeam.
 */
using Kelpo.Scripts;
using Kelpo.UI;
using Vumo;
using Vumo.Team;

namespace Zorbel.Dev;

/// <summary>The team page, its dialogs and rows, with the teams and members of the game's own server.</summary>
internal static class TeamPages
{
    /// <summary>Past the unlock, before the home teaches its widgets.</summary>
    private const int Level = 30;

    private static BaseTeamManager Teams => Managers.Team;

    /// <summary>
    /// Level 25 lies below the constant used by the other pages, which is past the unlock.
    /// </summary>
    [GalleryPage("Team/Locked", Level = 25)]
    internal static Task Locked() => OpenTeamPage();

    [GalleryPage("Team/Join", Level = Level, World = true)]
    internal static Task Join() => OpenTeamPage();

    [GalleryPage("Team/Create", Level = Level, World = true)]
    internal static async Task Create()
    {
        await OpenTeamPage();
        // Needs the team page open for a player without a team; the index throws if that content
        // is not in the scene.
        Scenes.FindAll<NoTeamContent>()[0].OnClickCreateButton();
    }

    /// <summary>The Create tab while the player names the team, its caret lit.</summary>
    [GalleryPage("Team/CreateNaming", Level = Level, World = true)]
    internal static async Task CreateNaming(Stage stage)
    {
        // Starts from the finished Create page, as the input field belongs to the content that its
        // button opens.
        await Create();
        var name = Scenes.FindAll<CreateTeamContent>()[0].Node.GetInChildren<InputField>()!;
        name.Focus();
        name.Value = "Sunday Puzzlers";
        stage.ShotAfter = 0.3f;
    }

    /// <summary>The team page of a player whose phone has no connection.</summary>
    [GalleryPage("Team/Offline", Level = Level, Settings = ["device.network=offline"])]
    internal static Task Offline() => OpenTeamPage();

    [GalleryPage("Team/MyTeam", Level = Level, World = true)]
    internal static async Task MyTeam()
    {
        await JoinFirstTeam();
        await OpenTeamPage();
    }

    /// <summary>The own team's header under names as long as the game allows, with a space and without one.</summary>
    [GalleryPage("Team/MyTeamLongName", Level = Level, World = true)]
    internal static IEnumerable<Page> MyTeamLongName() =>
        from name in new[] { "Sunday Puzzlers", "WWWWWWWWWWWWWWW" }
        select new Page(
            name.Contains(' ') ? "Words" : "OneWord",
            async _ =>
            {
                await JoinFirstTeam();
                // Changes the name on the team object held by the manager, after the join has set
                // it and before the page is drawn from it.
                Teams.GetMyTeam()!.Name = name;
                await OpenTeamPage();
            }
        );

    /// <summary>
    /// Makes one page for each value of the enum and names it after the value, so a new reason gets
    /// its page without a change here.
    /// </summary>
    [GalleryPage("Team/Invitation")]
    internal static IEnumerable<Page> Invitation() =>
        from reason in Enum.GetValues<JoinTeamDialogContent.From>()
        select new Page($"{reason}", stage => JoinTeamDialog.Show(stage.Canvas, reason));

    [GalleryPage("Team/CrestPicker")]
    internal static async Task CrestPicker(Stage stage)
    {
        var picker = await EditLogoDialogContent.Show(null, Teams.GetBuiltinLogoUrls()[5]);
        await Dialog.ShowWithContent(stage.Canvas, picker);
    }

    /// <summary>
    /// Looks for a team whose name contains "&lt;", to show how the dialog treats markup in a name,
    /// and falls back to the first team offered.
    /// </summary>
    [GalleryPage("Team/Info", Level = Level, World = true)]
    internal static async Task Info(Stage stage) =>
        await TeamInfoDialogContent.Show(stage.Canvas, await OfferedTeam(team => team.Name.Contains('<')));

    [GalleryPage("Team/OwnInfo", Level = Level, World = true)]
    internal static IEnumerable<Page> OwnInfo() =>
        from role in new[] { "member", "leader" }
        select new Page(role, async stage => await TeamInfoDialogContent.Show(stage.Canvas, await Lead(role)));

    [GalleryPage("Team/KickOutBubble", Level = Level, World = true)]
    internal static IEnumerable<Page> KickOutBubble() =>
        from row in new[] { 0, 4 }
        select new Page(
            $"Row{row + 1}",
            async stage =>
            {
                var dialog = await TeamInfoDialogContent.Show(stage.Canvas, await Lead("leader"));
                // Row 4 needs at least five cells, so wait for the count to pass the index. A team
                // with fewer members would keep this waiting.
                await Wait.Until(() => Scenes.FindAll<TeamMemberCell>().Count > row);
                await Wait.Seconds(0.6f);
                // Finds the cell by its member rather than by its place in the search result, so
                // the order of FindAll does not matter. Single throws unless exactly one cell
                // shows that member.
                var cell = Scenes
                    .FindAll<TeamMemberCell>()
                    .Single(cell => cell.TeamMember == dialog.TeamInfo!.Members![row]);
                cell.Node.Require<Button>("Bg").Clicked?.Invoke();
            }
        );

    [GalleryPage("Team/KickOut", Level = Level, World = true)]
    internal static async Task KickOut(Stage stage)
    {
        var team = await Lead("leader");
        // The members are loaded before they are read below.
        await Teams.GetTeamMembers(team, true);
        // Prefers a member with the VIP pass and otherwise takes the first, so the list must not
        // be empty.
        var member = team.Members!.FirstOrDefault(member => member.PassVip) ?? team.Members![0];
        await KickOutMemberDialogContent.Show(stage.Canvas, team, member);
    }

    [GalleryPage("Team/Leave", Level = Level, World = true)]
    internal static async Task Leave(Stage stage)
    {
        await JoinFirstTeam();
        await LeaveTeamDialogContent.Show(stage.Canvas);
    }

    [GalleryPage("Team/Edit", Level = Level, World = true)]
    internal static async Task Edit(Stage stage)
    {
        await Lead("leader");
        await EditTeamDialogContent.Show(stage.Canvas);
    }

    [GalleryPage("Team/Rows", Level = Level, World = true)]
    internal static async Task Rows(Stage stage)
    {
        var list = stage.Show(Ui.Column("Rows", 8).Top(40));
        // A missing list becomes an empty one, and at most eight teams are shown.
        var teams = ((await Teams.GetTeamList(true)).Teams ?? []).Take(8).ToList();
        var cells = teams.ConvertAll(_ => list.AddChild(Assets.Build(TeamCell.PATH)).Require<TeamCell>());
        // One name size is worked out from all the names shown, and then given to each row, so the
        // rows match. That is why the cells are built first and filled afterwards; with no cells
        // the size is 0 and goes unused.
        var nameSize = cells.Count == 0 ? 0 : cells[0].NameSizeFor(teams.Select(team => team.Name));
        foreach (var (cell, team) in cells.Zip(teams))
            cell.Init(team, nameSize);
    }

    internal static Task OpenTeamPage() => OpenHomePage(NavigationController.TEAM_PAGE_INDEX);

    /// <summary>A page of the home pager, for a named player who got past the tours of the events before it.</summary>
    internal static async Task OpenHomePage(int page)
    {
        Managers.Account.UpdateUser("Captain Fox", Managers.Account.GetBuiltinAvatarUrls()[4]);
        // Sets the last level seen by the home equal to the current one, so there is no difference
        // between them when the scene loads.
        HomeLvHelper.LastHomeLevel = Managers.UserData.CurrentPuzzleIndex;
        Managers.UserData.IsFirstShowTeamJoin = false;
        // A player who gets to teams has been shown round the events that open before them, and hunts keys.
        Managers.Pass.SetTutorialShown();
        Managers.FlowerRush.FirstFlowerRush = false;
        Managers.KeyHunter.ShouldShowTutorial = false;
        Managers.KeyHunter.StartEvent();
        // The player's state above is set before the load, as the home scene may read it while
        // starting.
        await Scenes.Load(Quillmoor.SceneHelper.HOME_SCENE_NAME);
        await Wait.Seconds(2);
        // Keeps closing pop-ups while the home animation plays or a panel is open, so that nothing
        // covers the page when it is switched.
        await Stage.ClosePopUpsWhile(() =>
            HomeController.Current!.IsHomeAnimationPlaying || Vumo_Panel.ShowingCount > 0
        );
        NavigationController.Current!.SwitchPage(page);
        await Wait.Seconds(1.5f);
    }

    private static async Task<TeamInfo> OfferedTeam(Func<TeamInfo, bool> choose)
    {
        var teams = (await Teams.GetTeamList(true)).Teams ?? [];
        // Takes the first team that fits, or else the first of the list, so a caller's condition
        // is a wish and not a guarantee. An empty list throws here.
        return teams.FirstOrDefault(choose) ?? teams[0];
    }

    internal static async Task JoinFirstTeam()
    {
        Managers.Account.UpdateUser("Captain Fox", Managers.Account.GetBuiltinAvatarUrls()[4]);
        // Asks for a team with room left: 9 members of 30 fits, 30 of 30 does not.
        await Teams.JoinTeam(await OfferedTeam(team => team.MemberCount < team.Capacity));
    }

    /// <summary>The player as a member or the leader of a team of the world, as the device believes.</summary>
    private static async Task<TeamInfo> Lead(string role)
    {
        Managers.Account.UpdateUser("Captain Fox", Managers.Account.GetBuiltinAvatarUrls()[4]);
        // More than 8 means at least nine members, enough for the fifth row that KickOutBubble
        // presses.
        var team = await OfferedTeam(team => team.MemberCount > 8);
        // Hands the manager a reply in the server's form, with the chosen team serialised into it
        // and the given role, so no join call is made.
        Teams.TryParseTeamInfo(
            $$$$"""{"code":200,"payload":{"team":{{{{Newtonsoft.Json.JsonConvert.SerializeObject(team)}}}},"member":{"memberId":"gallery","role":"{{{{role}}}}"}}}"""
        );
        // Returns the manager's own team rather than the one chosen above, so callers work on the
        // object that the manager holds.
        return Teams.GetMyTeam()!;
    }
}
