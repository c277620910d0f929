// PENDING: owner replaces this
public enum IapBannerPosition
{
    GameFail,
    NoHeart,
    BuyTool,
}
