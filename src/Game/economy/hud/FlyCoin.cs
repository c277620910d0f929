// PENDING: owner replaces this
namespace Vumo;

/// <summary>
/// Lays out a single still coin icon, 84 in size, that takes no touches.
/// </summary>
public sealed class FlyCoin : Component
{
    public const string PATH = "Vumo/Common/Prefabs/FlyCoin";

    [Template(PATH)]
    private static Node Layout(FlyCoin self) => Ui.Picture("FlyCoin", Icons.Coin, 84).NoTouch();
}
