using Kelpo.Scripts;

// What a player starts with, and what is forgotten when they leave.
public sealed partial class Managers
{
    private const int BuiltinAvatars = 14;
    private const int BuiltinTeamLogos = 28;

    private static readonly Dictionary<string, int> StartStock = new()
    {
        [InventoryKeys.COIN] = 100,
        [InventoryKeys.Glove] = 3,
        [InventoryKeys.Pinwheel] = 3,
        [InventoryKeys.Magnet] = 3,
        [InventoryKeys.Frozen] = 3,
    };

    /// <summary>Makes every manager forget the player, on a sign-out or an account deletion.</summary>
    public static void ClearData()
    {
        // One feature that cannot reset must not leave the old player's data in all the others.
        foreach (var owner in Instance._startSequence.OfType<IPlayerDataOwner>())
            Log.Guard(owner.Forget);
    }

    /// <summary>Gives the new player their start stock, once the synced store has been wiped.</summary>
    public static void RestockAfterWipe()
    {
        Inventory.SetInitValues(StartStock);
        Booster.InitValues();
    }

    private static async Task InitTools()
    {
        await Inventory.UntilStarted();
        Inventory.SetInitValues(StartStock);
    }

    private static void NoteFirstSession()
    {
        IsFirstSession = !TimeUtils.IsToday(UserData.LastFirstSessionTime);
        if (IsFirstSession)
            UserData.LastFirstSessionTime = TimeUtils.GetUnixTimestamp();
    }

    private static void SetBuiltinUrlImages()
    {
        UrlSpriteLoader.Instance.SetBuiltinAssetBundle("builtinurlimage", "Assets/Quillmoor/BuiltinUrlImage/");
        Account.SetBuiltinAvatarUrls(MediaUrls("/avatar/common/1/avatar_", BuiltinAvatars));
        Team.SetBuiltinLogoUrls(MediaUrls("/logo/common/1/logo_team_", BuiltinTeamLogos));
    }

    private static List<string> MediaUrls(string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(number => $"{ProjectConstants.MEDIA_HOST}{prefix}{number}.png")];
}
