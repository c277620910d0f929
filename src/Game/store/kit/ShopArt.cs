/// <summary>The keys of the store's pictures.</summary>
public static class ShopArt
{
    public static readonly string NoAds = Key("no_ads");

    /// <summary>From these amounts on, coins are drawn as the next larger hoard.</summary>
    private static readonly int[] HoardSteps = [500, 1000, 2500, 5000, 10000];

    public static string Key(string name) => $"ShopUI/Sprites/{name}.png";

    public static string Card(Hue hue) => Key($"card_{hue.Name}");

    public static string Coins(int amount) => Key($"coins_{1 + HoardSteps.Count(step => amount >= step)}");
}
