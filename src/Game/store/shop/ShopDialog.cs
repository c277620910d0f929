using Vumo;

namespace ShopUI;

/// <summary>A shop that stands alone in a shell of its own.</summary>
public sealed class ShopDialog : Component
{
    public const string PATH = "ShopUI/Prefabs/ShopDialog";

    private ShopDialogContent _shopContent = null!;

    public static async Task<ShopDialog> Show(Node parent, IShopDelegate shopDelegate, string route)
    {
        var dialog = await AddressableUtils.AsyncLoadAsSceneObject<ShopDialog>(PATH, parent);
        dialog.SetDelegate(shopDelegate);
        dialog.SetRoute(route);
        return dialog;
    }

    public void SetRoute(string route) => _shopContent.Route = route;

    public void SetDelegate(IShopDelegate shopDelegate) => _shopContent.Delegate = shopDelegate;

    protected override void OnStart() => CloseWhenLeft().Forget();

    [Template(PATH)]
    private static Node Layout(ShopDialog self) =>
        Kit.Shell(Assets.Build(ShopDialogContent.PATH).Into(out self._shopContent));

    private async Task CloseWhenLeft()
    {
        await _shopContent.UntilLeft();
        Vumo_Panel.DestroyPanel(Node);
    }
}
