/// <summary>The server's update prompt. With no button that closes it, the update is a forced one.</summary>
public sealed partial class UpdateDialog : Component
{
    public const string PATH = "Update/Prefabs/UpdateDialog";

    private static readonly string[] ButtonPlaces = ["UpdateBtn", "CancelBtn", "SkipBtn"];

    private Node _bg = null!;
    private UpdatePrompt _msg = null!;

    public Action? DestroyCallback { get; set; }

    public void BindMessage(UpdatePrompt msg)
    {
        _msg = msg;
        var choices = msg.Buttons ?? [];
        _bg["Title"].Require<OutsideText>().Words = msg.Title ?? "";
        _bg["Content"].Require<OutsideText>().Words = msg.Msg ?? "";
        foreach (var (index, name) in ButtonPlaces.Index())
        {
            var place = _bg[name];
            var choice = choices.ElementAtOrDefault(index);
            place.SetActive(choice is not null);
            if (choice is null)
                continue;
            place["Text"].Require<OutsideText>().Words = choice.Title ?? "";
            place.OnClick(() => HandleAction(choice));
        }
        Arrange(choices.Count);
    }

    protected override void OnStart() => Managers.Analytics.LogEvent("Update_page_show");

    protected override void OnDestroyed() => DestroyCallback?.Invoke();

    private void HandleAction(UpdatePrompt.Choice choice)
    {
        switch (choice.Action)
        {
            case "update":
                UpdateManager.OpenMarket();
                Managers.Analytics.LogEvent("Update_page_click");
                break;
            case "openUrl":
                DeviceUtils.OpenURL(choice.Url);
                break;
            case "cancel":
                Panel.DestroyPanel(Node);
                Managers.Analytics.LogEvent("Update_page_cancel");
                break;
            case "skip":
                Managers.Updates.SkippedMssageId = _msg.Id;
                Panel.DestroyPanel(Node);
                break;
        }
    }
}
