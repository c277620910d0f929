using Vumo;

/// <summary>The coin multiplier in a shell of its own.</summary>
public sealed class MultiCoinDialog : Component
{
    private const string PATH = "Common/Prefabs/MultiCoinDialog";

    private MultiCoinDialogContent _content = null!;

    public event Action? OnPlayExitAnimation;

    public static async Task<MultiCoinDialog> Show(Node parent, int coinCount, string placement)
    {
        var dialog = await AddressableUtils.AsyncLoadAsSceneObject<MultiCoinDialog>(PATH, parent);
        dialog._content.Init(coinCount, placement);
        return dialog;
    }

    public void PlayEnterAnimation() => _content.PlayComeInAnimation();

    protected override void OnStart() =>
        Node.Require<Dialog>().AddDialogContent(_content, () => OnPlayExitAnimation?.Invoke());

    [Template(PATH)]
    private static Node Layout(MultiCoinDialog self) =>
        Kit.Shell(Assets.Build(MultiCoinDialogContent.PATH).Into(out self._content));
}
