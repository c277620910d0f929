/*
 * Lets pointer code reach components by interface: Nearest walks up from a node to find who should
 * hear an event, All asks that node's handlers for their consent, and Send delivers the event to
 * them. Disabled components are passed over throughout.
 */
namespace Zorbel.Engine;

/// <summary>Finds and calls the enabled components that implement a pointer interface.</summary>
internal static class Handlers
{
    /// <summary>The node itself or its nearest ancestor with an enabled handler.</summary>
    public static Node? Nearest<T>(Node? node)
    {
        for (; node.IsAlive(); node = node.Parent)
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is T and Component { Enabled: true })
                return node;
        return null;
    }

    public static bool All<T, TArgument>(Node node, TArgument argument, Func<T, TArgument, bool> test)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is T handler and Component { Enabled: true } && !test(handler, argument))
                return false;
        // A node without an enabled handler of this kind also answers true.
        return true;
    }

    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (!node.IsAlive() || !node.IsActiveInTree)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            // Enabled is read just before each call, so a handler that an earlier one has disabled
            // is skipped.
            if (node.Components[i] is not (T handler and Component { Enabled: true }))
                continue;
            try
            {
                call(handler, pointer);
            }
            catch (Exception failure)
            {
                // Logged and not rethrown, so that the remaining handlers still get the event.
                Log.Exception(failure);
            }
        }
    }
}
