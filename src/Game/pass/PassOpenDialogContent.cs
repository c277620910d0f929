using Vumo;

/// <summary>Announces the season, once, before the finger points the player to the pass.</summary>
public sealed partial class PassOpenDialogContent : PassCardContent
{
    public const string PATH = "Pass/Prefabs/PassOpenDialogContent";

    private Vumo.Timer _timer = null!;

    protected override string DescKey => "PassOpen-Desc";

    protected override long Month => TimeUtils.GetUnixTimestamp();

    public static Task<PassOpenDialogContent> ShowWithDialog(Node parent) =>
        Dialog.ShowContent<PassOpenDialogContent>(parent, PATH);

    /// <summary>The card alone, without the dimming and frame of a dialog.</summary>
    public static Task<PassOpenDialogContent> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<PassOpenDialogContent>(PATH, parent);

    public override void Show()
    {
        base.Show();
        _timer.CountdownHelper.CountdownUntil(Managers.Pass.GetEndTime());
    }
}
