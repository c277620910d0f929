public sealed class Settings_ContactUsBtn : SettingsRow
{
    /// <summary>The topics that the contact form offers, as keys of the default string table.</summary>
    public List<string> OptionKeys { get; set; } = [];

    protected override void OnClickButton() => ShowFeedbackDialog().Forget();

    private async Task ShowFeedbackDialog() =>
        await Vumo.Dialog.ShowWithContent(UiCanvas, await FeedbackDialogContent.Show(null, OptionKeys));
}
