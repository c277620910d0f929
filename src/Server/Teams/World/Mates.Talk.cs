using System.Data.Common;
using Dapper;

namespace Zorbel.Server;

// What the made-up players say in their teams.
internal static partial class Mates
{
    /// <summary>Teams with made-up members talk a few lines an hour by day, fewer at night, more when they are many.</summary>
    private static void Talk(DbConnection db, Span world)
    {
        var teams = db.Query<long>("SELECT team_id FROM players WHERE made_up = 1 AND team_id IS NOT NULL")
            .CountBy(teamId => teamId)
            .OrderBy(team => team.Key);
        foreach (var (teamId, mates) in teams)
        foreach (var slot in world.Slots(ChatSlot))
        {
            var time = slot + Chance.Below(ChatSlot, Roll.TalkTime, teamId, slot);
            var hour = TeamTime.Mod(time, TeamTime.Day) / TeamTime.Hour;
            var percent = Math.Min(50, 10 + 3 * mates) / (hour is >= 7 and < 23 ? 1 : 4);
            if (!world.Holds(time) || !Chance.Percent(percent, Roll.Talks, teamId, slot))
                continue;
            if (
                Speaker(MadeUpMates(db, teamId), Chance.Below(long.MaxValue, Roll.Speaker, teamId, slot)) is { } speaker
            )
                TeamChat.AddText(db, teamId, speaker, Pick(WorldLines.Chat, Roll.Line, teamId, slot), time);
        }
    }

    /// <summary>Now and then a made-up mate answers a real player's text within a few minutes.</summary>
    private static void Answer(DbConnection db, Span world)
    {
        // Only the texts whose answer may fall in the span, so that a step as short as a second reads few of them.
        var texts = db.Query<(long Id, long TeamId, long Author, long CreatedAt)>(
                """
                SELECT m.id, m.team_id, m.operator_id, m.created_at FROM team_messages m
                JOIN players p ON p.account_id = m.operator_id AND p.made_up = 0
                WHERE m.type = 'text' AND m.created_at > @from AND m.created_at <= @to
                ORDER BY m.created_at, m.id
                """,
                new { from = world.From - AnswerAfter - AnswerWithin, to = world.To - AnswerAfter }
            )
            .ToList();
        // Answering changes no team's members.
        var mates = new Dictionary<long, List<long>>();
        foreach (var text in texts)
        {
            var (author, written) = (text.Author, text.CreatedAt);
            var time = written + AnswerAfter + Chance.Below(AnswerWithin, Roll.AnswerDelay, author, written);
            if (!world.Holds(time) || !Chance.Percent(60, Roll.Answers, author, written))
                continue;
            if (!mates.TryGetValue(text.TeamId, out var team))
                mates[text.TeamId] = team = MadeUpMates(db, text.TeamId);
            if (Speaker(team, Chance.Below(long.MaxValue, Roll.Speaker, author, written)) is { } speaker)
                TeamChat.AddText(db, text.TeamId, speaker, Pick(WorldLines.Answers, Roll.Line, author, written), time);
        }
    }

    private static List<long> MadeUpMates(DbConnection db, long teamId) =>
        [
            .. db.Query<long>(
                "SELECT account_id FROM players WHERE team_id = @teamId AND made_up = 1 ORDER BY account_id",
                new { teamId }
            ),
        ];

    private static long? Speaker(List<long> mates, long draw) =>
        mates.Count == 0 ? null : mates[(int)(draw % mates.Count)];

    private static string Pick(IReadOnlyList<string> lines, Roll roll, long who, long when = 0) =>
        lines[(int)Chance.Below(lines.Count, roll, who, when)];
}
