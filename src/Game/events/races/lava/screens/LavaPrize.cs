namespace Vumo.Lava;

/// <summary>The race's whole prize on the treasure island: the coins that the survivors share.</summary>
public sealed class LavaPrize : Component
{
    private Text? _coinCount;

    protected override void OnCreated() => _coinCount = Node.Find("Coins/Count")?.Get<Text>();

    protected override void OnStart()
    {
        if (_coinCount is { } label)
            label.Value = $"{Managers.Lava.GetCoinRewardCount()}";
    }
}
