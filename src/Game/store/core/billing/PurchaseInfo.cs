/// <summary>The record in the store's success message; the names are those on the wire.</summary>
public sealed class PurchaseInfo
{
    public string pId = "";
    public double revenue;
    public string currency = "";
    public string iapEnv = "";
}
