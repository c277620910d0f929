/*
 * Fills the update dialog from a prompt and carries out the choice that the player taps.
 * BindMessage writes the texts, pairs the choices with the buttons by position and then has
 * Arrange fit the frame to their number. It needs _frame, which Layout sets, so the template must
 * be built first. HandleAction goes by the choice's action string, and only "cancel" and "skip"
 * dismiss the dialog.
 */
using Vumo;

/// <summary>The server's update prompt. With no button that closes it, the update is a forced one.</summary>
public sealed partial class UpdateDialogContent : DialogContent
{
    public const string PATH = "Update/Prefabs/UpdateDialogContent";

    /// <summary>
    /// The order assigns the choices: the first gets the wide green button, and a fourth would not
    /// be shown.
    /// </summary>
    private static readonly string[] ButtonPlaces = ["UpdateBtn", "CancelBtn", "SkipBtn"];

    /// <summary>More than the prompt's box shows at its least size.</summary>
    private const int PromptLength = 500;

    private Node _frame = null!;
    private UpdatePrompt _msg = null!;

    public override bool ShrinksToFit => false;

    public void BindMessage(UpdatePrompt msg)
    {
        _msg = msg;
        var choices = msg.Buttons ?? [];
        _frame["Title"].Require<OutsideText>().Words = msg.Title ?? "";
        var content = _frame["Content"].Require<OutsideText>();
        (content.Longest, content.KeepsLineFeeds) = (PromptLength, true);
        content.Words = msg.Msg ?? "";
        foreach (var (index, name) in ButtonPlaces.Index())
        {
            var place = _frame[name];
            var choice = choices.ElementAtOrDefault(index);
            // A list that is too short and a null entry both hide the button.
            place.SetActive(choice is not null);
            if (choice is null)
                continue;
            place["Text"].Require<OutsideText>().Words = choice.Title ?? "";
            place.OnClick(() => HandleAction(choice));
        }
        Arrange(choices.Count);
    }

    private void HandleAction(UpdatePrompt.Choice choice)
    {
        // An unknown or null action matches no case and leaves the dialog open.
        switch (choice.Action)
        {
            case "update":
                UpdateManager.OpenMarket();
                Managers.Analytics.LogEvent("Update_page_click");
                break;
            case "openUrl":
                DeviceUtils.OpenURL(choice.Url);
                break;
            case "cancel":
                Dismiss(RESULT_CLOSE);
                Managers.Analytics.LogEvent("Update_page_cancel");
                break;
            case "skip":
                Managers.Updates.SkippedMssageId = _msg.Id;
                Dismiss(RESULT_CLOSE);
                break;
        }
    }
}
