/// <summary>The keys of the store's pictures.</summary>
public static class ShopArt
{
    public static readonly string NoAds = Key("no_ads");

    // Beside the kit's hues, these three have a card; they have none of the kit's other shapes.
    public static readonly Hue Teal = Hue.Of("teal", 0x6FF0DC, 0x17B4B0, 0x0E8590, 0x08505E);
    public static readonly Hue Pink = Hue.Of("pink", 0xFFB3DA, 0xF45CA8, 0xC43484, 0x7E1A56);
    public static readonly Hue Orange = Hue.Of("orange", 0xFFC06A, 0xFF7E2E, 0xD2521A, 0x86300C);

    /// <summary>From these amounts on, coins are drawn as the next larger hoard.</summary>
    private static readonly int[] HoardSteps = [500, 1000, 2500, 5000, 10000];

    public static string Key(string name) => $"ShopUI/Sprites/{name}.png";

    public static string Card(Hue hue) => Key($"card_{hue.Name}");

    public static string Coins(int amount) => Key($"coins_{1 + HoardSteps.Count(step => amount >= step)}");
}
