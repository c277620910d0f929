/// <summary>
/// How a step is paid for, which also decides the colour of its card.
/// </summary>
public enum EndlessBundleType
{
    Free,
    Coin,
    Cash,
}
