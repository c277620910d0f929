using Vumo;

/// <summary>Shrinks a kit button while it is held.</summary>
public sealed class BtnClickScaleAnim : Component
{
    public float ShrinkScale { get; set; } = 0.9f;

    public float ExpandScale { get; set; } = 1;

    protected override void OnCreated()
    {
        var button = Node.Require<Vumo_Button>();
        button.OnPointerDownEvenet += () => Node.SetScale(ShrinkScale);
        button.OnPointerUpEvent += () => Node.SetScale(ExpandScale);
    }
}
