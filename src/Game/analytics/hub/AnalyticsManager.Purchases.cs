public sealed partial class AnalyticsManager
{
    public void LogIapClickEvent(IapLogInfo info) => DoLogIapEvent("IAP_click", info, AnalyticsPlatform.All);

    public void LogIapFailEvent(IapLogInfo info, string? msg) =>
        DoLogIapEvent("IAP_fail", info, AnalyticsPlatform.All, new() { ["error"] = msg });

    public void LogIapSuccessEvent(IapLogInfo info)
    {
        // Leaves out Adjust, because the kind event reaches it through LogAdjustRevenueEvent with
        // the revenue attached; adding the flag would send it twice.
        const AnalyticsPlatform ownAndFirebase = AnalyticsPlatform.Zelvora | AnalyticsPlatform.Firebase;
        // Every product type other than Consumable counts as a lifetime purchase.
        var kindEvent = info.ProductType == ProductType.Consumable ? "buy_success" : "purchased_lifetime_success";

        DoLogIapEvent("IAP_success", info, AnalyticsPlatform.All);
        DoLogIapEvent(kindEvent, info, ownAndFirebase);
        LogAdjustRevenueEvent(kindEvent, [], info.Revenue, info.Currency);
        // Firebase event names allow no dots, so a product "shop.coins" is logged as
        // "buy_shop_coins".
        DoLogIapEvent($"buy_{info.ProductId.Replace('.', '_')}", info, ownAndFirebase | AnalyticsPlatform.Adjust);
    }

    private static void DoLogIapEvent(
        string name,
        IapLogInfo info,
        AnalyticsPlatform platform,
        Dictionary<string, object?>? extra = null
    )
    {
        Log.Info($"LogIapEvent:{name}");
        Dictionary<string, object?> local = new()
        {
            ["iapEnv"] = info.IapEnv,
            ["product"] = info.ProductId,
            ["route"] = info.Route,
            ["product_type"] = info.ProductType.ToString(),
            ["value"] = info.Revenue,
            ["currency"] = info.Currency,
        };
        // Extras only fill gaps and cannot replace a purchase field.
        local.AddRange(extra ?? [], overwrite: false);
        // Firebase gets a copy with the price in dollars, while the other destinations keep the
        // store's price and currency.
        Route(name, local, new(local) { ["value"] = info.UsdPrice, ["currency"] = "USD" }, platform);
    }
}
