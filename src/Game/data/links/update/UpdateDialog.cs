using Vumo;

/// <summary>The update prompt under the template by which the update manager and the gallery know it.</summary>
public sealed class UpdateDialog : DialogShell<UpdateDialogContent>
{
    public const string PATH = "Update/Prefabs/UpdateDialog";

    /// <summary>Called once the dialog is gone.</summary>
    public Action? DestroyCallback { get; set; }

    public void BindMessage(UpdatePrompt msg) => Content.BindMessage(msg);

    protected override void OnStart()
    {
        base.OnStart();
        Managers.Analytics.LogEvent("Update_page_show");
    }

    protected override void OnDestroyed() => DestroyCallback?.Invoke();

    [Template(PATH)]
    internal static Node Layout(UpdateDialog self) => Layout(self, UpdateDialogContent.PATH);
}
