/// <summary>What the lives screens may ask of the lives counter.</summary>
public interface IHeartHud
{
    void SetTop();

    void RevertToOriginLayer();

    Vector3 GetIconPos();

    void PlayShakeAnimation();

    void SetAutoUpdate(bool isAuto);

    void PlaySparks();
}
