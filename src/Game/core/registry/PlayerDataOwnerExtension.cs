public static class PlayerDataOwnerExtension
{
    /// <summary>Deletes the owner's preferences, then lets it forget the rest.</summary>
    public static void Forget(this IPlayerDataOwner owner)
    {
        foreach (var key in owner.PrefKeys)
            Prefs.DeleteKey(key);
        owner.ClearData();
    }
}
