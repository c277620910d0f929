using Vumo.Lava;

/// <summary>This game's side of the lava race, which is not running yet.</summary>
public class LavaManager : BaseLavaManager;
