/*
 * Sets the node's scale outright on its Vumo_Button's press and release events, so a release
 * leaves it at ExpandScale, whatever it was before.
 */
using Vumo;

/// <summary>Shrinks a kit button while it is held.</summary>
public sealed class BtnClickScaleAnim : Component
{
    private Vumo_Button _vumoBtn = null!;

    public float ShrinkScale { get; set; } = 0.9f;

    public float ExpandScale { get; set; } = 1;

    protected override void OnCreated()
    {
        _vumoBtn = Node.Require<Vumo_Button>();
        _vumoBtn.OnPointerDownEvenet += () => Node.SetScale(ShrinkScale);
        _vumoBtn.OnPointerUpEvent += () => Node.SetScale(ExpandScale);
    }
}
