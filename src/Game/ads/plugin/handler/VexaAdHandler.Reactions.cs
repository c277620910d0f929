/*
 * Lets a format's events be declared as rows, each becoming one closure subscribed to the plug-in.
 * When a removal list was passed in, Subscribe also records how to undo the subscription, for
 * RemoveAdDisabledAdListener to run.
 */
using VexaSdk.Scripts.Utils;

namespace VexaSdk.Scripts;

public sealed partial class VexaAdHandler
{
    /// <summary>The way to unsubscribe each reaction that ad removal ends.</summary>
    private readonly List<Action> _removableReactions = [];

    /// <summary>Builds the reactions to one format's events: log it, set the state, tell the game, take the next step.</summary>
    private sealed class Reactions(string format, List<Action>? removals = null)
    {
        public void On(
            string name,
            ListenerList<Action<string>> source,
            Action<string>? setState,
            ListenerList<Action<string>> target,
            Action<string>? then = null
        ) =>
            Subscribe(
                source,
                id =>
                {
                    // A null setState leaves the unit's state as it was.
                    Begin(name, id, name == "Opened" ? "" : ";", setState);
                    // All is read at each event, so listeners that the game adds later are heard
                    // too.
                    target.All?.Invoke(id);
                    then?.Invoke(id);
                }
            );

        /// <summary>
        /// For events that carry an error; the next step still receives only the id.
        /// </summary>
        public void On(
            string name,
            ListenerList<Action<string, string?>> source,
            Action<string>? setState,
            ListenerList<Action<string, string?>> target,
            Action<string>? then = null
        ) =>
            Subscribe(
                source,
                (id, error) =>
                {
                    Begin(name, id, $";ErrorInfo:{error}", setState);
                    target.All?.Invoke(id, error);
                    then?.Invoke(id);
                }
            );

        private void Begin(string name, string id, string details, Action<string>? setState)
        {
            VexaLogger.D($"{format}_OnAd{name}Event --- adUnitId:{id}{details}");
            setState?.Invoke(id);
        }

        private void Subscribe<TListener>(ListenerList<TListener> source, TListener reaction)
            where TListener : Delegate
        {
            source.Add(reaction);
            // The closure keeps the very delegate that was added, since an identical lambda
            // created anew would not compare equal in Remove.
            removals?.Add(() => source.Remove(reaction));
        }
    }
}
