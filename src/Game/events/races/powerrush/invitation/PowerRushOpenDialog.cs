/// <summary>The invitation to the power rush, which runs the start when the player takes it and then closes.</summary>
public sealed class PowerRushOpenDialog : RaceInvitation<PowerRushOpenDialogContent>
{
    public const string PATH = "PowerRush/Home/Prefab/PowerRushOpenDialog";

    protected override int StartResult => PowerRushOpenDialogContent.RESULT_START;

    protected override RaceStartFlow Start => PowerRushStart.Flow;

    public static Task<PowerRushOpenDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<PowerRushOpenDialog>(PATH, parent);

    protected override void OnShowPrompt() => Managers.PowerRush.OnShowPrompt();

    [Template(PATH)]
    internal static Node Layout(PowerRushOpenDialog self) =>
        Layout(PowerRushOpenDialogContent.PATH, "PowerRushOpenDialog", PowerRushSounds.Open).RunBy(self);
}
