/// <summary>One round of the team goal. The event is not running yet, so nothing makes one.</summary>
public sealed class TeamGoalEvent;
