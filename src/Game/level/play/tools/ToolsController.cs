// PENDING: owner replaces this
public sealed partial class ToolsController : Component
{
    public static ToolsController? Current { get; private set; }

    public Vector3 GetMagnetWorldPosition() => default;

    public Vector3 GetToolCanvasPosition(RewardType type) => default;

    public void PlayToolShakeParticle(RewardType type) { }

    public void PlayToolShakeAnimation(RewardType type) { }
}
