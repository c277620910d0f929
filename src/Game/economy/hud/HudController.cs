// PENDING: owner replaces this
public sealed partial class HudController : Component
{
    public static HudController? Current => null;

    public void SetActive(bool active) => Node.SetActive(active);
}
