namespace Vumo;

/// <summary>Shows on a widget the level at which its feature opens, until the player is there.</summary>
public sealed class HomeEventLock : Component
{
    public void SetUnlockLevel(int lv)
    {
        Node.SetActive(Managers.UserData.LevelNumber < lv);
        if (Node.IsActive)
            Node.Require<Text>("Text").Value = LevelLabel.Short(lv);
    }
}
