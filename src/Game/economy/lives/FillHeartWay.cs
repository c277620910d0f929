/// <summary>
/// Tells FillFullHeart whether missing lives are simply added or drawn from the bank.
/// </summary>
public enum FillHeartWay
{
    Coin = 0,
    FreeHeart = 1,
}
