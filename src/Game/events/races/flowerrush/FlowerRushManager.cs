/// <summary>This game's side of the flower rush, which is not running yet.</summary>
[GameManager(500)]
public sealed class FlowerRushManager : BaseFlowerRushManager;
