/// <summary>What a tappable thing of the pass screen is, which decides where its tip bubble opens.</summary>
public enum PassToastItemType
{
    FreeItem = 0,
    GoldenItem = 1,
    LevelItem = 2,
    LockItem = 3,
    FinalBundleItem = 4,
}
