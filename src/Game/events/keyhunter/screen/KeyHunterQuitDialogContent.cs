/*
 * Shows the player's screwdriver count and turns the pressed button into a result code.
 * ShowWithDialog opens the content by PATH, OnStart fills the count and logs the showing, and each
 * button logs its choice before dismissing with its own code. Neither button spends screwdrivers
 * or ends anything itself: acting on the result is left to whoever reads it.
 */
using Vumo;

/// <summary>Asks, when an ended period's screen is closed with screwdrivers left, whether to spend them or give up.</summary>
public sealed partial class KeyHunterQuitDialogContent : DialogContent
{
    public const int RESULT_CONTINUE = 1;
    public const int RESULT_QUIT = 2;
    public const string PATH = "KeyHunter/KeyHunterQuitDialogContent";

    private Text _count = null!;

    private static KeyHunterManager Hunter => Managers.KeyHunter;

    public static Task<KeyHunterQuitDialogContent> ShowWithDialog(Node parent) =>
        Dialog.ShowContent<KeyHunterQuitDialogContent>(parent, PATH);

    public void OnContinueButtonClicked()
    {
        Managers.Analytics.LogEvent("sd_popup_continue", AnalyticsPlatform.All);
        Dismiss(RESULT_CONTINUE);
    }

    public void OnQuitButtonClicked()
    {
        Managers.Analytics.LogEvent("sd_popup_quit", AnalyticsPlatform.All);
        Dismiss(RESULT_QUIT);
    }

    protected override void OnStart()
    {
        base.OnStart();
        var count = Hunter.GetScrewdriverCount();
        // At the maximum a localized word replaces the number, otherwise a count of 3 reads x3;
        // analytics gets the plain count either way.
        _count.Value = Hunter.IsMaxScrewdriver() ? TextUtils.GetLocalizedString("KeyHunter-Max") : $"x{count}";
        Managers.Analytics.LogEvent(
            "sd_popup_show",
            new() { ["driver_count"] = count, ["driver_used_rate"] = Hunter.GetUsedRate() },
            AnalyticsPlatform.All
        );
    }
}
