public static class GameManagerExtension
{
    public static bool IsStarted(this IGameManager? manager) => manager?.status == ManagerStatus.Started;

    /// <summary>Ends at once when the manager has started already.</summary>
    public static async Task UntilStarted(this IGameManager manager)
    {
        if (!manager.IsStarted())
            await Wait.Until(manager.IsStarted);
    }
}
