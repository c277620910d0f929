namespace Vumo;

/// <summary>A shower of coins that flies into the coin counter; a subclass names the counter and makes the sounds.</summary>
public class ClaimCoinAnimBase : Component
{
    private const int MaxCoins = 8;

    private Vumo_CoinHud? _coinHud;

    /// <summary>Starts a shower, or gives null without a counter. The callback runs once either way.</summary>
    public static T? ShowAnim<T>(int count, Node parent, Vector2 startPos, Action? onCompleted)
        where T : ClaimCoinAnimBase, new()
    {
        var shower = parent.AddChild(new Node("ClaimCoinAnim")).Add<T>();
        if (shower.GetCurCoinHud().OrNull() is not { } hud)
        {
            onCompleted?.Invoke();
            shower.Node.Destroy();
            return null;
        }

        shower.SetCoinHud(hud);
        shower.Play(count, parent, startPos.WithZ(), parent.ToLocal(hud.GetIconPos()), onCompleted).Forget();
        return shower;
    }

    public void SetCoinHud(Vumo_CoinHud? hud) => _coinHud = hud;

    protected virtual Vumo_CoinHud? GetCurCoinHud() => null;

    protected virtual void PlayCoinShowAudio() { }

    protected virtual void PlayCoinCollectAudio() { }

    /// <summary>Runs when the first coin lands: the moment to update the counter's number.</summary>
    protected virtual void OnUpdateCoin() { }

    private async Task Play(int count, Node parent, Vector3 start, Vector3 target, Action? onCompleted)
    {
        if (count > 0 && await LoadCoin() is { } template)
            await Shower(Math.Min(count, MaxCoins), template, parent, start, target);
        if (!this.IsAlive())
            return;

        Node.Destroy();
        onCompleted?.Invoke();
        _coinHud.OrNull()?.StopShakeAnimation();
    }

    private async Task<Template?> LoadCoin()
    {
        try
        {
            return await AddressableUtils.AsyncLoadAs<Template>(Node, FlyCoin.PATH).WithSilentCancellation(Lifetime);
        }
        catch (MissingAssetException error)
        {
            Log.Exception(error);
            return null;
        }
    }

    private async Task Shower(int coins, Template template, Node parent, Vector3 start, Vector3 target)
    {
        PlayCoinShowAudio();
        var flight = Launch(parent.AddChild(template.Build()), start, target).Then(OnFirstLanding);
        for (var launched = 1; ; launched++)
        {
            await Wait.Seconds(0.07f, Lifetime);
            if (launched == coins)
                break;
            flight = Launch(parent.AddChild(template.Build()), start, target);
        }
        PlayCoinCollectAudio();
        await flight;
    }

    private Sequence Launch(Node coin, Vector3 start, Vector3 target) =>
        CoinFlight.Launch(Node, coin, start, target).Then(Managers.Vibration.PlayLight).Then(coin.Destroy);

    private void OnFirstLanding()
    {
        OnUpdateCoin();
        _coinHud.OrNull()?.PlayShakeAnimation();
    }
}
