/// <summary>Where the flower rush's round stands; stored as its number.</summary>
public enum FlowerRushStage
{
    /// <summary>No round runs: between rounds, and before the first.</summary>
    NotReady = 0,

    OnGoing = 1,

    /// <summary>The round has ended and its place waits to be claimed.</summary>
    Expired = 2,
}
