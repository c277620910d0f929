namespace Kelpo.Dialog;

/// <summary>The asset paths of the framework's shared dialogs, and its one-call error message.</summary>
public static class DialogUtils
{
    public static string SettingPanel = "SettingsPanel/SettingsPanel";
    public static string EggShellPath = "Settings/EggShellPanel";
    public static string SignInPanel = "Vumo/Account/SignInDialog";
    public static string SignOutPanel = "Vumo/Account/SignOutDialog";
    public static string SignSuccessContent = "Vumo/Account/SignSuccessDialogContent";

    /// <summary>A pattern that takes the number of the page.</summary>
    public static string DeleteDialogContent = "Vumo/Account/DeleteAccountDialogContent{0}";
    public static string DeletePanel = "Vumo/Account/DeleteAccountDialog";
    public static string FeedbackPath = "FeedBack/FeedbackPanel";
    public static string AboutPanel = "Settings/AboutPanel";
    public static string ErrorPanel = "Common/Prefabs/ErrorDialog";

    public static void ShowError(string? table, string? key) =>
        ErrorDialogContent.ShowWithDefaultDialog(Utils.GetCurrentUiCanvas()!, table, key).Forget();
}
