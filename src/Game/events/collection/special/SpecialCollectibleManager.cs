namespace Quillmoor.SpecialCollectible;

/// <summary>The special collectible. It is not running yet: it never unlocks, and a level gets none of its goods.</summary>
[GameManager(420)]
public sealed class SpecialCollectibleManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;

    public bool IsActive() => false;

    public bool ShouldShowTutorial() => false;

    public bool IsDouble() => !Managers.Inventory.IsExpired(InventoryKeys.DoubleSpecial);

    public int GetDoubleRemainTime() => Managers.Inventory.GetLeftTimeInSeconds(InventoryKeys.DoubleSpecial);

    public int GetCurrPuzzleSpecialCount() => 0;

    public void Collect(int count) { }

    public void NextSpecialCol() { }

    public string GetCurrSpeColId() => "gem";

    public string GetCurrSpecialTemplatePath() => $"SpecialGoods/Prefabs/{GetCurrSpeColId()}";

    public string GetCurrSpecialIconPath() => $"SpecialGoods/Sprites/{GetCurrSpeColId()}.png";

    public string GetCurrSpecialDoubleIconPath() => $"SpecialGoods/Sprites/Double/{GetCurrSpeColId()}.png";

    public string GetCurrSpecialBoosterIconPath() => $"SpecialGoods/Sprites/Booster/{GetCurrSpeColId()}.png";
}
