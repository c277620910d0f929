using Vumo;

/// <summary>The pause page: the three switches, the way to the settings, and the choice to go on or to quit.</summary>
public sealed partial class PauseDialogContent : DialogContent
{
    public const int RESULT_PAUSE_QUIT = 1;
    public const string PATH = "Game/Prefabs/Panel/PauseDialogContent";

    private Toggle _musicBtn = null!;
    private Toggle _soundBtn = null!;
    private Toggle _vibrateBtn = null!;
    private Button _continueBtn = null!;
    private Button _settingBtn = null!;
    private Button _quitBtn = null!;

    public override void Dismiss(int result)
    {
        foreach (var button in new[] { _closeBtn!, _continueBtn, _quitBtn, _settingBtn })
            button.Interactable = false;
        base.Dismiss(result);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Bind(_soundBtn, PlayerSwitch.Sound);
        Bind(_musicBtn, PlayerSwitch.Music);
        Bind(_vibrateBtn, PlayerSwitch.Vibration);
        _vibrateBtn.Changed += _ => Managers.Vibration.PlayTiny();

        _continueBtn.Clicked += () => Dismiss(RESULT_CLOSE);
        _quitBtn.Clicked += () => Dismiss(RESULT_PAUSE_QUIT);
        _settingBtn.Clicked += OpenSettings;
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
