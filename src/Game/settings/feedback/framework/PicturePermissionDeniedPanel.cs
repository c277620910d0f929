/// <summary>Offers the way to the system's settings after access to the player's pictures was denied.</summary>
public sealed class PicturePermissionDeniedPanel : Component
{
    public const string PATH = "FeedBack/PicturePermissionDeniedPanel";

    protected override void OnStart() =>
        Node.Require<Button>("SafeArea/Bg/OkButton").Clicked += PicturePicker.OpenSettings;

    [Template(PATH)]
    private static Node Layout(PicturePermissionDeniedPanel self) => FeedbackNote.NoAccess.AsPanel();
}
