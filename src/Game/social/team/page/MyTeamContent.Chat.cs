using Zorbel.Platform;

namespace Vumo.Team;

// Writing to the team through the phone's keyboard.
public sealed partial class MyTeamContent
{
    /// <summary>The longest text that the chat takes, in UTF-16 units after trimming, as the server counts.</summary>
    public const int MAX_INPUT_MESSAGES_LENGHT = 124;

    /// <summary>The title of the sheet that the chat is typed in, the word on the chat's button.</summary>
    public static Loc ChatTitle => new(StringTables.Vumo, "Team-Chat");

    private static readonly Vector3 InputLimitToastPlace = new(0, 130, 0);

    private void OnClickRequestMsgButton() => OnClickMsgBtnAsync().Forget();

    private async Task OnClickMsgBtnAsync()
    {
        Managers.Analytics.LogEvent("team_click_msg");
        var typed = await OpenKeyBoard();
        // Spaces alone are no text: the test comes after the trimming.
        var text = typed?.Trim();
        if (string.IsNullOrEmpty(text))
            return;
        if (text.Length > MAX_INPUT_MESSAGES_LENGHT)
        {
            var toast = await Vumo_Toast.Show(Node, StringTables.Vumo, "Team-InputLimit", MAX_INPUT_MESSAGES_LENGHT);
            if (toast.IsAlive())
                toast.Node.LocalPosition = InputLimitToastPlace;
            return;
        }
        Teams.SendTextMessage(text);
        Managers.Analytics.LogEvent("team_send_msg");
        // Shown at once from what the service holds, before any read of the server that may be due.
        await ShowMessages(Teams.MergeTeamMessages(), true);
        await ReloadMsg(false, true);
    }

    /// <returns>The text when the keyboard closed with Done; null when it was cancelled.</returns>
    private async Task<string?> OpenKeyBoard()
    {
        var keyboard = OnScreenKeyboard.Open("", TypingSheet.Counting(MAX_INPUT_MESSAGES_LENGHT, ChatTitle));
        await Wait.Until(() => !keyboard.IsVisible, Lifetime);
        return keyboard.Status == KeyboardStatus.Done ? keyboard.Text : null;
    }
}
