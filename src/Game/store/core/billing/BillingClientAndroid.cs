/*
 * Passes the purchase manager's store calls on to GooglePay and converts data where the two
 * differ. Initialize sets up the connection and the account token; LoadSkuDetails then names the
 * products whose prices the getters read. Results of purchases and restores go to the receiver
 * node, not back to the caller.
 */
using Newtonsoft.Json;

/// <param name="receiver">The node of the purchase manager, which the store's answers are sent to.</param>
public sealed class BillingClientAndroid(Node receiver) : IBillingClient
{
    private readonly GooglePay _googlePayClass = new(receiver);

    public void Initialize()
    {
        _googlePayClass.Initialize(ProjectConstants.SERVER_BASE_URL);
        if (Managers.Account.IsRegistered())
            _googlePayClass.SetAccountToken(Managers.Account.UserToken);
        // Signing out brings a new account, and later purchases must run under that one.
        Managers.Account.OnAccountTokenInit += _googlePayClass.SetAccountToken;
    }

    public void LoadSkuDetails(IEnumerable<StoreProductInfo> products)
    {
        // Serialised as one JSON object of id to type number, such as "zorbel_lifetime_noads": 1.
        // TryAdd keeps the first of two rows with the same id, where Add would throw.
        var kinds = new OrderedDictionary<string, int>();
        foreach (var product in products)
            kinds.TryAdd(product.Id, (int)product.Type);
        _googlePayClass.LoadProducts(JsonConvert.SerializeObject(kinds));
    }

    public string? GetFormattedPrice(string productId) => _googlePayClass.GetPrice(productId);

    public string? GetFormattedPriceWithRate(string productId, float rate) =>
        _googlePayClass.GetPriceWithRate(productId, rate);

    /// <summary>
    /// The store counts in millionths: 4990000 becomes 4.99. The divisor is a double, so the
    /// fraction survives.
    /// </summary>
    public double GetPriceAmount(string productId) => _googlePayClass.GetPriceAmountMicros(productId) / 1_000_000.0;

    public string GetCurrencyCode(string productId) => _googlePayClass.GetCurrencyCode(productId);

    public void Pay(string productId) => _googlePayClass.Pay(productId);

    public void Acknowledge(string productId) => _googlePayClass.Acknowledge(productId);

    public void Restore() => _googlePayClass.Restore();
}
