using Vumo.Lava;

/// <summary>This game's side of the lava race, which is not running yet.</summary>
[GameManager(570)]
public class LavaManager : BaseLavaManager;
