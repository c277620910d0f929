/*
 * A list of TeamMember with no behaviour of its own; TeamInfo.Update drops it when the team's id
 * changes.
 */
namespace Kelpo.Scripts;

public sealed class MemberList : List<TeamMember>;
