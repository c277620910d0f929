using Vumo;
using static SettingsKit;

/// <summary>One of the two questions before an account is deleted.</summary>
public sealed class DeleteAccountDialogContent : DialogContent
{
    public const int RESULT_YES = 1;

    private Button _cancelButton = null!;
    private Button _yesButton = null!;

    protected override void OnStart()
    {
        base.OnStart();
        _cancelButton.Clicked += OnClickCancelButton;
        _yesButton.Clicked += OnClickYesButton;
    }

    [Template("Vumo/Account/DeleteAccountDialogContent1")]
    private static Node FirstLayout(DeleteAccountDialogContent self) =>
        self.Question("Setting-Delete", "img_delete", "Delete-Question", "Delete-Yes", yesX: -150);

    // The buttons swap sides, so that two quick taps on one spot cannot delete an account.
    [Template("Vumo/Account/DeleteAccountDialogContent3")]
    private static Node LastLayout(DeleteAccountDialogContent self) =>
        self.Question("Delete-LastTitle", "img_warning", "Delete-LastQuestion", "Delete-LastYes", yesX: 150);

    private Node Question(string title, string picture, string question, string yes, float yesX) =>
        Kit.Message(
            Entry(title),
            $"Vumo/Account/Sprite/{picture}.png",
            Entry(question),
            Kit.Button("CancelButton", Hue.Green, new Loc("Button-Cancel"), 284, 112)
                .AtX(-yesX)
                .Into(out _cancelButton),
            Kit.Button("YesButton", Hue.Red, Entry(yes), 284, 112).AtX(yesX).Into(out _yesButton)
        );

    private void OnClickCancelButton() => Answer(RESULT_CLOSE);

    private void OnClickYesButton() => Answer(RESULT_YES);

    private void Answer(int result)
    {
        _cancelButton.Interactable = _yesButton.Interactable = false;
        Dismiss(result);
    }
}
