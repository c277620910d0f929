using System.Diagnostics.CodeAnalysis;

namespace Zorbel.Engine;

/// <summary>The test for whether a node or component is still there: neither null nor destroyed.</summary>
public static class Presence
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Turns a destroyed node into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static Node? OrNull(this Node? node) => node.IsAlive() ? node : null;

    /// <summary>Turns a destroyed component into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? component)
        where T : Component => component.IsAlive() ? component : null;
}
