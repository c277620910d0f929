using Vumo;

/// <summary>The pause page: the three switches, the way to the settings, and the choice to go on or to quit.</summary>
public sealed partial class PauseDialogContent : DialogContent
{
    public const int RESULT_PAUSE_QUIT = 1;
    public const string PATH = "Game/Prefabs/Panel/PauseDialogContent";

    private Toggle _musicBtn = null!;
    private Toggle _soundBtn = null!;
    private Toggle _vibrateBtn = null!;
    private Button _settingBtn = null!;

    protected override void OnStart()
    {
        base.OnStart();
        Bind(_soundBtn, PlayerSwitch.Sound);
        Bind(_musicBtn, PlayerSwitch.Music);
        Bind(_vibrateBtn, PlayerSwitch.Vibration);
        _vibrateBtn.Changed += _ => Managers.Vibration.PlayTiny();
        // The settings page has its pictures made while the finger is down, as it has from the home screen.
        _settingBtn.Pressed += () => SettingsDialog.MakePicturesAhead(Utils.GetCurrentUiCanvas()!);
    }

    private static void Bind(Toggle toggle, PlayerSwitch choice)
    {
        toggle.SetSilently(choice.IsOn);
        toggle.Changed += _ => toggle.SetSilently(choice.Flip());
    }

    private void OpenSettings()
    {
        SettingsDialog.Show(Utils.GetCurrentUiCanvas()!).Forget();
        Dismiss(RESULT_CLOSE);
    }
}
