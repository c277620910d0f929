using Vumo;
using static SettingsKit;

/// <summary>One of the two questions before an account is deleted.</summary>
public sealed class DeleteAccountDialogContent : DialogContent
{
    public const int RESULT_YES = 1;

    [Template("Vumo/Account/DeleteAccountDialogContent1")]
    internal static Node FirstLayout(DeleteAccountDialogContent _) =>
        Question("Setting-Delete", "img_delete", "Delete-Question", "Delete-Yes", yesX: -150);

    // The buttons swap sides, so that two quick taps on one spot cannot delete an account.
    [Template("Vumo/Account/DeleteAccountDialogContent3")]
    internal static Node LastLayout(DeleteAccountDialogContent _) =>
        Question("Delete-LastTitle", "img_warning", "Delete-LastQuestion", "Delete-LastYes", yesX: 150);

    private static Node Question(string title, string picture, string question, string yes, float yesX) =>
        Kit.Message(
            Entry(title),
            $"Vumo/Account/Sprite/{picture}.png",
            Entry(question),
            Kit.Button("CancelButton", Hue.Green, new Loc("Button-Cancel"), 284, 112).AtX(-yesX).Answers(RESULT_CLOSE),
            Kit.Button("YesButton", Hue.Red, Entry(yes), 284, 112).AtX(yesX).Answers(RESULT_YES)
        );
}
