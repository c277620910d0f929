/// <summary>What a tap on one row of the settings does.</summary>
public abstract class SettingsRow : Component
{
    protected static Node UiCanvas => Utils.GetCurrentUiCanvas()!;

    protected abstract void OnClickButton();

    protected override void OnStart() => Node.Require<Button>().Clicked += OnClickButton;
}
