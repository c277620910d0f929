// PENDING: owner replaces this
namespace Vumo;

public sealed class NavigationBar : Component
{
    public static NavigationBar? Current => null;

    public int PageIndex => 1;
}
