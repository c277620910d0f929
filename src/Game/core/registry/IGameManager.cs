/// <summary>
/// A long-lived service that <see cref="Managers"/> starts once per run, when its class carries a
/// <see cref="GameManagerAttribute"/>.
/// </summary>
public interface IGameManager
{
    ManagerStatus status { get; }

    /// <summary>Begins the start, which may end on a later frame.</summary>
    void Startup();
}
