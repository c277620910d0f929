/*
 * Clones in two passes that share the _copies map. CopyTree first builds each node with new, still
 * empty components and records every original beside its twin; CopyFields then fills the twins.
 * The fields must wait for the full map, since a component may refer to a node or component
 * anywhere in the subtree. The result has no parent and is dormant, so no component is created
 * before its fields are set.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zorbel.Engine;

/// <summary>Copies a subtree field by field, pointing references into the subtree at their copies.</summary>
/// <remarks>Event listeners, tasks, disposables and owned helpers in read-only fields are left as new.</remarks>
internal sealed class NodeCloner
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Reflection runs once per component type; the cache is static, so it is shared by all clones.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ClonedFields = [];

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public static Node Clone(Node original)
    {
        var cloner = new NodeCloner();
        var copy = cloner.CopyTree(original);
        foreach (var component in original.GetAllInChildren<Component>())
            cloner.CopyFields(component, cloner._copies[component]);
        return copy;
    }

    /// <summary>
    /// Private fields of a base class are not listed on the derived type, so each level is asked
    /// for its own, stopping before Component, whose state is not copied.
    /// </summary>
    private static FieldInfo[] FindFields(Type type) =>
        type == typeof(Component) ? [] : [.. FindFields(type.BaseType!), .. type.GetFields(Declared).Where(IsCloned)];

    /// <summary>
    /// The last test finds the backing field of an event, which has the event's name.
    /// </summary>
    private static bool IsCloned(FieldInfo field) =>
        !field.IsDefined(typeof(NotClonedAttribute))
        && !field.FieldType.IsDefined(typeof(NotClonedAttribute), inherit: true)
        && !field.FieldType.IsAssignableTo(typeof(IDisposable))
        && field.DeclaringType!.GetEvent(field.Name, Declared) is null;

    private Node CopyTree(Node original)
    {
        // The order matters: LocalPosition carries over Z but works out a wrong anchored position,
        // as the copy has no parent rectangle yet, and AnchoredPosition then corrects it.
        var copy = new Node(original.Name)
        {
            Layer = original.Layer,
            AnchorMin = original.AnchorMin,
            AnchorMax = original.AnchorMax,
            Pivot = original.Pivot,
            SizeDelta = original.SizeDelta,
            LocalPosition = original.LocalPosition,
            AnchoredPosition = original.AnchoredPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copy.SetActive(original.IsActive);
        _copies[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            _copies[component] = copy.Add(twin);
        }
        foreach (var child in original.Children)
            copy.AddChild(CopyTree(child));
        return copy;
    }

    private void CopyFields(Component from, object to)
    {
        foreach (var field in ClonedFields.GetOrAdd(from.GetType(), FindFields))
        {
            var value = field.GetValue(from);
            // A read-only helper that the twin's constructor made is kept, so the two components
            // don't share one. Collections are excepted, because their contents have to be copied.
            var isOwnedHelper =
                field.IsInitOnly
                && !field.FieldType.IsValueType
                && value is not IEnumerable
                && field.GetValue(to) is not null;
            if (!isOwnedHelper)
                field.SetValue(to, Copy(value));
        }
    }

    private object? Copy(object? value)
    {
        switch (value)
        {
            case Node or Component:
                // A reference that leads out of the subtree is not in the map and stays as it is.
                return _copies.GetValueOrDefault(value, value);
            case Array { Rank: 1 } array:
                var items = (Array)array.Clone();
                for (var i = 0; i < items.Length; i++)
                    items.SetValue(Copy(items.GetValue(i)), i);
                return items;
            case IList { IsFixedSize: false } list:
                var listCopy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                    listCopy.Add(Copy(item));
                return listCopy;
            case IDictionary { IsReadOnly: false } map:
                var mapCopy = (IDictionary)Activator.CreateInstance(map.GetType())!;
                foreach (DictionaryEntry entry in map)
                    mapCopy[Copy(entry.Key)!] = Copy(entry.Value);
                return mapCopy;
            // Other clearable collections, such as a HashSet or a Queue, start empty in the copy.
            case IEnumerable when value.GetType() is { IsClass: true } type && type.GetMethod("Clear", []) is not null:
                return Activator.CreateInstance(type);
            // Strings, plain objects and delegates are shared with the original.
            default:
                return value;
        }
    }
}
