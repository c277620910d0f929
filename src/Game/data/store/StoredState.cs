/// <summary>Reads a stored state: one that is damaged, or that its feature refuses, counts as a fresh one.</summary>
public static class StoredState
{
    /// <param name="text">The stored JSON, or null when nothing is stored.</param>
    /// <param name="name">The store's name, for the warning that a damaged state leaves in the log.</param>
    /// <param name="fresh">Makes the fresh state; a plain new one when not given.</param>
    public static TState Read<TState>(string? text, string name, Func<TState, bool> isValid, Func<TState>? fresh = null)
        where TState : class, new()
    {
        fresh ??= () => new();
        if (text is null)
            return fresh();

        var fault = "it holds no state that can be";
        var state = JsonUtils.TryDeserialize<TState>(text, error => fault = error);
        if (state is not null && isValid(state))
            return state;

        Log.Warning($"{name} is damaged and begins anew: {fault}");
        return fresh();
    }
}
