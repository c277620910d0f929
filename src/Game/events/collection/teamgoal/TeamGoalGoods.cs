/// <summary>The goods of the team goal in a level. The event is not running yet, so none is ever placed.</summary>
public abstract class TeamGoalGoods : EventGoods;
