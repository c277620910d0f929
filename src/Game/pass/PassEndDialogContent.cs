using Vumo;

/// <summary>Says farewell to the season that has ended, before what it left is handed over.</summary>
public sealed partial class PassEndDialogContent : DialogContent
{
    public const string PATH = "Pass/Prefabs/PassEndDialogContent";
    private const string CloseSound = "Pass/Audio/pass_end.mp3";

    private Text _desc = null!;
    private long _seasonStart;

    public static Task<PassEndDialogContent> ShowWithDialog(Node parent, long seasonStart) =>
        Dialog.ShowContent<PassEndDialogContent>(parent, PATH, content => content._seasonStart = seasonStart);

    public override void Show()
    {
        base.Show();
        _desc.Node.SetLocalizedString(PassSeason.TABLE, "PassEnd-Desc", PassSeason.MonthName(_seasonStart));
        this.ScheduleTask(0.5f, () => Managers.Audio.PlayOneShot(Assets.Get<SoundClip>(CloseSound)));
    }

    private void OnClickedContinue() => Dismiss(RESULT_CLOSE);
}
