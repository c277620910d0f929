/// <summary>This game's side of the flower rush, which is not running yet.</summary>
public sealed class FlowerRushManager : BaseFlowerRushManager;
