/// <summary>
/// A manager that keeps a part of the player on this device. A sign-out and an account deletion walk every manager
/// that <see cref="Managers"/> starts and make each forget its part, so that a feature lists its data nowhere else.
/// </summary>
public interface IPlayerDataOwner
{
    /// <summary>The preferences that hold it; they are deleted before <see cref="ClearData"/> is called.</summary>
    IEnumerable<string> PrefKeys => [];

    /// <summary>Forgets the rest: a state file, and whatever is held in memory.</summary>
    void ClearData() { }
}
