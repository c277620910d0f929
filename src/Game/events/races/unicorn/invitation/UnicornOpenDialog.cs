/// <summary>The invitation to the unicorn race, which runs the start when the player takes it and then closes.</summary>
public sealed class UnicornOpenDialog : RaceInvitation<UnicornOpenDialogContent>
{
    public const string PATH = "UnicornRace/Prefabs/UnicornOpenDialog";

    protected override int StartResult => UnicornOpenDialogContent.RESULT_START;

    protected override RaceStartFlow Start => UnicornStart.Flow;

    public static Task<UnicornOpenDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<UnicornOpenDialog>(PATH, parent);

    protected override void OnShowPrompt() => Managers.Unicorn.OnShowPrompt();

    [Template(PATH)]
    internal static Node Layout(UnicornOpenDialog self) =>
        Layout(UnicornOpenDialogContent.PATH, "UnicornOpenDialog", UnicornSounds.Open).RunBy(self);
}
