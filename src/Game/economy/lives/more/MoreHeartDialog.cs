using Vumo;

/// <summary>The more-lives dialog, as the lives counter opens it.</summary>
public sealed class MoreHeartDialog : DialogShell<MoreHeartDialogContent>
{
    public static Task<MoreHeartDialog> Show(Node parent, JumpHeartDialogSourceScene scene) =>
        Open<MoreHeartDialog>(parent, MoreHeartDialogContent.PATH, content => content.Init(scene));
}
