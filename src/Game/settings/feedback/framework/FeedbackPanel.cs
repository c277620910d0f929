/*
 * Shows the shared contact form as a framework panel and leaves the game's side to a
 * FeedbackDataAccess on the same node. Show spawns the shell, whose content comes from Layout;
 * OnStart then finds the data access, adds the topics and creates the picture slots. Submit checks
 * the values and starts Upload, which sends pictures first and the report after them. Warnings,
 * loading and results all go through the data access.
 */
using Vumo;

namespace Kelpo.Dialog;

/// <summary>The framework's contact form; the <see cref="FeedbackDataAccess"/> beside it fits it to the game.</summary>
public sealed class FeedbackPanel : DialogContent
{
    private const string CONTENT_PATH = "FeedBack/FeedbackPanelContent";

    private ContactForm _form = null!;
    private FeedbackDataAccess DataAccesser = null!;
    private PictureSlots _pictures = null!;

    public static string MD5_KEY => FeedbackReport.SigningKey;

    public override bool ShrinksToFit => false;

    /// <summary>
    /// Gives null when no path is set. The path leads to a shell around the content, so the panel
    /// is searched for among the spawned node's children.
    /// </summary>
    public static FeedbackPanel? Show(Node parent) =>
        string.IsNullOrEmpty(DialogUtils.FeedbackPath)
            ? null
            : Assets.Spawn(DialogUtils.FeedbackPath, parent).GetInChildren<FeedbackPanel>();

    public static OrderedDictionary<string, object?> GetFeedbackBaseInfo() => FeedbackReport.BaseInfo();

    protected override void OnStart()
    {
        base.OnStart();
        // Comes before the rest of the setup, because the picture slots and both submit steps
        // depend on the data access. Without it the panel removes itself.
        if (Node.Get<FeedbackDataAccess>() is not { } data)
        {
            Log.Warning("Feedback don't have data");
            Node.Destroy();
            return;
        }
        DataAccesser = data;
        _form.ShowTopics(ContactForm.Topics);
        // The first cell is created inside this constructor, so the form must be laid out and the
        // data access known by now.
        _pictures = new PictureSlots(() => data.InstantiatePictureCell(_form.PictureNode), OnPickFailed);
        Managers.Analytics.LogEvent("Feedback_show");
    }

    [Template("FeedBack/FeedbackPanel")]
    internal static Node Shell(Vumo.DialogShell shell) => Vumo.DialogShell.Around(shell, CONTENT_PATH);

    /// <summary>
    /// With&lt;FeedbackData&gt; puts the data access on the dialog's node, where OnStart looks for
    /// it; without it the panel would destroy itself on start.
    /// </summary>
    [Template(CONTENT_PATH)]
    internal static Node Layout(FeedbackPanel self) =>
        Kit.Dialog(
                ContactForm.Title,
                ContactForm.Height,
                ContactForm.Sheet(),
                ContactForm.Fields("Scroll View").Into(out self._form),
                ContactForm.SubmitButton("SubmitBtn").OnClick(self.Submit)
            )
            .With<FeedbackData>();

    private void OnPickFailed(PicturePermission permission)
    {
        if (permission == PicturePermission.Denied)
            DataAccesser.ProcessingPermissionDenied();
        else
            DataAccesser.ImageFailedWarning();
    }

    private void Submit()
    {
        // The values come through the data access and not from _form, so its implementation
        // decides what is checked and sent.
        var message = new ContactMessage(
            DataAccesser.GetOptions(),
            DataAccesser.GetDescription(),
            DataAccesser.GetEmail()
        );
        if (!message.HasContent)
            DataAccesser.ContentIncompletedWarning();
        else if (!message.HasValidEmail)
            DataAccesser.EmailIncompletedWarning();
        else
            Upload(message).Forget();
    }

    private async Task Upload(ContactMessage message)
    {
        DataAccesser.ShowLoading();
        var isSent = await _pictures.Upload(DataAccesser.GetApiKey()) && await message.Send(_pictures.GetAllImageUrl());
        DataAccesser.DismissLoading();
        // The loading panel is dismissed before this check because it would outlast a destroyed
        // contact panel. After the check, a panel that is gone shows no result, even if the report
        // was sent.
        if (IsDestroyed)
            return;
        // Only success closes the form. After a failure it stays beneath the result panel with its
        // values, ready for another attempt.
        if (isSent)
            Dismiss(RESULT_CLOSE);
        DataAccesser.ShowResultPanel(isSent);
    }
}
