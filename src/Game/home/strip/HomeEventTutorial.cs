namespace Vumo;

/// <summary>Darkens the screen around its widget and points a finger at it.</summary>
public sealed class HomeEventTutorial : Component
{
    private Image? _tutorialMask;
    private Node _originParent = null!;

    public async Task ShowFinger()
    {
        if (_tutorialMask is not null || Utils.GetCurrentUiCanvas() is not { } canvas)
            return;

        var mask = _tutorialMask = UiUtils.CreateMask(canvas);
        _originParent = Node.Parent!;
        await mask.TweenFade(0.98f, 0.1f).AsyncWaitForCompletion(mask.Lifetime);
        if (_tutorialMask != mask)
            return;

        Node.SetParent(mask.Node, keepWorld: true);
        var finger = await Finger.Show(mask.Node);
        // The hand reaches in from the middle of the screen; from the edge a widget stands at, it would be off it.
        var isLeft = Node.Get<HomeEventBase>() is { IsLeftSide: true };
        finger.ShowFinger(new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y), flipX: !isLeft);
    }

    public void DismissFinger()
    {
        if (_tutorialMask is null)
            return;
        Node.SetParent(_originParent, keepWorld: true);
        _tutorialMask.Node.Destroy();
        _tutorialMask = null;
    }
}
