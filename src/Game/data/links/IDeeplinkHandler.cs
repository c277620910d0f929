/// <summary>The game's side of a bonus link: when it can show a dialog, and which.</summary>
public interface IDeeplinkHandler
{
    bool IsReady();

    /// <summary>Shows what a token gives; false when none of its entries is understood.</summary>
    bool ShowBonusPanel(List<object?> typeListDic, string redeemToken);
}
