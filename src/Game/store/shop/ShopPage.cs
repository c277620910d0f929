using Kelpo.UI;
using ShopUI;
using Vumo;

/// <summary>The full shop as a page of the home screen; its list is built when the page is first entered.</summary>
public sealed class ShopPage : Component
{
    private PageViewCell _pageViewCell = null!;
    private Node _safeArea = null!;
    private Task<ShopDialogContent>? _shopDialogTask;

    /// <summary>Until there is a list, the page slides in with the bare wall and awning.</summary>
    public static Node Layout() =>
        Ui.Group("ShopPage", ShopDialogContent.Facade(), Ui.Layer("SafeArea")).With<PageViewCell>().With<ShopPage>();

    public void OnEnterPage() => InitShopAsync().Forget();

    protected override void OnCreated() =>
        (_pageViewCell, _safeArea) = (Node.Require<PageViewCell>(), Node["SafeArea"]);

    protected override void OnStart() => _pageViewCell.OnEnterPage += OnEnterPage;

    private async Task InitShopAsync()
    {
        if (_shopDialogTask is { IsFaulted: false })
            return;

        _shopDialogTask = ShopDialogContent.Show(_safeArea, new ShopDelegate(), PurchaseRoute.HOME_SHOP);
        var content = await _shopDialogTask;
        content.HideCloseBtn();
        Node["Facade"].Destroy();
        if (NavigationBar.Current is { } bar)
            content.SetContentBottom((int)(bar.GetHeight() + UiUtils.GetSafeBottom()));
    }
}
