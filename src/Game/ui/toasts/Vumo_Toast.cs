/// <summary>The toast that every screen uses. It starts a frame after <c>Show</c>, so the caller can still move it.</summary>
public sealed partial class Vumo_Toast : ToastBase
{
    public const string DEFAULT_TEMPLATE_PATH = "Vumo/Common/Prefabs/Toast";

    /// <summary>
    /// Length of each fade. OnStart reads it, so a change must come before then to affect the
    /// automatic sequence.
    /// </summary>
    public float AnimationDuration { get; set; } = 0.2f;

    protected override string ContentPath => "Content";

    public static Task<Vumo_Toast> Show(Node parent, string key, object?[]? arguments = null) =>
        Show(parent, StringTables.Default, key, arguments ?? []);

    public static async Task<Vumo_Toast> Show(Node parent, string table, string key, params object?[] arguments)
    {
        var toast = await CreateToast(parent);
        toast.SetText(table, key, arguments);
        return toast;
    }

    /// <summary>
    /// Words without a table are shown literally, with their Key as the text; otherwise the key is
    /// looked up in the table.
    /// </summary>
    public static Task<Vumo_Toast> Show(Node parent, Loc words) =>
        words.Table is { } table ? Show(parent, table, words.Key, words.Arguments) : ShowNoKey(parent, words.Key);

    public static async Task<Vumo_Toast> ShowNoKey(Node parent, string text)
    {
        var toast = await CreateToast(parent);
        // Writes the text directly and so bypasses the string tables.
        toast.Node.Require<Text>(toast.ContentPath).Value = text;
        return toast;
    }

    public static Task<Vumo_Toast> CreateToast(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<Vumo_Toast>(DEFAULT_TEMPLATE_PATH, parent);

    public Tween PlayFadeInAnim() => FadeIn(AnimationDuration);

    public Tween PlayFadeOutAnim() => FadeOut(AnimationDuration);

    /// <summary>
    /// Builds the whole sequence at once, so a later change to KeepTime does not alter it. The
    /// defaults give 0.2 + 1 + 0.2 = 1.4 from start to destruction.
    /// </summary>
    protected override void OnStart() =>
        new Sequence(Node).Append(PlayFadeInAnim()).Wait(KeepTime).Append(PlayFadeOutAnim()).Then(Node.Destroy);
}
