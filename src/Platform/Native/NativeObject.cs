namespace Zorbel.Platform;

/// <summary>Stands in for a class or object of the phone's own runtime: a table of methods that are called by name.</summary>
/// <param name="service">The name under which every call is logged; null when its calls are not.</param>
public abstract class NativeObject(string? service = null)
{
    private readonly Dictionary<string, Func<object?[], object?>> _methods = [];

    /// <exception cref="MissingMethodException">There is no method of that name.</exception>
    public object? Call(string method, params object?[] arguments)
    {
        if (!_methods.TryGetValue(method, out var body))
            throw new MissingMethodException(GetType().Name, method);
        if (service is not null)
            PlatformLog.Write(service, method, new { arguments });
        return body(arguments);
    }

    public T Call<T>(string method, params object?[] arguments) => (T)Call(method, arguments)!;

    protected void Answers(string method, Func<object?[], object?> body) => _methods.Add(method, body);

    protected void Does(string method, Action<object?[]> body) =>
        Answers(
            method,
            arguments =>
            {
                body(arguments);
                return null;
            }
        );

    /// <summary>Adds methods whose whole effect is their line in the log.</summary>
    protected void Accepts(params string[] methods)
    {
        foreach (var method in methods)
            Answers(method, _ => null);
    }

    /// <summary>Sends a message to a named object of the game on a later frame; messages keep their order.</summary>
    protected void Send(string receiver, string method, string message = "") =>
        StandIn.Later(() =>
        {
            PlatformLog.Write(service ?? GetType().Name, "send", new { method, message });
            Scenes.SendMessage(receiver, method, message);
        });
}
