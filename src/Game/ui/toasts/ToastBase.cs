/// <summary>A short message that shows over a screen and goes away by itself.</summary>
public abstract partial class ToastBase : Component
{
    /// <summary>
    /// Looked up once in OnCreated; stays null if the path leads to no text.
    /// </summary>
    private Text? _contentText;

    /// <summary>
    /// Toast counts this from its start, fade-in included; Vumo_Toast counts it after the fade-in.
    /// </summary>
    public float KeepTime { get; set; } = 1;

    public Text? ContentText => _contentText.OrNull();

    /// <summary>
    /// Must match the node names in the subclass's layout.
    /// </summary>
    protected abstract string ContentPath { get; }

    public void SetText(string key, object?[]? arguments = null) => SetText(StringTables.Default, key, arguments ?? []);

    /// <summary>
    /// Does nothing when the toast has no text.
    /// </summary>
    public void SetText(string table, string key, params object?[] arguments) =>
        ContentText?.SetLocalizedString(table, key, arguments);

    public void SetLocalPosition(Vector3 position) => Node.LocalPosition = position;

    protected override void OnCreated() => _contentText = Node.Find(ContentPath)?.Get<Text>();

    protected Tween FadeIn(float duration)
    {
        var group = Node.GetOrAddComponent<CanvasGroup>();
        // Reset first, so the fade runs from clear whatever the alpha was.
        group.Alpha = 0;
        return group.TweenFade(1, duration);
    }

    protected Tween FadeOut(float duration) => Node.TweenFade(0, duration);
}
