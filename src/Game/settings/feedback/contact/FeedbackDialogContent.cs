/*
 * Runs the contact dialog from its opening to the sent report. Show loads it and hands over the
 * topic keys; OnStart then fills the form, creates the picture slots and listens to the submit
 * button. A click checks the message, uploads the pictures and sends the report. Notes about the
 * result or a denied permission are shown while the dialog is hidden: success closes it, and the
 * other two bring it back.
 */
using Vumo;

/// <summary>The contact form: topics, a description, screenshots and an address for the answer.</summary>
public sealed partial class FeedbackDialogContent : DialogContent
{
    public const string PATH = "Vumo/Feedback/FeedbackDialogContent";
    public const string SUCC_PATH = "Vumo/Feedback/FeedbackSuccContent";
    public const string FAIL_PATH = "Vumo/Feedback/FeedbackFailContent";
    public const string PIC_PERMISSION_PATH = "Vumo/Feedback/PicturePermissionDeniedContent";

    private ContactForm _form = null!;
    private Button _submitBtn = null!;
    private PictureSlots _pictures = null!;
    private IReadOnlyList<string> _optionKeys = [];

    public static string MD5_KEY => FeedbackReport.SigningKey;

    private static Node UiCanvas => Utils.GetCurrentUiCanvas()!;

    public static async Task<FeedbackDialogContent> Show(Node? parent, IReadOnlyList<string> optionKeys)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<FeedbackDialogContent>(PATH, parent);
        // OnStart reads these keys, so they have to be set before it runs; until then the list is
        // empty and no topic would appear.
        content._optionKeys = optionKeys;
        return content;
    }

    public static OrderedDictionary<string, object?> GetFeedbackBaseInfo() => FeedbackReport.BaseInfo();

    protected override void OnStart()
    {
        base.OnStart();
        // The constructor calls CreatePicCell at once for the first empty slot, so _form must
        // already be filled here.
        _pictures = new PictureSlots(CreatePicCell, OnPictureAddFailedEvent);
        _form.ShowTopics(_optionKeys);
        _submitBtn.Clicked += OnClickSubmitButton;
        Managers.Analytics.LogEvent("Feedback_show");
    }

    private static void Warn(string key) => Vumo_Toast.Show(UiCanvas, StringTables.Vumo, key).Forget();

    /// <summary>
    /// Gives at most one warning. Content is checked first, so a blank form with a bad address
    /// brings up only "Feedback-Tips1".
    /// </summary>
    private static bool CanSubmit(ContactMessage message)
    {
        if (!message.HasContent)
            Warn("Feedback-Tips1");
        else if (!message.HasValidEmail)
            Warn("Feedback-Tips2");
        return message is { HasContent: true, HasValidEmail: true };
    }

    private PictureCell CreatePicCell() => Assets.Spawn(PictureCell.PATH, _form.PictureNode).Require<PictureCell>();

    /// <summary>
    /// A cell reports Granted when access was given but no picture could be loaded, which is why
    /// that case ends in the load warning.
    /// </summary>
    private void OnPictureAddFailedEvent(PicturePermission permission)
    {
        if (permission == PicturePermission.Denied)
            ShowPicturePermissionContent().Forget();
        else
            Warn("Feedback-ImgLoadFail");
    }

    private void OnClickSubmitButton()
    {
        if (_form.Message is var message && CanSubmit(message))
            UploadData(message).Forget();
    }

    private async Task UploadData(ContactMessage message)
    {
        KelpoLoading.Show(UiCanvas);
        // The second call runs only if the first succeeds, so no report goes out without its
        // pictures. The addresses are read after the upload has set them.
        var isSent =
            await _pictures.Upload(ProjectConstants.FEEDBACK_API_KEY) && await message.Send(_pictures.GetAllImageUrl());
        KelpoLoading.Dismiss();
        await (isSent ? ShowSuccContent() : ShowFailContent());
    }

    private async Task ShowSuccContent()
    {
        await ShowInstead(SUCC_PATH);
        Dismiss(RESULT_CLOSE);
    }

    private async Task ShowFailContent()
    {
        await ShowInstead(FAIL_PATH);
        Show();
    }

    private async Task ShowPicturePermissionContent()
    {
        await ShowInstead(PIC_PERMISSION_PATH);
        PicturePicker.OpenSettings();
        Show();
    }

    private async Task ShowInstead(string path)
    {
        // A cancelled Lifetime ends the flow here, before any note opens. The exception also skips
        // the Dismiss or Show that the caller has after this call.
        Lifetime.ThrowIfCancellationRequested();
        Hide();
        // The inner await gives the loaded note and the outer one waits for its result, so the
        // caller goes on only when the note is done.
        await (await AddressableUtils.AsyncLoadAsSceneObject<DialogContent>(path, UiCanvas)).GetResult();
    }
}
