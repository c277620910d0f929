namespace VexaSdk.Scripts;

/// <summary>An event that is a value, so that a table can say which one raises which.</summary>
public sealed class ListenerList<TListener>
    where TListener : Delegate
{
    /// <summary>Every listener in the order added, as one delegate; null when there is none.</summary>
    internal TListener? All { get; private set; }

    public void Add(TListener listener) => All = (TListener)Delegate.Combine(All, listener);

    public void Remove(TListener listener) => All = (TListener?)Delegate.Remove(All, listener);

    public void Clear() => All = null;
}
