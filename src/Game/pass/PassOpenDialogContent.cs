using Vumo;

/// <summary>Announces the season, once, before the finger points the player to the pass.</summary>
public sealed partial class PassOpenDialogContent : DialogContent
{
    public const string PATH = "Pass/Prefabs/PassOpenDialogContent";

    private Vumo.Timer _timer = null!;
    private Text _desc = null!;

    public static Task<PassOpenDialogContent> ShowWithDialog(Node parent) =>
        Dialog.ShowContent<PassOpenDialogContent>(parent, PATH);

    /// <summary>The card alone, without the dimming and frame of a dialog.</summary>
    public static Task<PassOpenDialogContent> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<PassOpenDialogContent>(PATH, parent);

    public override void Show()
    {
        base.Show();
        _desc.Node.SetLocalizedString(
            PassSeason.TABLE,
            "PassOpen-Desc",
            PassSeason.MonthName(TimeUtils.GetUnixTimestamp())
        );
        _timer.CountdownHelper.CountdownUntil(Managers.Pass.GetEndTime());
    }

    private void OnClickedContinue() => Dismiss(RESULT_CLOSE);
}
