/// <summary>
/// Tells the player that their progress is not on disk for as long as saves fail, and goes once a save lands. It lives
/// beside the managers and stands over whichever screen is showing, without taking its touches.
/// </summary>
public sealed partial class SaveNotice : Component
{
    private const float FadeSeconds = 0.25f;

    private Node? _shown;

    public bool IsShowing => _shown.IsAlive();

    protected override void OnLateFrame()
    {
        if (Prefs.IsFailingToSave && !IsShowing && Utils.GetCurrentUiCanvas() is { } canvas)
            Show(canvas);
        else if (!Prefs.IsFailingToSave && IsShowing)
            Hide();
    }

    private void Show(Node canvas)
    {
        _shown = canvas.AddChild(Layout());
        _shown.Require<CanvasGroup>().TweenFade(1, FadeSeconds);
        var plate = _shown["Plate"];
        plate.LocalScale = new(0.9f, 0.9f, 1);
        plate.TweenScale(1, FadeSeconds).Eased(Ease.OutBack);
    }

    private void Hide()
    {
        var shown = _shown!;
        _shown = null;
        shown.Require<CanvasGroup>().TweenFade(0, FadeSeconds).Then(shown.Destroy);
    }
}
