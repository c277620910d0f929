using System.Globalization;
using Kelpo.Scripts;
using Newtonsoft.Json.Linq;
using Vumo.Team;

namespace Zorbel.Dev;

/// <summary>
/// The team's part of a kill trial: past the unlock the spender joins a team of the world, opens its page, which
/// takes the lives that team mates gave, asks for lives and helps a team mate. The next start must hold each coin
/// of a help and each life given at most once.
/// </summary>
public static class TeamHelp
{
    /// <summary>Told before the page opens: the lives counted so far, and those waiting on the server.</summary>
    public const string Collecting = "collecting";

    /// <summary>Told as a Help is tapped: the coins held and the helps that the server holds of the player.</summary>
    public const string Helping = "helping";

    /// <summary>Told once the help is paid: the coins held.</summary>
    public const string Helped = "helped";

    /// <summary>Told once a request was tapped: the seconds until the next one.</summary>
    public const string Asked = "asked";

    /// <summary>The moments of a Help's tap, which pays its coin, and of the page's opening, which takes the lives given.</summary>
    public const string Help = "team-help";

    public const string Lives = "team-lives";

    private const float Patience = 10;
    private const int MostScrolls = 4;

    private static BaseTeamManager Teams => Managers.Team;

    private static int Coins => Managers.Inventory.GetAmount(InventoryKeys.COIN);

    public static void Play(Driver game, TextWriter ledger)
    {
        if (!Teams.IsUnlocked() || !JoinedTeam(game) || Sight.PointOf("/TeamCell") is null)
            return;

        ledger.WriteLine($"{Collecting} {Managers.UserData.HeartReceived},{game.Await(WaitingLives())}");
        RaceRun.Begin(Lives);
        game.Frames();
        game.Tap("/TeamCell");
        var opened = game.TryUntil(() => Driver.Showing<MyTeamContent>() is { Node.IsActiveInTree: true }, Patience);
        if (opened)
            game.Wait(2);
        RaceRun.End();
        if (!opened)
            return;
        if (Sight.PointOf("/RequestButton") is { } ask && Teams.CanRequestLife())
        {
            game.Tap(ask).Wait(1);
            ledger.WriteLine($"{Asked} {Teams.RequestRemainTime}");
        }
        // The chat opens at its newest entries, and an older request lies further up.
        for (var scrolls = 0; scrolls < MostScrolls && Sight.PointOf("Help") is null; scrolls++)
            game.Drag(375, 500, 375, 1000).Wait(0.5);
        if (Sight.PointOf("Help") is { } help)
        {
            ledger.WriteLine($"{Helping} {Coins},{game.Await(ServerHelps())}");
            RaceRun.Begin(Help);
            game.Frames();
            game.Tap(help).Wait(1);
            RaceRun.End();
            ledger.WriteLine($"{Helped} {Coins}");
        }
        game.Tap("/HomeCell").Wait(1);
    }

    /// <summary>
    /// Why the next start holds more or less than the last entry allows, or null when it does not. Once the next start
    /// has read the requests, a help's coin must be paid exactly when the server holds the help, and every life given
    /// must be counted or still wait on the server.
    /// </summary>
    public static string? Mismatch(Driver game, string entry, string told)
    {
        if (entry == Helping && told.Split(',') is [var coins, var helps])
        {
            game.Until(() => Teams.FetchTeamCS?.Task.IsCompleted == true, Patience);
            if (Teams.GetMyTeam() is null || !game.Await(Teams.GetTeamRequests()))
                return null; // Left the team meanwhile: the server no longer answers for its helps.
            game.Frames(2);
            var (paid, held) = (Coins - Number(coins), game.Await(ServerHelps()) - Number(helps));
            return paid == held && paid is 0 or 1
                ? null
                : $"a help told {told} and the server holds {held} more helps, {paid} more coins";
        }
        if (entry == Collecting && Collected(told) is var (counted, waiting))
        {
            if (counted > waiting)
                return $"{counted} lives were counted of {waiting} that team mates gave";
            // Once the requests are read, every life given is counted or still waits on the server.
            game.Until(() => Teams.FetchTeamCS?.Task.IsCompleted == true, Patience);
            if (Teams.GetMyTeam() is null || !game.Await(Teams.GetTeamRequests()))
                return null;
            game.Wait(2);
            var (taken, left) = (Collected(told).Counted, game.Await(WaitingLives()));
            return taken + left >= waiting
                ? null
                : $"{waiting} lives waited, {taken} were counted and {left} wait on the server";
        }
        return entry == Helped && Coins != Number(told) ? $"a help paid told {told} coins and {Coins} are held" : null;
    }

    /// <summary>
    /// The coins paid since a help was told as tapped, which <see cref="Mismatch"/> has found to be the helps that the
    /// server holds: paid by its answer before the kill, or by the next start's list of the server's after it.
    /// </summary>
    public static int CoinsPaid(string entry, string told) =>
        entry == Helping && told.Split(',') is [var coins, _] ? Coins - Number(coins) : 0;

    public static bool IsStep(string word) => word is Collecting or Asked or Helping or Helped;

    private static (int Counted, int Waiting) Collected(string told) =>
        told.Split(',') is [var before, var waiting]
            ? (Managers.UserData.HeartReceived - Number(before), Number(waiting))
            : throw new FormatException(told);

    private static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    private static bool JoinedTeam(Driver game)
    {
        if (Teams.GetMyTeam() is not null)
            return true;
        var teams = game.Await(Teams.GetTeamList(true)).Teams ?? [];
        return teams.FirstOrDefault(team => team.MemberCount < team.Capacity) is { } open
            && game.Await(Teams.JoinTeam(open)) == TeamResultCode.Success;
    }

    /// <summary>The helps of the last day that the server holds of the player.</summary>
    private static async Task<int> ServerHelps()
    {
        var reply = await Managers.Network.GetAsync(
            $"team/{Teams.GetMyTeam()!.Id.ToString(CultureInfo.InvariantCulture)}/requests"
        );
        return (TeamJson.Payload(reply.Body)?["selfHelps"] as JArray)?.Count ?? 0;
    }

    /// <summary>The lives that team mates gave and the server still holds, read without taking them.</summary>
    private static async Task<int> WaitingLives()
    {
        var reply = await Managers.Network.GetAsync(
            $"team/{Teams.GetMyTeam()!.Id.ToString(CultureInfo.InvariantCulture)}/requests"
        );
        return (TeamJson.Payload(reply.Body)?["selfBank"] as JArray)?.Count ?? 0;
    }
}
