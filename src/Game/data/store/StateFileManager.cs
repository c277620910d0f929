using System.Text;
using Newtonsoft.Json;

/// <summary>
/// A manager whose state is one JSON file of the data folder. A file that is damaged, or whose state
/// <see cref="IsValid"/> refuses, counts as a fresh state; a sign-out and an account deletion delete it.
/// </summary>
public abstract class StateFileManager<TState> : BaseManager
    where TState : class, new()
{
    protected TState State { get; set; } = new();

    /// <summary>The file's name in the data folder; the save that joins it lands in that folder alone.</summary>
    protected abstract string StatePath { get; }

    public override void Startup()
    {
        State = LoadState();
        status = ManagerStatus.Started;
    }

    public override void ClearData()
    {
        State = NewState();
        Prefs.JoinDelete(StatePath);
    }

    /// <summary>
    /// Saves the state with the save at the end of this frame, in which the synced store and the preferences land too:
    /// take a price, give what it buys and mark it given in one frame, and a kill leaves all of it or none.
    /// </summary>
    protected void SaveState() =>
        Prefs.JoinWrite(StatePath, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(State)));

    /// <summary>The state of a player who has none yet.</summary>
    protected virtual TState NewState() => new();

    /// <summary>Whether a stored state holds only values that the feature can have made.</summary>
    protected virtual bool IsValid(TState state) => true;

    private TState LoadState() => StoredState.Read(DataFiles.ReadText(StatePath), StatePath, IsValid, NewState);
}
