/// <summary>The keys of the store's pictures.</summary>
public static class ShopArt
{
    public static string Key(string name) => $"ShopUI/Sprites/{name}.png";

    public static string Card(Hue hue) => Key($"card_{hue.Name}");

    public static string Column(Hue hue) => Key($"column_{hue.Name}");
}
