/// <summary>
/// Tells how far a manager's start has come; Managers waits for Started.
/// </summary>
public enum ManagerStatus
{
    Shutdown = 0,
    Initializing = 1,
    Started = 2,
}
