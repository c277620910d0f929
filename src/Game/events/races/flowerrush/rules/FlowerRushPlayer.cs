/// <summary>One row of the flower rush's ranking: an opponent, or the player.</summary>
public class FlowerRushPlayer
{
    /// <summary>An opponent's name is another player's words: shown letter for letter.</summary>
    public string Name { get; set; } = "";

    public int Flower { get; set; }

    /// <summary>An opponent's head start, 0 or 1; 0 for the player.</summary>
    public int BaseFlower { get; set; }

    public bool IsSelf { get; set; }
}
