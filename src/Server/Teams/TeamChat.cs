/*
 * Writes and reads the rows of team_messages, one table for three kinds of entry told apart by
 * their type. The Add methods each fill an Entry with the fields of their kind, leave the others
 * null, and pass it to one shared INSERT. Newest reads the rows back into the same record, joins
 * each to its author and shapes it for the game through Reply.
 */
using System.Data.Common;
using Dapper;

namespace Zorbel.Server;

/// <summary>The entries of a team's chat: texts, lines that say who joined or was removed, and pass notes.</summary>
internal static class TeamChat
{
    /// <summary>
    /// For a join the operator and the named player are the same person; for a removal the operator
    /// is the leader and the name is the removed player's.
    /// </summary>
    public const int JoinLine = 1;
    public const int KickLine = 2;

    /// <summary>
    /// Stores the text as it comes; the chat route checks that it is readable before calling.
    /// </summary>
    public static void AddText(DbConnection db, long teamId, long authorId, string text, long at) =>
        Add(db, new(teamId, "text", authorId, null, null, text, null, at));

    /// <summary>A line of the log: <paramref name="name"/> is the player it speaks of.</summary>
    public static void AddLine(DbConnection db, long teamId, long operatorId, int code, string name, long at) =>
        Add(db, new(teamId, "log", operatorId, code, name, null, null, at));

    public static void AddPassNote(DbConnection db, long teamId, long buyerId, string passMonth, long at) =>
        Add(db, new(teamId, "buy_pass", buyerId, null, null, null, passMonth, at));

    /// <summary>The newest entries of a team, oldest first, each with its author as the team shows them now.</summary>
    public static List<object> Newest(DbConnection db, long teamId, int count, long now)
    {
        // The inner query picks the newest, the outer one turns them round: of entries at 10, 20
        // and 30 with a count of 2, it picks 30 and 20 and returns 20, 30. The id orders entries
        // of the same second.
        var entries = db.Query<Entry>(
                """
                SELECT * FROM (
                    SELECT team_id, type, operator_id, code, name, text, pass_month, created_at, id FROM team_messages
                    WHERE team_id = @teamId ORDER BY created_at DESC, id DESC LIMIT @count
                ) AS newest ORDER BY created_at, id
                """,
                new { teamId, count }
            )
            .ToList();
        var authors = Teams.Accounts(db, entries.Select(entry => entry.OperatorId), teamId, now);
        return [.. entries.Select(entry => entry.Reply(authors[entry.OperatorId]))];
    }

    private static void Add(DbConnection db, Entry entry) =>
        db.Execute(
            """
            INSERT INTO team_messages (team_id, type, operator_id, code, name, text, pass_month, created_at)
            VALUES (@TeamId, @Type, @OperatorId, @Code, @Name, @Text, @PassMonth, @CreatedAt)
            """,
            entry
        );

    /// <summary>
    /// The id comes last and has a default because the INSERT leaves it to the database, while the
    /// SELECT reads it as its last column.
    /// </summary>
    private sealed record Entry(
        long TeamId,
        string Type,
        long OperatorId,
        long? Code,
        string? Name,
        string? Text,
        string? PassMonth,
        long CreatedAt,
        long Id = 0
    )
    {
        /// <summary>
        /// The cast gives the switch one type, since the three contents are different anonymous
        /// types. Whatever is neither "text" nor "log" is answered as a pass note.
        /// </summary>
        public object Reply(MemberRecord author) =>
            new
            {
                type = Type,
                createdAt = TeamTime.Iso(CreatedAt),
                @operator = author,
                content = Type switch
                {
                    "text" => new { text = Text } as object,
                    "log" => new { code = Code, name = Name },
                    _ => new { passMonth = PassMonth },
                },
            };
    }
}
