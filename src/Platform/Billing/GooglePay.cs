using System.Globalization;
using Newtonsoft.Json;

namespace Zorbel.Platform;

/// <summary>The store's billing. It takes no money, and answers by messages to one node of the scene.</summary>
/// <param name="receiver">The node that is sent "OnPurchaseSuccess", "OnPurchaseFail" and "OnNotifyRestoreFinished".</param>
public sealed class GooglePay(Node receiver)
{
    private const string Service = "billing";
    private const string OwnedKeyPrefix = "platform.billing.owned.";
    private const string UndeliveredKey = "platform.billing.undelivered";
    private const int NonConsumable = 1;

    private Dictionary<string, int> _kinds = [];

    private static string Currency => Settings.GetString("billing.currency", "USD");

    /// <summary>Paid for and not yet answered, oldest first: a game that stopped waiting may buy again meanwhile.</summary>
    private static List<string> Undelivered
    {
        get => [.. Prefs.GetString(UndeliveredKey).Split(',', StringSplitOptions.RemoveEmptyEntries)];
        set
        {
            if (value.Count > 0)
                Prefs.SetString(UndeliveredKey, string.Join(',', value));
            else
                Prefs.DeleteKey(UndeliveredKey);
        }
    }

    public void Initialize(string serverAddress) => PlatformLog.Write(Service, "initialize", new { serverAddress });

    public void SetAccountToken(string token) =>
        PlatformLog.Write(Service, "setAccountToken", new { hasToken = token != "" });

    /// <summary>Also delivers a purchase that was paid for in a run that ended before the store's answer.</summary>
    /// <param name="productsJson">An object from product id to kind. Their prices are known from a later frame on.</param>
    public void LoadProducts(string productsJson)
    {
        var kinds = JsonConvert.DeserializeObject<Dictionary<string, int>>(productsJson) ?? [];
        PlatformLog.Write(Service, "loadProducts", new { products = kinds });
        StandIn.Later(() =>
        {
            _kinds = kinds;
            foreach (var id in Undelivered.Where(kinds.ContainsKey))
                Deliver(id);
        });
    }

    /// <summary>Empty for a product whose price is not known.</summary>
    public string GetPrice(string id) => GetPriceWithRate(id, 1);

    public string GetPriceWithRate(string id, float rate) =>
        PriceOf(id) is { } price
            ? Settings.GetString("billing.currencySymbol", "$")
                + (price * (decimal)rate).ToString("0.00", CultureInfo.InvariantCulture)
            : "";

    public long GetPriceAmountMicros(string id) => (long)((PriceOf(id) ?? 0) * 1_000_000);

    public string GetCurrencyCode(string id) => PriceOf(id) is null ? "" : Currency;

    public void Pay(string id)
    {
        PlatformLog.Write(Service, "pay", new { product = id });
        if (PriceOf(id) is null)
            AnswerLater(() => Fail(id, "item unavailable"));
        else
            PurchaseSheet.Show(id, GetPrice(id), isConfirmed => Settle(id, isConfirmed));
    }

    /// <summary>
    /// Tells the store that a delivered purchase has been paid out, so that it is not delivered again at the next
    /// start. The mark is a preference, so that it reaches the disk in the same save as the rewards of its frame.
    /// </summary>
    public void Acknowledge(string id)
    {
        var undelivered = Undelivered;
        if (undelivered.Remove(id))
            Undelivered = undelivered;
    }

    /// <summary>Delivers again what is owned for good; a consumable would be paid out a second time.</summary>
    public void Restore()
    {
        PlatformLog.Write(Service, "restore");
        AnswerLater(() =>
        {
            foreach (var id in _kinds.Keys.Where(id => Prefs.HasKey(OwnedKeyPrefix + id)))
                Deliver(id);
            receiver.SendMessage("OnNotifyRestoreFinished");
        });
    }

    private static void AnswerLater(Action answer) => StandIn.Later(answer, Settings.GetFloat("billing.delaySeconds"));

    private decimal? PriceOf(string id) =>
        _kinds.ContainsKey(id) && Settings.GetFloat($"billing.prices.{id}") is > 0 and var price
            ? (decimal)price
            : null;

    private void Settle(string id, bool isConfirmed)
    {
        if (!isConfirmed)
            AnswerLater(() => Fail(id, "user cancelled"));
        else if (Settings.GetBool("billing.fails") || Device.Reachability == Reachability.None)
            AnswerLater(() => Fail(id, "service unavailable"));
        else
        {
            var (wasOwned, undelivered) = (Prefs.HasKey(OwnedKeyPrefix + id), Undelivered);
            if (_kinds[id] == NonConsumable)
                Prefs.SetInt(OwnedKeyPrefix + id, 1);
            Undelivered = [.. undelivered, id];
            if (Prefs.Save())
                AnswerLater(() => Deliver(id));
            else
            {
                // The store takes nothing that it cannot remember to deliver: a full disk would lose it at a restart.
                if (!wasOwned)
                    Prefs.DeleteKey(OwnedKeyPrefix + id);
                Undelivered = undelivered;
                AnswerLater(() => Fail(id, "service unavailable"));
            }
        }
    }

    private void Deliver(string id)
    {
        PlatformLog.Write(Service, "success", new { product = id });
        var record = new
        {
            pId = id,
            revenue = PriceOf(id) ?? 0,
            currency = Currency,
            iapEnv = "SANDBOX",
        };
        receiver.SendMessage("OnPurchaseSuccess", JsonConvert.SerializeObject(record));
    }

    private void Fail(string id, string error)
    {
        PlatformLog.Write(Service, "failure", new { product = id, error });
        receiver.SendMessage("OnPurchaseFail", $"{id},{error}");
    }
}
