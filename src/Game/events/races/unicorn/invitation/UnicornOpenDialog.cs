using Vumo;

/// <summary>The invitation to the unicorn race, which runs the start when the player takes it and then closes.</summary>
public sealed class UnicornOpenDialog : Component
{
    public const string PATH = "UnicornRace/Prefabs/UnicornOpenDialog";

    private UnicornOpenDialogContent _content = null!;

    public static Task<UnicornOpenDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<UnicornOpenDialog>(PATH, parent);

    protected override void OnCreated() =>
        _content = Node.Require<UnicornOpenDialogContent>("SafeArea/UnicornOpenDialogContent");

    protected override void OnStart()
    {
        StartAsync().Forget();
        Managers.Unicorn.OnShowPrompt();
    }

    public async Task StartAsync()
    {
        try
        {
            if (await _content.GetResult() != UnicornOpenDialogContent.RESULT_START)
                return;
            _content.Hide();
            await UnicornStart.Flow.Run(Node.GetOrAddComponent<CanvasGroup>());
        }
        finally
        {
            Vumo_Panel.DestroyPanel(Node);
        }
    }

    [Template(PATH)]
    private static Node Layout(UnicornOpenDialog self) =>
        Kit.Shell(Assets.Build(UnicornOpenDialogContent.PATH))
            .Named("UnicornOpenDialog")
            .Sounding(UnicornSounds.Open)
            .RunBy(self);
}
