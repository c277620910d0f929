/*
 * Maps reading and writing of the chat at "message" onto TeamChat, which holds the entries.
 * Membership is looked up in the same database call that reads or adds entries, and the team comes
 * from there, so the caller never names one. An outsider's read is refused by status 403, while an
 * outsider's line is turned down by a code at status 200.
 */
namespace Zorbel.Server;

/// <summary>A team's chat, which only its members read and write.</summary>
internal sealed class MessageRoutes : Feature
{
    private const int MaxRead = 50;

    public override void Map(Routes routes)
    {
        var pace = new Pace(routes.Limits.ChatLines, "Too many chat lines.");
        routes.Get("message", ReadAsync);
        routes.Post("message", call => WriteAsync(call, pace));
    }

    private static async Task<IResult> ReadAsync(Call call)
    {
        var count = (int)call.IntegerArgument("l", 1, MaxRead);
        await Mates.CatchUpAsync(call);
        return await call.Database.ReadAsync(db =>
        {
            var membership = Teams.MembershipOf(db, call.AccountId) ?? throw NotAMember();
            return Reply.Done(new { messages = TeamChat.Newest(db, membership.TeamId, count, call.UnixNow) });
        });
    }

    private static Task<IResult> WriteAsync(Call call, Pace pace)
    {
        // Taken before the text is looked at, so a line that is then turned down has used the pace
        // too.
        pace.Take($"{call.AccountId}", call.Now);
        var text = call.Body.Text("text", JsonBody.MaxBytes).Trim();
        var readable = ChatText.IsReadable(text);
        return call.Database.WriteAsync(db =>
        {
            if (Teams.MembershipOf(db, call.AccountId) is not { } membership)
                return Reply.Code(TeamCodes.NotInTeam);
            if (!readable)
                return Reply.Code(TeamCodes.IllegalText);
            TeamChat.AddText(db, membership.TeamId, call.AccountId, text, call.UnixNow);
            return Reply.Done();
        });
    }

    public static Refusal NotAMember() => new("Only the team's members may see this.", StatusCodes.Status403Forbidden);
}
