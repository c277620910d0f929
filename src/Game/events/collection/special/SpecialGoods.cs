namespace Quillmoor.SpecialCollectible;

/// <summary>The goods of the special collectible in a level. The event is not running yet, so none is ever placed.</summary>
public abstract class SpecialGoods : EventGoods;
