/*
 * Names the stored preferences that BaseTeamManager lists in its PrefKeys, except
 * IsFirstShowTeamJoin, which that list takes from the global class of the same name.
 */
namespace Kelpo.Scripts;

/// <summary>The preferences that teams keep on the device.</summary>
public static class UserDataKeys
{
    public const string IsFirstShowTeamJoin = "isFirstShowTeamJoin";
    public const string TeamLastRequestLifeTime = "teamLastRequestLifeTime";
    public const string TeamLastRoundFirstHelpsTime = "teamLastRoundFirstHelpsTime";
    public const string TeamLastRoundHelpsCount = "teamLastRoundHelpsCount";
    public const string TeamHelpsOwed = "teamHelpsOwed";
    public const string TeamLivesOwed = "teamLivesOwed";
}
