// PENDING: owner replaces this
public sealed class NavigationController : Component
{
    public const int SHOP_PAGE_INDEX = 0;
    public const int HOME_PAGE_INDEX = 1;

    public static NavigationController? Current => null;

    public void SwitchPage(int index) { }
}
