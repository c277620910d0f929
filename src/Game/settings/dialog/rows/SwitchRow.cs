/// <summary>A row that flips a choice and shows it with its pictures "ToggleOn" and "ToggleOff".</summary>
public abstract class SwitchRow(PlayerSwitch choice) : SettingsRow
{
    protected override void OnStart()
    {
        base.OnStart();
        Show(choice.IsOn);
    }

    protected override void OnClickButton() => Show(choice.Flip());

    private void Show(bool isOn)
    {
        Node["ToggleOn"].SetActive(isOn);
        Node["ToggleOff"].SetActive(!isOn);
    }
}
