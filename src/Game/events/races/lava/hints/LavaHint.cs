/*
 * Places, fades in and removes one speech bubble. Whoever loads it calls SetLocalPosition and
 * SetStringKey, both of which use nodes found in OnCreated. OnStart fades it in and sets the
 * timer; the timer and the touch check in OnFrame both end in Dismiss, which acts once and
 * destroys the node.
 */
namespace Vumo.Lava;

/// <summary>A speech bubble over a spot of the race screen; it fades after three seconds, or at the next touch.</summary>
public sealed class LavaHint : Component
{
    public const string PATH = "Lava/Prefab/LavaHint";

    private const float Above = 180;
    private const float Below = 200;
    private const float ShowSeconds = 3;

    private CanvasGroup _canvasGroup = null!;
    private Node _arrow = null!;
    private Node _text = null!;
    private bool _enableTouch = true;

    [Template(PATH)]
    internal static Node Layout(LavaHint self) =>
        Ui.Group(
                "LavaHint",
                Kit.Bubble("Bg").Stretch(),
                Kit.BubbleArrow().Sized(48, 30).Bottom(-24),
                Kit.Body("Text", "", 28).Stretch(22, 14, 22, 14)
            )
            .Sized(420, 130)
            .NoTouch()
            .With<CanvasGroup>()
            .RunBy(self);

    /// <summary>Stands the bubble over a spot, or under it, mirrored, with its words upright.</summary>
    public void SetLocalPosition(Vector3 localPos, bool flipY)
    {
        // The bubble keeps its own X; just the arrow moves sideways to the spot.
        _arrow.LocalPosition = _arrow.LocalPosition with { X = localPos.X };
        // For a spot at Y 100 the bubble stands at 280, or at -100 when flipped.
        Node.LocalPosition = Node.LocalPosition with { Y = flipY ? localPos.Y - Below : localPos.Y + Above };
        if (!flipY)
            return;
        // Mirroring the node turns its children over too, which puts the arrow on top. The words
        // are mirrored a second time, and the two flips cancel out. A second flipped call would
        // undo the first.
        FlipY(Node);
        FlipY(_text);
    }

    public static void FlipY(Node node) => node.LocalScale = node.LocalScale with { Y = -node.LocalScale.Y };

    public void SetStringKey(string key, params object?[] arguments) =>
        _text.SetLocalizedString(LavaDetailDialog.TABLE, key, arguments);

    public void Dismiss()
    {
        if (!_enableTouch)
            return;
        // Cleared before the fade, so that a touch followed by the timer does not fade and destroy
        // the node twice.
        _enableTouch = false;
        _canvasGroup.TweenFade(0, 0.2f).Then(Node.Destroy);
    }

    protected override void OnCreated()
    {
        _canvasGroup = Node.Require<CanvasGroup>();
        _arrow = Node["Arrow"];
        _text = Node["Text"];
    }

    protected override void OnStart()
    {
        _canvasGroup.Alpha = 0;
        _canvasGroup.TweenFade(1, 0.2f);
        this.ScheduleTask(ShowSeconds, Dismiss);
    }

    protected override void OnFrame()
    {
        // Counts a first finger that lands in this frame, not one that is still held down.
        if (
            _enableTouch
            && InputWrapper.Input.touchCount > 0
            && InputWrapper.Input.GetTouch(0).Phase == TouchPhase.Began
        )
            Dismiss();
    }
}
