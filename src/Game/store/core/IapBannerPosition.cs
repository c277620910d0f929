/// <summary>The place that asks for the offer carousel.</summary>
public enum IapBannerPosition
{
    GameFail = 0,
    NoHeart = 1,
    BuyTool = 2,
}
