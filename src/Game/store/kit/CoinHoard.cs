/// <summary>How an amount of coins is shown: the more there are, the grander their picture, name and card.</summary>
public sealed record CoinHoard(int Rank, int LeastCoins, Hue Hue)
{
    private static readonly CoinHoard[] Hoards =
    [
        new(1, 0, Hue.Blue),
        new(2, 500, Hue.Teal),
        new(3, 1000, Hue.Green),
        new(4, 2500, Hue.Orange),
        new(5, 5000, Hue.Red),
        new(6, 10000, Hue.Purple),
    ];

    public static CoinHoard Smallest => Hoards[0];

    public string Picture => ShopArt.Key($"coins_{Rank}");
    public string Card => ShopArt.Key($"coin_card_{Hue.Name}");
    public string NameKey => $"Shop-Hoard{Rank}";

    public static CoinHoard Of(int coins) => Hoards.Last(hoard => coins >= hoard.LeastCoins);
}
