/// <summary>The goods of the power rush in a level. The event is not running yet, so none is ever placed.</summary>
public abstract class PowerRushGoods : EventGoods;
