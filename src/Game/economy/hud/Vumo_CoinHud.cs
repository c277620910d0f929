// PENDING: owner replaces this
namespace Vumo;

public class Vumo_CoinHud : Component
{
    public Vector3 GetIconPos() => Node.GetInChildren<Image>()?.Node.Position ?? Vector3.Zero;

    public virtual void PlayShakeAnimation() { }

    public void StopShakeAnimation() { }
}
