/// <summary>The ids that the store sells under.</summary>
public static class ProductIds
{
    /// <summary>
    /// These strings are sent to the store and also serve as keys in the "Products" string table,
    /// so a changed value must be changed in both places. Dots and underscores are mixed, so an id
    /// cannot be worked out from its name.
    /// </summary>
    public const string GoldenPass = "zorbel.golden.pass";
    public const string RemoveAds = "zorbel_lifetime_noads";
    /// <summary>
    /// Has no "zorbel" prefix, so the prefix cannot be used to recognise a product.
    /// </summary>
    public const string FreeCoins = "free_coin";
    public const string FlashDeal = "zorbel.flash.deal";
    public const string LuckyBag = "zorbel.lucky.bag";
    public const string ReviveBundle = "zorbel.revive.bundle";
    public const string BeginnerBundle = "zorbel_beginner_bundle";
    public const string MasterBundle = "zorbel_master_bundle";
    public const string MegaBundle = "zorbel_mega_bundle";
    public const string UltraBundle = "zorbel_ultra_bundle";
    public const string GiantBundle = "zorbel_giant_bundle";
    public const string LegendaryBundle = "zorbel_legendary_bundle";
    /// <summary>
    /// OfferLook.Of has no case for this id, so asking for its card throws; an id needs a case
    /// there before BundleCard can show it.
    /// </summary>
    public const string DailyBundle = "zorbel_daily_bundle";
    public const string MilestonePack = "zorbel_milestone_pack";
    public const string BlackFridayBundle = "zorbel_blackfriday_bundle";
    public const string ChristmasBundle = "zorbel_christmas_bundle";
    public const string Coins100 = "zorbel_coins_100";
    public const string Coins500 = "zorbel_coins_500";
    public const string Coins1000 = "zorbel_coins_1000";
    public const string Coins2500 = "zorbel_coins_2500";
    public const string Coins5000 = "zorbel_coins_5000";
    public const string Coins10000 = "zorbel_coins_10000";
    public const string GardenSmall = "zorbel.deal1.bundle1";
    public const string GardenMiddle = "zorbel.deal1.bundle2";
    public const string GardenLarge = "zorbel.deal1.bundle3";
    /// <summary>
    /// The numbers do not follow price: this fourth bundle lists at 12.99, below the third at
    /// 14.99.
    /// </summary>
    public const string GardenAll = "zorbel.deal1.bundle4";
    public const string BreadSmall = "zorbel.deal2.bundle1";
    public const string BreadMiddle = "zorbel.deal2.bundle2";
    public const string BreadLarge = "zorbel.deal2.bundle3";
    public const string Endless1 = "zorbel.endless.bundle1";
    public const string Endless2 = "zorbel.endless.bundle2";
    public const string Endless3 = "zorbel.endless.bundle3";
    public const string Endless4 = "zorbel.endless.bundle4";
    public const string Endless5 = "zorbel.endless.bundle5";
    public const string Endless6 = "zorbel.endless.bundle6";
    public const string PlayPointsCoins100 = "zorbel.coins.100.playpoints";
    /// <summary>
    /// This id and the two after it are matched one by one in ProductsHelper.IsOutSideApp; a
    /// further pack sold outside the game must be added there too.
    /// </summary>
    public const string OutsideCoins200 = "zorbel_coin_200";
    public const string OutsideCoins750 = "zorbel_coin_750";
    public const string OutsideCoins1250 = "zorbel_coin_1250";
}
