/*
 * Places the hand at a point and fades it in or out through the group that Layout stores in
 * _fingerSkeleton.
 */
namespace Vumo;

/// <summary>The tapping hand that tutorials point with.</summary>
public sealed partial class Finger : Component
{
    public const string PATH = "Vumo/Common/Prefabs/Finger";

    private const float SideShift = 12;
    private const float ShownScale = 0.8f;

    private CanvasGroup _fingerSkeleton = null!;

    /// <summary>Creates a finger that stays unseen until <see cref="ShowFinger"/>.</summary>
    public static Task<Finger> Show(Node parent) => AddressableUtils.AsyncLoadAsSceneObject<Finger>(PATH, parent);

    public void ShowFinger(Vector2 anchoredPosition, bool flipX = false)
    {
        // The sign mirrors both the shift and the scale: flipped, x moves by -12 and the scale is
        // (-0.8, 0.8, 0.8).
        var side = flipX ? -1 : 1;
        Node.AnchoredPosition = anchoredPosition + new Vector2(side * SideShift, 0);
        Node.LocalScale = new Vector3(side, 1, 1) * ShownScale;
        FadeTo(1);
    }

    public void HideFinger() => FadeTo(0);

    private void FadeTo(float alpha)
    {
        // Ends a fade still running, so that a quick show and hide do not both drive the alpha.
        _fingerSkeleton.KillTweens();
        _fingerSkeleton.TweenFade(alpha, 0.24f);
    }
}
