/// <summary>The themes of the rotating bundle offer. Their numbers are stored.</summary>
public enum IAPBundle
{
    None = 0,

    /// <summary>The revive bundle, which is no part of the rotation.</summary>
    Favor = 1,
    Valentine = 2,
    HappyDinner = 3,
    Sweet = 4,
    Magic = 5,
    Spring = 6,
}
