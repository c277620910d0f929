public static class FlowerRushConfigs
{
    /// <summary>The flowers that a win earns, by the number of wins in a row before it.</summary>
    public static readonly IReadOnlyList<int> Multiples = [1, 2, 4, 6, 10];
}
