namespace Zorbel.Engine;

/// <summary>The base of the widgets that a finger operates.</summary>
/// <remarks>
/// A disabled control is passed over, so its touches reach the handlers above it; one that is only not
/// interactable takes them and does nothing.
/// </remarks>
public abstract class Control : Component, IPressHandler
{
    private double _restsUntil;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it would react now: enabled, active, interactable, not resting and in no group that forbids it.</summary>
    public bool IsUsable =>
        Enabled
        && Interactable
        && !IsResting
        && Node.IsActiveInTree
        && CanvasGroup.AllAbove(Node, group => group.Interactable);

    public bool IsResting => _restsUntil > 0 && Time.Now < _restsUntil;

    public bool IsPressed
    {
        get;
        private set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>The image that shows <see cref="PressedSprite"/>; by default the one on the control's own node.</summary>
    public Image? Face
    {
        get => field ?? Node.Get<Image>();
        set;
    }

    public Sprite? PressedSprite { get; set; }

    /// <summary>Ignores touches for that much game time, leaving the enabled and interactable switches alone.</summary>
    public void RestFor(float seconds) => _restsUntil = Time.Now + seconds;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected override void OnEnabled() => ShowState();

    protected override void OnDisabled() => IsPressed = false;

    private void ShowState()
    {
        if (IsAttached)
            Face?.StateSprite = IsPressed ? PressedSprite : null;
    }
}
