/*
 * Declares the tables of teams, players, chat and lives, and serves the routes that change or show
 * who is in which team. The writing routes check membership, and leadership where it is needed,
 * inside the same write that makes the change, and turn the caller down with a TeamCodes value at
 * status 200. Membership itself is changed through Teams.Join and Teams.Leave, and the log lines
 * go to TeamChat. The routes that only read first let the made-up world catch up.
 */
using System.Globalization;
using Dapper;

namespace Zorbel.Server;

/// <summary>Making, finding, joining, editing and leaving teams. The tables of the team routes are all declared here.</summary>
internal sealed class TeamRoutes : Feature
{
    private const int MaxListed = 20;

    /// <summary>
    /// The entries build on one another in order: lives_taken, for one, is not in the first CREATE
    /// TABLE players but added by a later entry. Some rules are held by the tables themselves:
    /// name_key is unique, so names differing only in case collide; the key of life_helps allows
    /// one help per giver and request; world holds a single row. Deleting a team clears its
    /// players' team_id but deletes its chat and requests. The giver in life_bank is no reference,
    /// so a gift outlasts the giver's account.
    /// </summary>
    public override IReadOnlyList<Migration> Migrations =>
        [
            $"""
                CREATE TABLE teams (
                    id INTEGER PRIMARY KEY AUTOINCREMENT,
                    name TEXT NOT NULL,
                    name_key TEXT NOT NULL UNIQUE,
                    logo TEXT NOT NULL,
                    required_level INTEGER NOT NULL,
                    capacity INTEGER NOT NULL DEFAULT {Teams.Capacity},
                    weekly_helps INTEGER NOT NULL DEFAULT 0,
                    helps_week INTEGER NOT NULL DEFAULT 0,
                    made_up INTEGER NOT NULL DEFAULT 0,
                    created_at INTEGER NOT NULL
                );
                CREATE TABLE players (
                    account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
                    made_up INTEGER NOT NULL DEFAULT 0,
                    team_id INTEGER REFERENCES teams ON DELETE SET NULL,
                    role TEXT,
                    joined_seq INTEGER NOT NULL DEFAULT 0,
                    level INTEGER NOT NULL DEFAULT 0,
                    level_at INTEGER NOT NULL DEFAULT 0,
                    last_request_at INTEGER,
                    help_window_at INTEGER NOT NULL DEFAULT 0,
                    help_window_count INTEGER NOT NULL DEFAULT 0,
                    weekly_helps INTEGER NOT NULL DEFAULT 0,
                    helps_week INTEGER NOT NULL DEFAULT 0
                );
                CREATE INDEX players_by_team ON players (team_id);
                CREATE TABLE team_messages (
                    id INTEGER PRIMARY KEY AUTOINCREMENT,
                    team_id INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE,
                    type TEXT NOT NULL,
                    operator_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                    code INTEGER,
                    name TEXT,
                    text TEXT,
                    pass_month TEXT,
                    created_at INTEGER NOT NULL
                );
                CREATE INDEX team_messages_by_team ON team_messages (team_id, created_at);
                CREATE INDEX team_messages_by_time ON team_messages (created_at);
                CREATE TABLE life_requests (
                    id INTEGER PRIMARY KEY AUTOINCREMENT,
                    team_id INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE,
                    account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                    need_count INTEGER NOT NULL,
                    created_at INTEGER NOT NULL,
                    closed INTEGER NOT NULL DEFAULT 0
                );
                CREATE INDEX life_requests_by_team ON life_requests (team_id, closed);
                CREATE INDEX life_requests_by_asker ON life_requests (account_id, closed);
                CREATE INDEX life_requests_by_time ON life_requests (created_at);
                CREATE TABLE life_helps (
                    request_id INTEGER NOT NULL REFERENCES life_requests ON DELETE CASCADE,
                    giver_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                    given_at INTEGER NOT NULL,
                    PRIMARY KEY (request_id, giver_id)
                ) WITHOUT ROWID;
                CREATE TABLE life_bank (
                    id INTEGER PRIMARY KEY AUTOINCREMENT,
                    account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                    giver_member_id TEXT NOT NULL,
                    giver_name TEXT NOT NULL,
                    giver_avatar TEXT NOT NULL,
                    given_at INTEGER NOT NULL
                );
                CREATE INDEX life_bank_by_account ON life_bank (account_id);
                CREATE TABLE pass_months (
                    account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                    month TEXT NOT NULL,
                    PRIMARY KEY (account_id, month)
                ) WITHOUT ROWID;
                CREATE TABLE world (
                    id INTEGER PRIMARY KEY CHECK (id = 1),
                    played_to INTEGER NOT NULL
                );
                """,
            "CREATE INDEX life_helps_by_giver ON life_helps (giver_id, given_at);",
            "ALTER TABLE players ADD COLUMN lives_taken INTEGER NOT NULL DEFAULT 0;",
            // Levels were once taken up to the largest 32-bit number, which the sum of a team's overflowed.
            "UPDATE players SET level = 100000 WHERE level > 100000;",
        ];

    /// <summary>
    /// Passes the time in Unix seconds, the unit that the routes here also write as created_at.
    /// </summary>
    public override void Seed(System.Data.Common.DbConnection db, DateTimeOffset now) =>
        WorldSeed.Plant(db, now.ToUnixTimeSeconds());

    public override void Map(Routes routes)
    {
        routes.Get("member/team", OwnTeamAsync);
        // Made once when the routes are mapped and captured by the handler, so that calls share
        // one count; made within the handler, it would start afresh with each call.
        var pace = new Pace(routes.Limits.TeamCreations, "Too many new teams.");
        routes.Post("team/create", call => CreateAsync(call, pace));
        routes.Post("team/join", JoinAsync);
        routes.Post("team/leave", LeaveAsync);
        routes.Put("team/{id:long}", EditAsync);
        routes.Post("member/kickOut", KickOutAsync);
        routes.Get("team/search", SearchAsync);
        routes.Get("team/{id:long}/members", MembersAsync);
    }

    private static async Task<IResult> OwnTeamAsync(Call call)
    {
        // Awaited before the read begins, so that the read sees what the catch-up wrote.
        await Mates.CatchUpAsync(call);
        return await call.Database.ReadAsync(db =>
        {
            // Having no team is an ordinary answer here: an empty object with neither "team" nor
            // "member".
            if (Teams.MembershipOf(db, call.AccountId) is not { } membership)
                return Reply.Done(new { });
            var team = Teams.Find(db, membership.TeamId, call.UnixNow);
            return Reply.Done(new { team, member = new { memberId = $"{call.AccountId}", role = membership.Role } });
        });
    }

    private static Task<IResult> CreateAsync(Call call, Pace pace)
    {
        // Comes before the checks, so an attempt that fails on its name or crest uses the pace as
        // well.
        pace.Take($"{call.AccountId}", call.Now);
        var name = call.Body.Text("name");
        var logo = Crests.Check(call.Body.Text("logo"));
        var userLevel = Levels.Read(call.Body, "userLv");
        // The founder's own level is the upper bound: at level 40 a founder may ask for 0 to 40,
        // and so always meets the team's own demand.
        var requiredLevel = call.Body.Integer("requiredLv", 0, userLevel);
        return call.Database.WriteAsync(db =>
        {
            if (Teams.MembershipOf(db, call.AccountId) is not null)
                return Reply.Code(TeamCodes.AlreadyInTeam);
            // The name is judged and stored trimmed: " Foxes " becomes "Foxes", and is taken if
            // "FOXES" exists. Too short, not printable ASCII and taken share one code. Looking for
            // the name in the same write as the INSERT lets a taken name get that code and not an
            // error from the unique key.
            if (TeamNames.Check(name) is not { } trimmed || TeamNames.IsTaken(db, trimmed))
                return Reply.Code(TeamCodes.IllegalName);

            // Capacity and helps start from the table's defaults, and the returned id is what the
            // founder is joined to below.
            var teamId = db.ExecuteScalar<long>(
                """
                INSERT INTO teams (name, name_key, logo, required_level, created_at)
                VALUES (@trimmed, @key, @logo, @requiredLevel, @UnixNow) RETURNING id
                """,
                new
                {
                    trimmed,
                    key = TeamNames.Key(trimmed),
                    logo,
                    requiredLevel,
                    call.UnixNow,
                }
            );
            Standings.Raise(db, call.AccountId, userLevel, call.UnixNow);
            // Runs before Teams.Join, so each feature's hook sees the player while they are still
            // in no team. Joining an existing team keeps the same order.
            foreach (var feature in All)
                feature.OnJoiningTeam(db, call.AccountId, userLevel);
            Teams.Join(db, call.AccountId, teamId, Teams.Leader);
            // Read only after the founder has joined, so that the member count includes them.
            return Reply.Done(new { team = Teams.Find(db, teamId, call.UnixNow) });
        });
    }

    private static Task<IResult> JoinAsync(Call call)
    {
        var teamId = call.Body.Integer("teamId", 1, uint.MaxValue);
        var userLevel = Levels.Read(call.Body, "userLv");
        return call.Database.WriteAsync(db =>
        {
            // A player is in one team at a time, so one who wants to change has to leave first.
            if (Teams.MembershipOf(db, call.AccountId) is not null)
                return Reply.Code(TeamCodes.AlreadyInTeam);
            // Read within the write that also adds the member, so that the places are counted
            // right before one is taken. A full team is reported before a level that is too low
            // when both hold.
            var team = Teams.Find(db, teamId, call.UnixNow) ?? throw NoSuchTeam();
            if (team.MemberCount >= team.Capacity)
                return Reply.Code(TeamCodes.Full);
            // The required level itself is enough: with 20 required, level 20 joins and 19 does
            // not.
            if (userLevel < team.RequiredLv)
                return Reply.Code(TeamCodes.LevelTooLow);

            // The level that the game says it is at is what its team mates see, before its first upload.
            Standings.Raise(db, call.AccountId, userLevel, call.UnixNow);
            foreach (var feature in All)
                feature.OnJoiningTeam(db, call.AccountId, userLevel);
            Teams.Join(db, call.AccountId, teamId, Teams.Member);
            // Only joining writes this line; a founder's new team starts with an empty chat.
            TeamChat.AddLine(
                db,
                teamId,
                call.AccountId,
                TeamChat.JoinLine,
                Teams.NameOf(db, call.AccountId),
                call.UnixNow
            );
            // Looked up again because the team read above was counted before this player joined,
            // and would show one member too few.
            return Reply.Done(new { team = Teams.Find(db, teamId, call.UnixNow) });
        });
    }

    /// <summary>
    /// Leave answers false when the player was in no team, which spares a membership check here.
    /// </summary>
    private static Task<IResult> LeaveAsync(Call call) =>
        call.Database.WriteAsync(db =>
            Teams.Leave(db, call.AccountId) ? Reply.Done() : Reply.Code(TeamCodes.NotInTeam)
        );

    private static Task<IResult> EditAsync(Call call)
    {
        // The route's "long" constraint lets only numbers reach this handler, so the parse does
        // not meet other text.
        var teamId = long.Parse(call.Argument("id"), CultureInfo.InvariantCulture);
        var requiredLevel = Levels.Read(call.Body, "requiredLv");
        return call.Database.WriteAsync(db =>
        {
            // One code covers a caller without a team, a plain member and the leader of another
            // team. The variable can be read after the "or" because the pattern has matched by
            // then.
            if (Teams.MembershipOf(db, call.AccountId) is not { Leads: true } membership || membership.TeamId != teamId)
                return Reply.Code(TeamCodes.NotLeader);
            // The new level counts for later joins only; members below it stay in the team.
            db.Execute(
                "UPDATE teams SET required_level = @requiredLevel WHERE id = @teamId",
                new { requiredLevel, teamId }
            );
            return Reply.Done(new { team = Teams.Find(db, teamId, call.UnixNow) });
        });
    }

    private static Task<IResult> KickOutAsync(Call call)
    {
        var memberId = call.Body.Text("memberId");
        return call.Database.WriteAsync(db =>
        {
            if (Teams.MembershipOf(db, call.AccountId) is not { Leads: true } membership)
                return Reply.Code(TeamCodes.NotLeader);
            // The order matters: the parse sets the id that the other two conditions use. A leader
            // cannot be removed this way, and a player without a team has null, which differs from
            // the leader's team and so ends here too.
            if (
                !long.TryParse(memberId, out var removedId)
                || removedId == call.AccountId
                || Teams.MembershipOf(db, removedId)?.TeamId != membership.TeamId
            )
                return Reply.Code(TeamCodes.NoSuchMember);

            // The player has left by the time the log line asks for their name, so NameOf has to
            // answer for someone without a team.
            Teams.Leave(db, removedId);
            TeamChat.AddLine(
                db,
                membership.TeamId,
                call.AccountId,
                TeamChat.KickLine,
                Teams.NameOf(db, removedId),
                call.UnixNow
            );
            return Reply.Done();
        });
    }

    private static async Task<IResult> SearchAsync(Call call)
    {
        // Counts only when no name is given; a search by name ignores it.
        var level = call.IntegerArgument("lv", 0, int.MaxValue);
        var name = call.Argument("name");
        await Mates.CatchUpAsync(call);
        // A name search also lists full teams and those above the player's level, which joining
        // then turns down; without a name only teams with room and within the level are listed.
        // The text is lowered and escaped, so "50%_A" becomes the pattern "%50\%\_a%" and finds
        // those very characters. It travels as a parameter, and only the constant limit is written
        // into the SQL. The id settles equal member counts, which keeps the order stable.
        var teams = await call.Database.ReadAsync(db =>
            name.Length > 0
                ? Teams.Select(
                    db,
                    $"WHERE lower(name) LIKE @pattern ESCAPE '\\' ORDER BY member_count DESC, id LIMIT {MaxListed}",
                    new { pattern = $"%{TeamNames.EscapeLike(TeamNames.Key(name))}%" },
                    call.UnixNow
                )
                : Teams.Select(
                    db,
                    $"WHERE required_level <= @level AND member_count < capacity ORDER BY member_count DESC, id LIMIT {MaxListed}",
                    new { level },
                    call.UnixNow
                )
        );
        return Reply.Done(new { teams });
    }

    private static async Task<IResult> MembersAsync(Call call)
    {
        var teamId = long.Parse(call.Argument("id"), CultureInfo.InvariantCulture);
        // No membership is checked on this route: any caller may look at any team's members.
        await Mates.CatchUpAsync(call);
        // The team comes with its members, read together, so that its count, score and helps agree with them.
        return await call.Database.ReadAsync(db =>
            Teams.Find(db, teamId, call.UnixNow) is not { } team
                ? throw NoSuchTeam()
                : Reply.Done(new { team, members = Teams.Members(db, teamId, call.UnixNow) })
        );
    }

    /// <summary>
    /// Thrown with status 404, unlike the codes at status 200, since an id without a team is no
    /// choice that the game offers its player.
    /// </summary>
    private static Refusal NoSuchTeam() => new("There is no such team.", StatusCodes.Status404NotFound);
}
