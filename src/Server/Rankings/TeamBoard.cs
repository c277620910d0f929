using System.Data.Common;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Dapper;

namespace Zorbel.Server;

/// <summary>
/// The team ranking as it stood at one moment: every team's place by the sum of its members' levels, the higher first
/// and the older team first in a tie, and the first rows as the game reads them. Summing every team is the dearest read
/// that the server makes, so one board answers every caller of a process for <see cref="ServerOptions.TeamRankingLife"/>,
/// and the next is drawn up while it still answers.
/// </summary>
internal sealed class TeamBoard
{
    /// <summary>The rows that a board keeps, as many as a caller may ask for.</summary>
    public const int Rows = 200;

    private static readonly ConditionalWeakTable<Database, Drawing> Drawings = new();

    private readonly Standing[] _standings;
    private readonly Dictionary<long, int> _places;

    // The first rows as the game reads them, written once for every caller.
    private readonly RawJson[] _top;
    private readonly RawJson _all;

    private TeamBoard(
        DateTimeOffset drawnAt,
        Standing[] standings,
        IEnumerable<TeamRecord> top,
        JsonSerializerOptions format
    )
    {
        DrawnAt = drawnAt;
        _standings = standings;
        _places = standings.Select((standing, index) => (standing.Id, index)).ToDictionary();
        _top = [.. top.Select(record => RawJson.Of(record, format))];
        _all = RawJson.Array(_top);
    }

    public DateTimeOffset DrawnAt { get; }

    /// <summary>The first teams, each with its rank.</summary>
    public RawJson Top(int count) => count >= _top.Length ? _all : RawJson.Array(_top.Take(count));

    /// <summary>The board of the caller's server: the last one, unless it is older than its life.</summary>
    public static Task<TeamBoard> OfAsync(Call call) =>
        call.TeamRankingLife > TimeSpan.Zero
            ? Drawings.GetValue(call.Database, _ => new Drawing()).CurrentAsync(call)
            : DrawAsync(call);

    /// <summary>
    /// The place of a team: its own on the board, or, for a team newer than the board, the place that its score takes
    /// among the teams on it.
    /// </summary>
    public long PlaceOf(DbConnection db, long teamId)
    {
        if (_places.TryGetValue(teamId, out var index))
            return index + 1;
        var standing = new Standing(teamId, Teams.ScoreOf(db, teamId));
        var ahead = Array.BinarySearch(_standings, standing, Standing.Order);
        return (ahead < 0 ? ~ahead : ahead) + 1;
    }

    private static Task<TeamBoard> DrawAsync(Call call) =>
        call.Database.ReadAsync(db => Draw(db, call.Now, call.ReplyFormat));

    private static TeamBoard Draw(DbConnection db, DateTimeOffset now, JsonSerializerOptions format)
    {
        var standings = db.Query<Standing>(
                $"""
                SELECT p.team_id AS id, CAST(sum({Teams.JoinedLevel}) AS BIGINT) AS score
                FROM players p LEFT JOIN cloud_saves c ON c.account_id = p.account_id
                WHERE p.team_id IS NOT NULL GROUP BY p.team_id
                """
            )
            .ToArray();
        Array.Sort(standings, Standing.Order);
        var first = standings.Take(Rows).ToList();
        var ids = new DynamicParameters();
        var records = Teams
            .Select(
                db,
                $"WHERE {Sql.In("id", first.Select(standing => standing.Id), ids)}",
                ids,
                now.ToUnixTimeSeconds()
            )
            .ToDictionary(record => record.Id);
        var top = first
            .Select((standing, index) => (Standing: standing, Rank: index + 1))
            .Where(entry => records.ContainsKey(entry.Standing.Id))
            .Select(entry =>
                records[entry.Standing.Id] with
                {
                    Score = Levels.Sent(entry.Standing.Score),
                    Rank = entry.Rank,
                }
            );
        return new TeamBoard(now, standings, top, format);
    }

    /// <summary>A team's score, ranked the higher first and then by id, the older team first.</summary>
    private sealed record Standing(long Id, long Score)
    {
        public static readonly IComparer<Standing> Order = Comparer<Standing>.Create(
            (a, b) => a.Score != b.Score ? b.Score.CompareTo(a.Score) : a.Id.CompareTo(b.Id)
        );
    }

    /// <summary>
    /// The boards of one server: the last one while it is younger than its life, and then, while the next is drawn up
    /// apart from every caller, still the last one up to twice its life; older than that, or before the first, the
    /// callers wait together for the next.
    /// </summary>
    private sealed class Drawing
    {
        private readonly Lock _lock = new();
        private TeamBoard? _last;
        private Task<TeamBoard>? _next;

        public Task<TeamBoard> CurrentAsync(Call call)
        {
            lock (_lock)
            {
                // A failed drawing is drawn again.
                if (_next is { IsCompleted: true } done)
                    (_last, _next) = (done.IsCompletedSuccessfully ? done.Result : _last, null);
                var age = _last is null ? (TimeSpan?)null : call.Now - _last.DrawnAt;
                if (age < call.TeamRankingLife && age >= TimeSpan.Zero)
                    return Task.FromResult(_last!);
                var (database, now, format) = (call.Database, call.Now, call.ReplyFormat);
                _next ??= Task.Run(() => database.ReadAsync(db => Draw(db, now, format)));
                return age < 2 * call.TeamRankingLife && age >= TimeSpan.Zero ? Task.FromResult(_last!) : _next;
            }
        }
    }
}
