/*
 * Shows the own team's chat in two ways. The chat cell pages build messages by hand with Text, Log
 * and Request, and pass them to Show, which makes the player a member of a made-up team and spawns
 * a fitting cell for each message. The other pages join a team through TeamPages, open the real
 * team page and act on it there. The member id in Me ties the two sides together, as it decides
 * which messages count as the player's own.
 */
using Kelpo.Scripts;
using Vumo.Team;
using Zorbel.Platform;

namespace Zorbel.Dev;

/// <summary>Each cell of the own team's chat, the "+1" coin and the keyboard; "Team/MyTeam" shows the whole page.</summary>
internal static class OwnTeamPages
{
    private const int Level = 30;
    /// <summary>
    /// The player's member id, shared by the team reply in Show, by Self, by the test in Mine and
    /// by the helped request. TeamPages writes the same id into its own team reply.
    /// </summary>
    private const string Me = "gallery";

    private static BaseTeamManager Teams => Managers.Team;

    [GalleryPage("Team/MyTeamAsked", Level = Level, World = true)]
    internal static async Task Asked()
    {
        await TeamPages.JoinFirstTeam();
        // The request is sent after joining, as it needs a team, and before the page opens, so the
        // chat already holds it when first drawn.
        await Teams.RequestLife();
        await TeamPages.OpenTeamPage();
    }

    /// <summary>
    /// Covers mates and the player, a VIP mate, a message that failed to send, and names and words
    /// that contain markup and a "{0}" placeholder, which show how the cell treats text typed by
    /// others.
    /// </summary>
    [GalleryPage("Team/ChatCells/Texts", Level = Level)]
    internal static Task Texts(Stage stage) =>
        Show(
            stage,
            Text(Mate("Mila"), "Who wants lives? I have plenty today!", minutesAgo: 5),
            Text(Mate("Ravi", vip: true), "Level 48 was hard, but the rocket helps a lot near the end.", 40),
            Text(Self(), "Thanks, team!", 2),
            Text(Self(), "This one did not reach the server.", 1, TeamMessageStatus.Failed),
            Text(Mate("<color=#FF0000>{0}"), "<color=#FF0000>red?</color> <size=90>big?</size> {0}", 90)
        );

    /// <summary>
    /// The log lines cover a join, a removal whose name carries a bold tag, and the code None; a
    /// text follows to show both kinds of cell together.
    /// </summary>
    [GalleryPage("Team/ChatCells/Lines", Level = Level)]
    internal static Task Lines(Stage stage) =>
        Show(
            stage,
            Log(LogCode.Join, "Mila"),
            Log(LogCode.KickOut, "<b>Ravi</b>"),
            Log(LogCode.None, "Ole"),
            Text(Mate("Ole"), "A text between the lines.", 3)
        );

    /// <summary>Emoji in colour among the words: a family, flags, a skin tone, a keycap and a heart asked for as one.</summary>
    [GalleryPage("Team/ChatCells/Emoji", Level = Level)]
    internal static Task Emoji(Stage stage) =>
        Show(
            stage,
            Log(LogCode.Join, "Fox \U0001F98A"),
            Text(
                Mate("Mila \U0001F338", vip: true),
                "We did it \U0001F389\U0001F389 \U0001F468\u200D\U0001F469\u200D\U0001F467\u200D\U0001F466 thanks!",
                9
            ),
            Text(
                Mate("Ravi"),
                "\U0001F1E9\U0001F1EA \U0001F1EF\U0001F1F5 \U0001F3F4\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F"
                    + " \U0001F3F4\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F"
                    + " \U0001F3F4\U000E0067\U000E0062\U000E0077\U000E006C\U000E0073\U000E007F go team",
                8
            ),
            Text(Mate("Ole"), "\U0001F44D\U0001F3FD 1\uFE0F\u20E3 \u2764\uFE0F but \u2665 and \u00A9 stay plain", 7),
            Text(
                Self(),
                "\U0001F9D1\u200D\u2695\uFE0F\U0001F469\u200D\U0001F4BB \U0001F3F3\uFE0F\u200D\U0001F308 \u26BD\u2615",
                6
            )
        );

    /// <summary>Words that would break their line, turn it, stack marks over the lines above or freeze the frame.</summary>
    [GalleryPage("Team/ChatCells/Breaking", Level = Level)]
    internal static Task Breaking(Stage stage) =>
        Show(
            stage,
            Log(LogCode.Join, "Mi\u202Ela\u2028Bo"),
            Text(Mate("Ravi"), "abc\u202Edcba evil.exe\u202C ok", 9),
            Text(Mate("Ole\u2029Ole"), "line\u2028break\u2029and\nmore", 8),
            Text(Mate("Bo"), "z" + new string('\u0336', 120) + " over the lines above?", 7),
            Text(Mate("Mila"), new string('w', 1 << 20), 6)
        );

    /// <summary>
    /// The needed count is 5, so the helper lists cover one part of the way, one past the end with
    /// seven names, and one that already includes the player. The last request leaves its type,
    /// item and helpers unset, to show the cell with missing content.
    /// </summary>
    [GalleryPage("Team/ChatCells/Requests", Level = Level)]
    internal static Task Requests(Stage stage) =>
        Show(
            stage,
            Request(Mate("Mila"), "m1", "m2", "m3"),
            Request(Mate("Ravi", vip: true), "m1", "m2", "m3", "m4", "m5", "m6", "m7"),
            Request(Mate("Ole"), Me),
            Request(Self(), "m1"),
            new TeamLifeRequest
            {
                CreateAt = Clock.UtcNow.UtcDateTime,
                Operator = Mate("<size=90>No content"),
                NeedCount = 5,
            }
        );

    /// <summary>The "+1" over a team mate's request that the player has just helped: as it pops, and as it rises.</summary>
    [GalleryPage("Team/CoinPopup", Level = Level, World = true)]
    internal static IEnumerable<Page> CoinPopup() =>
        from moment in new[] { ("Popping", 0.12f), ("Rising", 0.45f) }
        select new Page(
            moment.Item1,
            async stage =>
            {
                await TeamPages.JoinFirstTeam();
                await TeamPages.OpenTeamPage();
                // Picks a request by somebody else, since the popup belongs to helping a mate.
                // First throws when the chat holds no such request.
                var request = Scenes.FindAll<TeamMsgRequestCell>().First(cell => !cell.IsSelf);
                request.OnClickHelpButton();
                // The coin does not have to exist right after the click, so the shot delay is set
                // once one is found: 0.12 catches it popping and 0.45 rising.
                await Wait.Until(() => Scenes.FindAll<TeamHelpCoinRewards>().Count > 0);
                stage.ShotAfter = moment.Item2;
            }
        )
        {
            Level = Level,
        };

    /// <summary>The sheet over the own team's page, where the chat opens it: empty, with a line, and past the longest.</summary>
    [GalleryPage("Team/Keyboard", Level = Level, World = true)]
    internal static IEnumerable<Page> Keyboard() =>
        from text in new[]
        {
            ("Empty", ""),
            ("Typed", "Who needs a life? I have two to give"),
            ("TooLong", string.Concat(Enumerable.Repeat("Who needs a life? ", 7))),
        }
        select new Page(
            text.Item1,
            async stage =>
            {
                await TeamPages.JoinFirstTeam();
                await TeamPages.OpenTeamPage();
                // The sheet opens over the finished team page with its text already filled in. The
                // longest sample repeats 18 characters seven times, which makes 126.
                OnScreenKeyboard.Open(text.Item2, MyTeamContent.ChatSheet);
                // Once the sheet has risen, in the first half of the caret's blink.
                stage.ShotAfter = 0.4f;
            }
        )
        {
            Level = Level,
        };

    /// <summary>The player's own line coming into the open chat: as it swells in, and settled.</summary>
    [GalleryPage("Team/MyTeamNewLine", Level = Level, World = true)]
    internal static IEnumerable<Page> NewLine() =>
        from moment in new[] { ("Settling", 0.1f), ("Settled", 1f) }
        select new Page(
            moment.Item1,
            async stage =>
            {
                await TeamPages.JoinFirstTeam();
                await TeamPages.OpenTeamPage();
                Teams.SendTextMessage("Who needs a life? I have two to give");
                // Reloads the open chat after sending, so the new line is there when the delay is
                // set. The index throws if the team page did not open on the own team's content.
                await Scenes.FindAll<MyTeamContent>()[0].ReloadMsg(false, true);
                stage.ShotAfter = moment.Item2;
            }
        )
        {
            Level = Level,
        };

    private static async Task Show(Stage stage, params TeamMessage[] messages)
    {
        Managers.Account.UpdateUser("Captain Fox", Managers.Account.GetBuiltinAvatarUrls()[4]);
        // Four dollar signs mean that four braces insert a value, so the three closing braces that
        // end the JSON stay plain text. The member's id must equal Me, or the device's idea of the
        // player would not match the messages made here.
        Teams.TryParseTeamInfo(
            $$$$"""{"code":200,"payload":{"team":{"id":5,"name":"Night Owls","logo":"","requiredLv":0,"capacity":30,"memberCount":9},"member":{"memberId":"{{{{Me}}}}","role":"member"}}}"""
        );
        var list = stage.Show(Ui.Column("Chat", 6).Top(80));
        foreach (var message in messages)
        {
            // Picks the cell by the message's type; a type without a case here draws nothing, so a
            // new kind of message needs its own branch.
            switch (message)
            {
                case TeamMessageLog text:
                    // The player's own messages and those of mates use different templates with
                    // the same component, so Init is the same for both.
                    Spawn<TeamMessageCell>(list, Mine(text) ? TeamMessageCell.PATH_SELF : TeamMessageCell.PATH_TEAMMATE)
                        .Init(text);
                    break;
                case TeamLog log:
                    Spawn<TeamMsgLogCell>(list, TeamMsgLogCell.PATH).Init(log);
                    break;
                case TeamLifeRequest request:
                    Spawn<TeamMsgRequestCell>(
                            list,
                            Mine(request) ? TeamMsgRequestCell.PATH_SELF : TeamMsgRequestCell.PATH_TEAMMATE
                        )
                        .Init(request);
                    break;
            }
        }
        // Two frames pass before the layout is forced, so that the refresh works on cells that
        // have already been through a frame.
        await Wait.Frames(2);
        UiUtils.ForceRefreshLayout(list);
    }

    /// <summary>
    /// A message without an operator compares null with the id and so counts as a mate's.
    /// </summary>
    private static bool Mine(TeamMessage message) => message.Operator?.Id == Me;

    /// <summary>
    /// Spawns the template under the list and returns its component; the template must carry a T
    /// for the callers to initialise.
    /// </summary>
    private static T Spawn<T>(Node list, string template)
        where T : Component => Assets.Spawn(template, list).Require<T>();

    /// <summary>
    /// Only the id is set, as that is what marks a message as the player's; name and avatar stay
    /// unset.
    /// </summary>
    private static TeamMember Self() => new() { Id = Me };

    /// <summary>
    /// The id comes from the name, so two calls with "Mila" describe the same member. The avatar
    /// follows the name's length modulo 8: "Mila" takes index 4 and "Ole" index 3, which needs at
    /// least eight built-in avatars.
    /// </summary>
    private static TeamMember Mate(string name, bool vip = false) =>
        new()
        {
            Id = "m-" + name,
            Name = name,
            Avatar = Managers.Account.GetBuiltinAvatarUrls()[name.Length % 8],
            PassVip = vip,
        };

    /// <summary>
    /// The time is counted back from now, so 5 gives a message from five minutes ago whenever the
    /// page is opened.
    /// </summary>
    private static TeamMessageLog Text(
        TeamMember author,
        string text,
        int minutesAgo,
        TeamMessageStatus status = TeamMessageStatus.Normal
    ) =>
        new()
        {
            Type = TeamMessageType.Text,
            CreateAt = Clock.UtcNow.UtcDateTime.AddMinutes(-minutesAgo),
            Operator = author,
            Text = text,
            Status = status,
        };

    /// <summary>
    /// The name is used twice, for the operator and for the log entry itself, so both agree
    /// whichever one the cell prints.
    /// </summary>
    private static TeamLog Log(LogCode code, string name) =>
        new()
        {
            CreateAt = Clock.UtcNow.UtcDateTime,
            Operator = new TeamMember { Id = "m-" + name, Name = name },
            Code = code,
            Name = name,
        };

    /// <summary>
    /// The needed count is fixed at 5 while the helpers are free, so a page can pass more helpers
    /// than are needed. Passing Me as a helper marks the player as having helped.
    /// </summary>
    private static TeamLifeRequest Request(TeamMember asker, params string[] helpers) =>
        new()
        {
            Type = TeamMessageType.Request,
            CreateAt = Clock.UtcNow.UtcDateTime,
            Operator = asker,
            RequestItem = TeamMessageRequestItem.Life,
            NeedCount = 5,
            HelpedBy = [.. helpers],
        };
}
