using System.Reflection;

namespace Zorbel.Engine;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component; on a live node it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Changing();
        component.AttachTo(this);
        _components.Add(component);
        if (IsLive)
        {
            component.Create();
            component.RefreshEnabled();
        }
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the layout is known to have, here or on the descendant at a path.</summary>
    public T Require<T>(string path = "")
        where T : class =>
        this[path].Get<T>() ?? throw new InvalidOperationException($"'{this[path].Path}' has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>Every such component on this node or below it, active or not, parents first.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class => [.. Subtree().SelectMany(node => node._components).OfType<T>()];

    /// <summary>Calls the named method, which takes one text or nothing, on each component that has it.</summary>
    /// <returns>Whether any component had it.</returns>
    public bool SendMessage(string method, string argument = "")
    {
        const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var received = false;
        foreach (var component in _components.ToArray())
        {
            var type = component.GetType();
            var receiver =
                type.GetMethod(method, anyInstance, [typeof(string)]) ?? type.GetMethod(method, anyInstance, []);
            if (receiver is null)
                continue;

            received = true;
            object[] arguments = receiver.GetParameters().Length == 0 ? [] : [argument];
            Log.Guard(() => receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }
        return received;
    }

    private void Notify(Hook hook)
    {
        for (var i = 0; IsLive && i < _components.Count; i++)
            _components[i].Run(hook);
    }

    private void NotifySubtree(Hook hook)
    {
        Notify(hook);
        for (var i = 0; i < _children.Count; i++)
            _children[i].NotifySubtree(hook);
    }
}
