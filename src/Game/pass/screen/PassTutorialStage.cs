/// <summary>The step of the pass screen's tour that waits for the player's tap; the numbers do not follow the tour.</summary>
public enum PassTutorialStage
{
    None = 0,
    NormalItemTur = 1,
    InfoTur = 2,
    PurchaseItemTur = 3,
    End = 4,
}
