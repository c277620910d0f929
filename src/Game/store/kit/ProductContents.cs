/// <summary>Fills the <see cref="RewardGrid"/> on its node from the catalogue, so no screen can promise anything else.</summary>
public sealed class ProductContents : Component
{
    /// <summary>Read as the screen starts, so it can still be set right after the screen is created.</summary>
    public string ProductId { get; set; } = "";

    /// <summary>Takes the amount of coins, which then stay out of the grid.</summary>
    public Text? CoinCount { get; set; }

    protected override void OnStart()
    {
        var rewards = Managers.Iap.GetProductRewards(ProductId) ?? [];
        CoinCount?.Value = $"{Managers.Iap.GetProductCoins(ProductId)}";
        Node.Require<RewardGrid>()
            .Show(CoinCount is null ? rewards : rewards.FindAll(reward => reward.Type != RewardType.Coin));
    }
}
