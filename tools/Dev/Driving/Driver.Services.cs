namespace Zorbel.Dev;

public partial class Driver
{
    /// <summary>Asks for a product and taps "Buy" on the store's sheet; the store's answer is still to come.</summary>
    public Driver Order(string productId)
    {
        Managers.Iap.Pay(productId, PurchaseRoute.HOME_SHOP);
        return Tap("/PurchaseSheet/Card/Buy");
    }

    /// <summary>Signs in through the platform's sheet, as a player does, and answers how it ended.</summary>
    public AccountManager.SignInResult SignIn(string name, Action? start = null)
    {
        AccountManager.SignInResult? result = null;
        Managers.Account.OnSignInChanged += outcome => result = outcome;
        (start ?? Managers.Account.SignInGoogle)();
        Tap("/Name").Type(name).Tap("/Passphrase").Type("correct horse").Tap("/Submit").Until(() => result is not null);
        return result!.Value;
    }
}
