using Newtonsoft.Json.Linq;

namespace Zorbel.Dev;

/// <summary>Edits the player's saved progress before the game has read it.</summary>
public static class SavedGame
{
    private const string StoreFile = "sync_data";

    /// <summary>Makes this the level number to be played next, also when the player was further on.</summary>
    public static void SetLevel(int number)
    {
        Set("lv", number - 1);
        Prefs.DeleteKey("_PrimaryKey_Sync");
    }

    /// <summary>Stores one value of the synced store, such as an inventory count.</summary>
    public static void Set(string key, JToken value)
    {
        var store = JsonUtils.TryParse(DataFiles.ReadText(StoreFile)) ?? [];
        store[key] = value;
        DataFiles.WriteText(StoreFile, store.ToString(Newtonsoft.Json.Formatting.None));
    }
}
