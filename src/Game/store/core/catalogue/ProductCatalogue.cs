/*
 * Builds the list of products that IapManager.SetupProducts stores in Products. Each row gives an
 * id, a price, a type and the rewards that PayRewards later hands out. Consumable fills in the
 * type for nearly all rows; GoldenPass and RemoveAds call the constructor themselves, one to have
 * null rewards and the other to be non-consumable. EachTool and HolidayGifts supply reward sets
 * that several rows share.
 */
using static Prizes;
using static ProductIds;

/// <summary>Everything the game sells, with its list price in US dollars and its rewards in display order.</summary>
public static class ProductCatalogue
{
    /// <summary>
    /// Every call builds new rows and new reward lists. Ids must be unique, since
    /// BillingClientAndroid.LoadSkuDetails keeps just the first row of an id. The order of a row's
    /// rewards is the order of display, so moving one changes what the player sees. In a bundle,
    /// the spread of EachTool puts six entries among the others: MasterBundle has 500 coins, six
    /// tools and an hour of hearts, eight rewards in all. GoldenPass has null rewards because its
    /// purchase goes to UnlockGoldenPass, which does not read them.
    /// </summary>
    public static List<StoreProductInfo> Create() =>
        [
            new(GoldenPass, 9.99, ProductType.Consumable, null),
            new(
                RemoveAds,
                4.99,
                ProductType.NonConsumable,
                [Coin(100), Glove(1), Pinwheel(1), Magnet(1), InfinityHeart(minutes: 60)]
            ),
            Consumable(FreeCoins, 0, Coin(50)),
            Consumable(FlashDeal, 0.99, Coin(500)),
            Consumable(LuckyBag, 9.99, Coin(1500)),
            Consumable(ReviveBundle, 0.99, Coin(100), Heart(5), Pinwheel(1)),
            Consumable(BeginnerBundle, 1.99, [Coin(200), .. EachTool(1)]),
            Consumable(MasterBundle, 9.99, [Coin(500), .. EachTool(1), InfinityHeart(minutes: 60)]),
            Consumable(MegaBundle, 19.99, [Coin(1000), .. EachTool(2), InfinityHeart(minutes: 120)]),
            Consumable(UltraBundle, 39.99, [Coin(2500), .. EachTool(6), InfinityHeart(minutes: 360)]),
            Consumable(GiantBundle, 79.99, [Coin(5000), .. EachTool(12), InfinityHeart(minutes: 720)]),
            Consumable(LegendaryBundle, 99.99, [Coin(6500), .. EachTool(24), InfinityHeart(minutes: 1440)]),
            Consumable(DailyBundle, 0.99, InfinityRocket(minutes: 30), InfinityClock(minutes: 30)),
            Consumable(MilestonePack, 3.99, Glove(5), Pinwheel(5), Magnet(5), InfinityHeart(minutes: 60)),
            Consumable(BlackFridayBundle, 9.99, HolidayGifts()),
            Consumable(ChristmasBundle, 9.99, HolidayGifts()),
            Consumable(Coins100, 1.99, Coin(100)),
            Consumable(Coins500, 8.99, Coin(500)),
            Consumable(Coins1000, 13.99, Coin(1000)),
            Consumable(Coins2500, 27.99, Coin(2500)),
            Consumable(Coins5000, 54.99, Coin(5000)),
            Consumable(Coins10000, 99.99, Coin(10000)),
            Consumable(GardenSmall, 3.99, Coin(50), InfinityRocket(minutes: 30), InfinityClock(minutes: 30)),
            Consumable(
                GardenMiddle,
                6.99,
                Coin(200),
                InfinityRocket(minutes: 30),
                InfinityClock(minutes: 30),
                Pinwheel(3)
            ),
            Consumable(
                GardenLarge,
                14.99,
                Coin(700),
                InfinityHeart(minutes: 60),
                InfinityRocket(minutes: 30),
                InfinityClock(minutes: 30),
                Pinwheel(3),
                Magnet(3)
            ),
            Consumable(
                GardenAll,
                12.99,
                Coin(950),
                InfinityHeart(minutes: 60),
                InfinityRocket(minutes: 90),
                InfinityClock(minutes: 90),
                Pinwheel(6),
                Magnet(3)
            ),
            Consumable(BreadSmall, 1.99, Coin(50), InfinityRocket(minutes: 30), InfinityClock(minutes: 30)),
            Consumable(
                BreadMiddle,
                3.99,
                Coin(150),
                InfinityRocket(minutes: 30),
                InfinityClock(minutes: 30),
                Pinwheel(2),
                Magnet(2)
            ),
            Consumable(
                BreadLarge,
                9.99,
                Coin(400),
                InfinityHeart(minutes: 60),
                InfinityRocket(minutes: 60),
                InfinityClock(minutes: 60),
                Pinwheel(6),
                Magnet(6),
                Frozen(6)
            ),
            // What these pay is decided by the step of the endless chain that sells them.
            Consumable(Endless1, 2.99),
            Consumable(Endless2, 4.99),
            Consumable(Endless3, 7.99),
            Consumable(Endless4, 14.99),
            Consumable(Endless5, 14.99),
            Consumable(Endless6, 14.99),
            Consumable(PlayPointsCoins100, 0.99, Coin(100)),
            Consumable(OutsideCoins200, 1.99, Coin(200)),
            Consumable(OutsideCoins750, 3.49, Coin(750)),
            Consumable(OutsideCoins1250, 5.99, Coin(1250)),
        ];

    /// <summary>
    /// Takes loose rewards, a collection expression or a finished list, which is used as it is.
    /// With no rewards given, as for Endless1, the list is empty rather than null.
    /// </summary>
    private static StoreProductInfo Consumable(string id, double price, params List<RewardItem> rewards) =>
        new(id, price, ProductType.Consumable, rewards);

    /// <summary>
    /// A method rather than a shared field, so the Black Friday and Christmas rows each own their
    /// list and a change to one leaves the other alone.
    /// </summary>
    private static List<RewardItem> HolidayGifts() =>
        [Coin(1500), Glove(1), Magnet(1), Pinwheel(2), Frozen(1), InfinityHeart(minutes: 60)];

    /// <summary>
    /// The count is for each tool, not the total: EachTool(2) gives six entries of 2, or 12 pieces.
    /// A tool added here enters every bundle from BeginnerBundle to LegendaryBundle.
    /// </summary>
    private static RewardItem[] EachTool(int count) =>
        [
            Glove(count),
            Pinwheel(count),
            Magnet(count),
            Frozen(count),
            new(RewardType.Rocket, count),
            new(RewardType.Clock, count),
        ];
}
