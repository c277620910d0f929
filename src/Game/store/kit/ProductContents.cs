/// <summary>Fills its rectangle with a product's rewards from the catalogue, so no screen can promise anything else.</summary>
public sealed class ProductContents : Component
{
    private const float Gap = 6;
    private const float MaxSlotAspect = 1.7f;

    /// <summary>Read as the screen starts, so it can still be set right after the screen is created.</summary>
    public string ProductId { get; set; } = "";

    /// <summary>Takes the amount of coins, which then get no slot.</summary>
    public Text? CoinCount { get; set; }

    protected override void OnStart()
    {
        var rewards = Managers.Iap.GetProductRewards(ProductId) ?? [];
        if (CoinCount is not null)
        {
            CoinCount.Value = $"{Managers.Iap.GetProductCoins(ProductId)}";
            rewards = rewards.FindAll(reward => reward.Type != RewardType.Coin);
        }
        if (rewards.Count > 0)
            AddSlots(rewards);
    }

    /// <summary>In as many centred rows as make the icons largest.</summary>
    private void AddSlots(List<RewardItem> rewards)
    {
        int ColumnsIn(int rowCount) => (rewards.Count + rowCount - 1) / rowCount;
        Vector2 PitchIn(int rowCount) => (Node.Size + new Vector2(Gap)) / new Vector2(ColumnsIn(rowCount), rowCount);

        var rowCount = Enumerable.Range(1, rewards.Count).MaxBy(count => MathF.Min(PitchIn(count).X, PitchIn(count).Y));
        var pitch = PitchIn(rowCount);
        pitch = Vector2.Min(pitch, new Vector2(pitch.Y, pitch.X) * MaxSlotAspect);

        var places = RewardLayoutHelper.FilledRows(pitch, rewards.Count, ColumnsIn(rowCount));
        foreach (var (reward, place) in rewards.Zip(places))
            Node.AddChild(Kit.RewardSlot(reward, pitch.X - Gap, pitch.Y - Gap).At(place.X, place.Y));
    }
}
