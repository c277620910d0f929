/*
 * Runs each sample text through the game's check and the server's and demands the same verdict
 * from both, so a rule changed on one side alone fails here.
 */
using Vumo.Team;
using Zorbel.Server;

/// <summary>The game's check of a chat text before it goes out, line for line the server's.</summary>
public sealed class ChatLineTests
{
    /// <summary>
    /// Null means accepted, otherwise the value is the key of the message shown. 124 characters
    /// pass and 125 do not. Four combining marks on a letter pass and a new letter starts a new
    /// count, but five are refused, even with a joiner or a space between them. Texts of nothing
    /// but invisible characters or marks are refused too.
    /// </summary>
    public static TheoryData<string, string?> Lines =>
        new()
        {
            { "first", null },
            { "<b>{0}</b> %s", null },
            { new string('x', 124), null },
            {
                "\U0001F468\u200D\U0001F469\u200D\U0001F467\u200D\U0001F466 \U0001F1E9\U0001F1EA\U0001F1EF\U0001F1F5"
                    + " \U0001F44D\U0001F3FD 1\uFE0F\u20E3 \u2764\uFE0F",
                null
            },
            { "\U0001F3F4\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F go!", null },
            { "Tie\u0323\u0302ng Vie\u0323\u0302t", null },
            { "\u0E2A\u0E27\u0E31\u0E2A\u0E14\u0E35 \u0E17\u0E35\u0E48\u0E19\u0E35\u0E48", null },
            { "\u0928\u092E\u0938\u094D\u0924\u0947 \u0938\u094D\u0924\u094D\u0930\u0940", null },
            { "\u05E9\u05C1\u05B8\u05DC\u05D5\u05B9\u05DD", null },
            { "\u0645\u0631\u062D\u0628\u0627\u200F!", null },
            { "\u3053\u3093\u306B\u3061\u306F\u200B\u307F\u3093\u306A", null },
            { "a\u0301\u0302\u0303\u0304 b\u0301\u0302\u0303\u0304", null },
            { new string('x', 125), "Team-InputLimit" },
            { "two\nlines", "Team-InputUnreadable" },
            { "line\u2028break", "Team-InputUnreadable" },
            { "new\u2029paragraph", "Team-InputUnreadable" },
            { "abc\u202Edcba evil.exe\u202C ok", "Team-InputUnreadable" },
            { "\u202Bembedded", "Team-InputUnreadable" },
            { "\u2067isolated\u2069", "Team-InputUnreadable" },
            { "\u200B", "Team-InputUnreadable" },
            { "\u3164\u200D\uFE0F", "Team-InputUnreadable" },
            { "\u0301\u0301", "Team-InputUnreadable" },
            { "a\u0301\u0302\u0303\u0304\u0305 and more", "Team-InputUnreadable" },
            { "a\u0301\u0302\u200D\u0303\u0304\u0305", "Team-InputUnreadable" },
            { "a\u0301\u0302 \u0303\u0304\u0305", "Team-InputUnreadable" },
            { "z" + new string('\u0336', 120), "Team-InputUnreadable" },
        };

    [Theory]
    [MemberData(nameof(Lines))]
    public void The_game_refuses_a_text_exactly_when_the_server_would_and_says_why(string text, string? refusal)
    {
        Assert.Equal(refusal, ChatLine.Refusal(text)?.Key);
        // The server's check gives no reason, only a yes or no, and has to say no to the overlong
        // text as well.
        Assert.Equal(refusal is null, ChatText.IsReadable(text));
    }
}
