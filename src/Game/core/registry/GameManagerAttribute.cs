/// <summary>
/// Puts a manager on the registry, which makes every manager and begins their starts in the order of these numbers,
/// the lowest first; no two managers share one. The numbers go in bands, ten apart within a band, so that a new
/// manager slots in beside its kind without moving another:
/// <code>
/// 100  services         language, server, account, analytics, updates, links, remote configuration
/// 200  the player       the synced store, the device's values, the inventory kept in them
/// 300  the device       vibration, notifications, fonts, ads, the level package, sound
/// 400  economy          rewards, boosters, the collectibles of levels, lives
/// 500  events, teams    races, teams, rankings, the other live events
/// 600  store            purchases, the themed and weekly offers, the season pass, the endless offer
/// 900  last             the experiment, and the art that the kit shares
/// </code>
/// </summary>
/// <remarks>
/// A manager may call those before it from its <see cref="IGameManager.Startup"/>, though some may not have ended theirs.
/// </remarks>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class GameManagerAttribute(int order) : ClassDeclarationAttribute
{
    public int Order => order;
}
