/// <summary>A live event's counter in the level's HUD, to which the event's goods fly.</summary>
public abstract class EventCounter : Component
{
    private const float Width = 54;

    private Node _face = null!;
    private Image _icon = null!;
    private Text _text = null!;
    private Particles _specialItemCollect = null!;
    private Sequence? _shakeSequence;

    protected Image Icon => _icon;

    /// <summary>The node for the HUD's row of counters, with "Icon", "Text" and "SpecialSparks" under its face.</summary>
    public Node Layout(string faceName, string icon)
    {
        var face = Ui.Group(
            faceName,
            Kit.DarkPlate("Plate", Width, 30).AtY(-24),
            Ui.Picture("Icon", icon, Width).AtY(12).Into(out _icon),
            Kit.Title("Text", "0", 24).Sized(Width, 34).AtY(-24).Into(out _text),
            Effects.Burst("SpecialSparks", 60).OnDemand().AtY(12).Into(out _specialItemCollect)
        );
        return Ui.Group(GetType().Name, face.Into(out _face)).Sized(Width, GameHud.Height).NoTouch().RunBy(this);
    }

    public Vector3 GetIconScreenPosition() => _icon.Node.ScreenCenter().WithZ();

    public void SetCount(int count) => _text.Value = $"{count}";

    public void PlayCollectParticle() => _specialItemCollect.Play();

    public void Shake()
    {
        _shakeSequence?.Kill();
        _shakeSequence = new Sequence(Node)
            .Append(_face.TweenAnchoredY(8, 0.08f))
            .Append(_face.TweenAnchoredY(-4, 0.08f))
            .Append(_face.TweenAnchoredY(0, 0.08f));
    }
}
