using Vumo;

/// <summary>The invitation to the power rush, which runs the start when the player takes it and then closes.</summary>
public sealed class PowerRushOpenDialog : Component
{
    public const string PATH = "PowerRush/Home/Prefab/PowerRushOpenDialog";

    private PowerRushOpenDialogContent _content = null!;

    public static Task<PowerRushOpenDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<PowerRushOpenDialog>(PATH, parent);

    protected override void OnCreated() =>
        _content = Node.Require<PowerRushOpenDialogContent>("SafeArea/PowerRushOpenDialogContent");

    protected override void OnStart()
    {
        Managers.PowerRush.OnShowPrompt();
        StartAsync().Forget();
    }

    private async Task StartAsync()
    {
        try
        {
            if (await _content.GetResult() != PowerRushOpenDialogContent.RESULT_START)
                return;
            _content.Hide();
            await PowerRushStart.Flow.Run(Node.GetOrAddComponent<CanvasGroup>());
        }
        finally
        {
            // Whatever happened on the way, the invitation leaves no empty shell behind.
            Vumo_Panel.DestroyPanel(Node);
        }
    }

    [Template(PATH)]
    private static Node Layout(PowerRushOpenDialog self) =>
        Kit.Shell(Assets.Build(PowerRushOpenDialogContent.PATH))
            .Named("PowerRushOpenDialog")
            .Sounding(PowerRushSounds.Open)
            .RunBy(self);
}
