using System.Globalization;
using Kelpo.Scripts;
using Vumo.Team;

namespace Zorbel.Dev;

/// <summary>
/// The team's part of a kill trial: before each level the spender leaves the team it is in, and creates one or joins
/// one on the team page, and tells each step as its tap falls. The next start must find the step undone with the coins untouched,
/// or done with the price of a new team taken once.
/// </summary>
public static class TeamMove
{
    /// <summary>
    /// Told as the create button is tapped, with the coins held before: "creating COINS", then "created COINS" once the
    /// team stands.
    /// </summary>
    public const string Creating = "creating";

    public const string Created = "created";

    /// <summary>Told as the join button of a team's info dialog is tapped, with the team's id, and once joined.</summary>
    public const string Joining = "joining";

    public const string Joined = "joined";

    /// <summary>The moment of a new team's making, from the create button's tap until the team stands and is paid for.</summary>
    public const string New = "team-new";

    private const float Patience = 20;

    private static BaseTeamManager Teams => Managers.Team;

    private static int Coins => Managers.Inventory.Coin;

    /// <summary>Once teams are open: leaves the team, and creates or joins one through the team page.</summary>
    /// <param name="create">Whether to create a team whenever the coins allow, as a run aimed at its moment does.</param>
    public static void Play(Driver game, TextWriter ledger, Random chance, bool create = false)
    {
        if (!Teams.IsUnlocked() || !game.Await(Teams.FetchTeamInfo()))
            return;
        if (Teams.GetMyTeam() is not null)
            game.Await(Teams.LeaveTeam());
        if (Teams.GetMyTeam() is not null)
            return;

        game.Tap("/TeamCell").Until(() => Driver.Showing<NoTeamContent>() is not null, Patience);
        if (Coins >= CreateTeamContent.CREATE_TEAM_PRICE && (create || chance.Next(3) > 0))
            Create(game, ledger, $"Crew {chance.Next(1_000_000)}");
        else
            Join(game, ledger);
        game.Dismiss().Tap("/HomeCell").Dismiss();
    }

    /// <summary>Why the next start's team and coins cannot follow from the last team step told, or null when they can.</summary>
    public static string? Mismatch(string step, string told)
    {
        var mine = Teams.GetMyTeam();
        var leads = mine is not null && Teams.GetMyTeamRole() == TeamMemberRole.Leader;
        var number = long.Parse(told, CultureInfo.InvariantCulture);
        var holds = step switch
        {
            Creating => mine is null && Coins == number
                || leads && Coins == number - CreateTeamContent.CREATE_TEAM_PRICE,
            Created => leads && Coins == number,
            Joining => mine is null || mine.Id == number,
            _ => mine?.Id == number,
        };
        var team = mine?.Id.ToString(CultureInfo.InvariantCulture) ?? "none";
        return holds ? null : $"after {step} {told} the player is in team {team} with {Coins} coins";
    }

    /// <summary>Whether the next start finds the step that was under way done.</summary>
    public static bool IsDone(string step) => step is Creating or Joining && Teams.GetMyTeam() is not null;

    public static bool IsStep(string word) => word is Creating or Created or Joining or Joined;

    private static void Create(Driver game, TextWriter ledger, string name)
    {
        game.Tap("Create").Until("/CreateTeamContent/Bg/NameCard/InputField", Patience);
        game.Tap("/CreateTeamContent/Bg/NameCard/InputField").Type(name);
        // Told before the tap, so that a kill anywhere in the moment is checked against the coins held before it.
        RaceRun.Begin(New);
        ledger.WriteLine($"{Creating} {Coins}");
        game.Frames();
        game.Tap("/CreateTeamContent/Bg/CreateButton");
        var created = game.TryUntil(() => Teams.GetMyTeam() is not null && !TeamCreationCharge.IsOwed, Patience);
        RaceRun.End();
        if (created)
            ledger.WriteLine($"{Created} {Coins}");
    }

    public static void Join(Driver game, TextWriter ledger)
    {
        game.Until("/ViewButton", Patience).Tap("/ViewButton");
        game.Until(() => Driver.Showing<TeamInfoDialogContent>()?.TeamInfo is not null, Patience);
        var info = Driver.Showing<TeamInfoDialogContent>()!;
        var team = info.TeamInfo!;
        game.Until(() => info.Node.Require<Button>("Team/JoinButton").Interactable, Patience);
        game.Tap("/Team/JoinButton");
        ledger.WriteLine($"{Joining} {team.Id}");
        if (game.TryUntil(() => Teams.GetMyTeam()?.Id == team.Id, Patience))
            ledger.WriteLine($"{Joined} {team.Id}");
    }
}
