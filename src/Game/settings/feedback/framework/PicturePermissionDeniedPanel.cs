using Vumo;

/// <summary>Offers the way to the system's settings after access to the player's pictures was denied.</summary>
public sealed class PicturePermissionDeniedPanel : DialogContent
{
    public const string PATH = "FeedBack/PicturePermissionDeniedPanel";
    private const string CONTENT_PATH = "FeedBack/PicturePermissionDeniedPanelContent";

    public override bool ShrinksToFit => false;

    protected override void OnStart()
    {
        base.OnStart();
        Node.Require<Button>("OkButton").Clicked += PicturePicker.OpenSettings;
    }

    [Template(PATH)]
    internal static Node Shell(DialogShell shell) => DialogShell.Around(shell, CONTENT_PATH);

    [Template(CONTENT_PATH)]
    internal static Node Layout(PicturePermissionDeniedPanel _) => FeedbackNote.NoAccess.AsFrameworkDialog();
}
