/*
 * Gives a list of TeamInfo its own type name and adds no behaviour.
 */
namespace Kelpo.Scripts;

public sealed class TeamList : List<TeamInfo>;
