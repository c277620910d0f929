/// <summary>Where an offer was shown or a purchase began, as analytics names it. "icon_" marks a tap on a home widget.</summary>
public static class PurchaseRoute
{
    /// <summary>
    /// The value is what analytics receives, not the constant's name: the "pass_purchase" event,
    /// for one, sends the current route as its "route" field. Renaming a constant is harmless to
    /// the data, but changing its value splits the history of that route in two.
    /// </summary>
    public const string ENDLESS_BUNDLE = "endless_bundle";
    public const string GARDENOFFER_DIALOG = "garden_offer_dialog";
    public const string BREADOFFER_DIALOG = "bread_offer_dialog";
    public const string PASS_DIALOG = "pass_dialog";
    public const string PASS_TEAM = "pass_team";
    public const string UNKNOW = "unknow";
    public const string HOME_SHOP = "home_shop";
    public const string REMOVE_AD_DIALOG = "remove_ad_dialog";
    public const string DAILY_BUNDLE_DIALOG = "daily_bundle_dialog";
    /// <summary>
    /// The value of REMOVE_AD_DIALOG with "icon_" in front, so the same offer can be counted apart
    /// by how it was reached. The later ICON_ constants pair with their dialogs in the same way;
    /// change both values of a pair together.
    /// </summary>
    public const string ICON_REMOVE_AD_DIALOG = "icon_remove_ad_dialog";
    public const string NEW_MILESTONE_DIALOG = "new_milestone_dialog";
    public const string MASTER_BUNDLE_DIALOG = "master_bundle_dialog";
    public const string COIN_HUD = "coin_hud";
    public const string REFILL_HEART = "refill_heart";
    public const string REVIVE_NO_COIN = "revive_no_coin";
    public const string EDIT_NAME = "edit_name";
    public const string NO_HEART_BANNER = "no_heart_banner";
    /// <summary>
    /// The value is shorter than the name suggests: look for "fail_banner" in the data, not
    /// "game_fail_banner".
    /// </summary>
    public const string GAME_FAIL_BANNER = "fail_banner";
    public const string BUY_ROCKET = "buy_rocket";
    public const string BUY_CLOCK = "buy_clock";
    public const string BUY_GLOVE = "buy_glove";
    public const string BUY_PINWHEEL = "buy_pinwheel";
    public const string BUY_MAGNET = "buy_magnet";
    public const string BUY_FROZEN = "buy_frozen";
    public const string WIN_BUNDLE = "win_bundle";
    public const string SWEET_DIALOG = "sweet_dialog";
    public const string ICON_SWEET_DIALOG = "icon_sweet_dialog";
    public const string HAPPY_DINNER_DIALOG = "happy_dinner_dialog";
    public const string ICON_HAPPY_DINNER_DIALOG = "icon_happy_dinner_dialog";
    public const string MAGIC_DIALOG = "magic_dialog";
    public const string ICON_MAGIC_DIALOG = "icon_magic_dialog";
    public const string SPRING_DIALOG = "spring_dialog";
    public const string ICON_SPRING_DIALOG = "icon_spring_dialog";
}
