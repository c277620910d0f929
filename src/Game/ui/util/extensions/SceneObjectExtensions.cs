public static class SceneObjectExtensions
{
    public static T GetOrAddComponent<T>(this Node node)
        where T : Component, new() => node.Get<T>() ?? node.Add<T>();

    /// <summary>Calls an action after that much game time, unless the node is destroyed first.</summary>
    public static void ScheduleTask(this Node node, float delay, Action? action) =>
        CallAfter(Wait.Seconds(delay, node.Lifetime), action).Forget();

    public static void ScheduleTask(this Component component, float delay, Action? action) =>
        component.Node.ScheduleTask(delay, action);

    public static void ScheduleTaskUntil(this Component component, Func<bool> predicate, Action? action) =>
        CallAfter(Wait.Until(predicate, component.Lifetime), action).Forget();

    /// <summary>Binds the node's text to an entry of a string table; a text without a binding is left alone.</summary>
    public static void SetLocalizedString(this Node node, string table, string key, params object?[] arguments)
    {
        if (node.Get<LocalizedText>() is not { } binding)
            return;
        binding.Enabled = true;
        binding.Bind(new Loc(table, key, arguments));
    }

    /// <remarks>The arguments are an explicit array here, or a first text argument would be taken for the key.</remarks>
    public static void SetLocalizedString(this Node node, string key, object?[]? arguments = null) =>
        node.SetLocalizedString(Loc.DefaultTable, key, arguments ?? []);

    public static void SetLocalizedString(
        this Component component,
        string table,
        string key,
        params object?[] arguments
    ) => component.Node.SetLocalizedString(table, key, arguments);

    public static void SetLocalizedString(this Component component, string key, object?[]? arguments = null) =>
        component.Node.SetLocalizedString(key, arguments);

    private static async Task CallAfter(Task wait, Action? action)
    {
        await wait;
        action?.Invoke();
    }
}
