public static partial class UiUtils
{
    /// <summary>
    /// Counts as left to right while there is no localization manager.
    /// </summary>
    public static bool IsUiRtl() => Managers.Localization.OrNull()?.CurrentLanguage.IsRTL() ?? false;

    public static void FixArabic(Text text, bool force = false)
    {
        // The flag marks text already converted, which is converted again only when forced.
        if (text.IsRightToLeft && !force)
            return;
        text.Value = Managers.Localization.FixRTL(text.Value);
        text.IsRightToLeft = true;
    }

    public static void RevertFixedArabic(Text text) => text.IsRightToLeft = false;
}
