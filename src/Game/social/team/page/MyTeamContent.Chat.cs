using Zorbel.Platform;

namespace Vumo.Team;

// Writing to the team through the phone's keyboard.
public sealed partial class MyTeamContent
{
    /// <summary>The title of the sheet that the chat is typed in, the word on the chat's button.</summary>
    private static Loc ChatTitle => new(StringTables.Vumo, "Team-Chat");

    /// <summary>The sheet that the chat is typed in, which keeps a text that the chat would refuse and says why.</summary>
    public static Func<string, Action<string?>, Node> ChatSheet =>
        TypingSheet.Counting(ChatLine.MaxLength, ChatTitle, ChatLine.Refusal);

    private void OnClickRequestMsgButton() => OnClickMsgBtnAsync().Forget();

    private async Task OnClickMsgBtnAsync()
    {
        Managers.Analytics.LogEvent("team_click_msg");
        var typed = await OpenKeyBoard();
        // Spaces alone are no text: the test comes after the trimming. The sheet kept what the chat would refuse.
        var text = typed?.Trim();
        if (string.IsNullOrEmpty(text))
            return;
        Teams.SendTextMessage(text);
        Managers.Analytics.LogEvent("team_send_msg");
        // Shown at once from what the service holds, before any read of the server that may be due.
        await ShowMessages(Teams.MergeTeamMessages(), true);
        await ReloadMsg(false, true);
    }

    /// <returns>The text when the keyboard closed with Done; null when it was cancelled.</returns>
    private async Task<string?> OpenKeyBoard()
    {
        var keyboard = OnScreenKeyboard.Open("", ChatSheet);
        await Wait.Until(() => !keyboard.IsVisible, Lifetime);
        return keyboard.Status == KeyboardStatus.Done ? keyboard.Text : null;
    }
}
