/// <summary>
/// The root of a full-screen panel or overlay that is no dialog: its safe area, entrance and exit. A new dialog is
/// never a panel but a <see cref="Vumo.DialogContent"/> in the <see cref="Vumo.Dialog"/> host.
/// </summary>
public sealed class Panel : Component
{
    /// <summary>How many panels are up; dialog shells keep a count of their own.</summary>
    public static int ShowingCount { get; private set; }

    public List<EnterAnimType> DefaultEnterAnimTypes { get; set; } = [];
    public List<ExitAnimType> DefaultExitAnimTypes { get; set; } = [];
    public float AnimationDuration { get; set; } = 0.2f;
    public bool IsAutoSetSafeArea { get; set; } = true;
    public Action? OnDestoryed { get; set; }

    private CanvasGroup Group => Node.GetOrAddComponent<CanvasGroup>();

    private Node Body => Node.Children[0];

    /// <summary>Closes the panel on a node, if there is one, with its exit animations.</summary>
    public static void DestroyPanel(Node? node) => node.OrNull()?.Get<Panel>()?.Exit();

    public void SetOrder(int order) => Node.Sorted(order);

    protected override void OnEnabled() => ShowingCount++;

    protected override void OnStart()
    {
        if (IsAutoSetSafeArea)
            Node.Find("SafeArea")?.SetOffsets(new(0, UiUtils.GetSafeBottom()), new(0, -UiUtils.GetNotchHeight()));
        DefaultEnterAnimTypes.ForEach(Enter);
    }

    protected override void OnDisabled() => ShowingCount--;

    protected override void OnDestroyed() => OnDestoryed?.Invoke();

    private void Enter(EnterAnimType kind)
    {
        switch (kind)
        {
            case EnterAnimType.FadeIn:
                Group.Alpha = 0;
                Group.TweenFade(1, AnimationDuration);
                break;
            case EnterAnimType.ZoomIn:
                Body.SetScale(0);
                Body.TweenScale(1, AnimationDuration);
                break;
            case EnterAnimType.ElasticIn:
                Body.TweenElasticIn();
                break;
        }
    }

    private void Exit()
    {
        foreach (var kind in DefaultExitAnimTypes.DefaultIfEmpty(ExitAnimType.None))
        {
            if (kind == ExitAnimType.FadeOut)
                Group.TweenFade(0, AnimationDuration).Then(Node.Destroy);
            else if (kind == ExitAnimType.ShrinkOut)
                Body.TweenScale(0, AnimationDuration).Then(Node.Destroy);
            else
                Node.Destroy();
        }
    }
}
