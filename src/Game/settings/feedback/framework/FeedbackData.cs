/*
 * Answers the contact panel's requests with this game's form values, toasts and dialogs. It is
 * added to the panel's own node by the layout of FeedbackPanel, which finds it there through the
 * FeedbackDataAccess interface. The form's values are read afresh at each request, while the
 * loading panel is kept from ShowLoading until DismissLoading. The templates build the result and
 * loading panels, which are opened by their paths.
 */
using Kelpo.Dialog;

/// <summary>Fits the framework's contact panel to this game.</summary>
public sealed class FeedbackData : Component, FeedbackDataAccess
{
    private const string LoadingPath = "FeedBack/FeedbackLoadingPanel";
    private const string SuccessPath = "FeedBack/FeedbackSuccessPanel";
    private const string FailPath = "FeedBack/FeedbackFailPanel";
    private const string SuccessContentPath = "FeedBack/FeedbackSuccessPanelContent";
    private const string FailContentPath = "FeedBack/FeedbackFailPanelContent";

    /// <summary>
    /// Holds one panel only, so each ShowLoading needs its DismissLoading before the next;
    /// otherwise the reference to the earlier panel is lost.
    /// </summary>
    private Node? _loadingPanel;

    public static string API_KEY => ProjectConstants.FEEDBACK_API_KEY;

    /// <summary>
    /// The name must match the one FeedbackPanel.Layout gives to ContactForm.Fields, or the form is
    /// not found.
    /// </summary>
    private ContactMessage Message => Node.Require<ContactForm>("Scroll View").Message;

    /// <summary>Where the panel's notes and warnings open: on what the panel's host stands on.</summary>
    private Node Screen => Node.GetInParents<Vumo.Dialog>()?.Node.Parent ?? Node.Parent!;

    public string GetApiKey() => API_KEY;

    public IReadOnlyList<string> GetOptions() => Message.Options;

    public string GetDescription() => Message.Description;

    public string GetEmail() => Message.Email;

    public void ContentIncompletedWarning() => Warn("FeedBack-Tip1");

    public void EmailIncompletedWarning() => Warn("FeedBack-Tip2");

    public void ImageFailedWarning() => Warn("Toast-LoadingFailed");

    public void ProcessingPermissionDenied() => Open(PicturePermissionDeniedPanel.PATH);

    /// <summary>
    /// Lies on the current canvas and not inside the contact panel, so it has to be removed
    /// separately even if that panel is gone.
    /// </summary>
    public void ShowLoading() => _loadingPanel = Assets.Spawn(LoadingPath, Utils.GetCurrentUiCanvas()!);

    public void DismissLoading() => Panel.DestroyPanel(_loadingPanel);

    public void ShowResultPanel(bool ok) => Open(ok ? SuccessPath : FailPath);

    public PictureCell InstantiatePictureCell(Node parent) =>
        Assets.Spawn(PictureCell.PATH, parent).Require<PictureCell>();

    /// <summary>
    /// The shell refers to its content by path, so the content needs a template of its own under
    /// SuccessContentPath.
    /// </summary>
    [Template(SuccessPath)]
    internal static Node SuccessShell(Vumo.DialogShell shell) =>
        Vumo.DialogShell.Around(shell, SuccessContentPath, shrinksToFit: false);

    [Template(FailPath)]
    internal static Node FailShell(Vumo.DialogShell shell) =>
        Vumo.DialogShell.Around(shell, FailContentPath, shrinksToFit: false);

    [Template(SuccessContentPath)]
    internal static Node SuccessLayout(Vumo.DialogContent _) => FeedbackNote.Sent.AsFrameworkDialog();

    [Template(FailContentPath)]
    internal static Node FailLayout(Vumo.DialogContent _) => FeedbackNote.NotSent.AsFrameworkDialog();

    [Template(LoadingPath)]
    internal static Node LoadingLayout() =>
        Kit.Panel(
            Kit.TickingClock(180).AtY(50).Playing("clock_loop"),
            Kit.Title("Text", new Loc(StringTables.Vumo, "Feedback-Sending")).AtY(-90)
        );

    private void Warn(string key) => Toast.Show(Screen, key).Forget();

    /// <summary>
    /// Returns without waiting for the load. Screen is looked up before loading starts, so the
    /// parent is settled even if the contact panel closes meanwhile.
    /// </summary>
    private void Open(string path) => AddressableUtils.AsyncLoadAsSceneObject(path, Screen).Task.Forget();
}
