/*
 * Sends up to eight coins from a start point to the coin counter. ShowAnim hangs a node on the
 * parent, asks the subclass for the counter and starts Play, which loads the coin, runs Shower,
 * destroys the node and calls back. The coins are children of the parent, while their motions
 * belong to the shower's own node. The first landing updates and shakes the counter, and Play
 * stops the shaking at the end.
 */
namespace Vumo;

/// <summary>A shower of coins that flies into the coin counter; a subclass names the counter and makes the sounds.</summary>
public class ClaimCoinAnimBase : Component
{
    private const int MaxCoins = 8;

    private Node _parent = null!;
    private Action? _onAnimationCompleted;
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
        (shower._parent, shower._onAnimationCompleted) = (parent, onCompleted);
        // Both ends are in the parent's space, since the coins are its children. The counter's
        // place is read once, so a counter that moves later is not followed.
        shower.Play(count, startPos.WithZ(), parent.ToLocal(hud.GetIconPos())).Forget();
        return shower;
    }

    public void SetCoinHud(Vumo_CoinHud? hud) => _coinHud = hud;

    /// <summary>
    /// Without an override there is no counter, and ShowAnim calls back at once without showing a
    /// coin.
    /// </summary>
    protected virtual Vumo_CoinHud? GetCurCoinHud() => null;

    protected virtual void PlayCoinShowAudio() { }

    protected virtual void PlayCoinCollectAudio() { }

    /// <summary>Runs when the first coin lands: the moment to update the counter's number.</summary>
    protected virtual void OnUpdateCoin() { }

    private async Task Play(int count, Vector3 start, Vector3 target)
    {
        // A count of zero or less, or a coin that did not load, skips the shower but still reaches
        // the callback below.
        if (count > 0 && await LoadCoin() is { } template)
            await Shower(Math.Min(count, MaxCoins), template, start, target);
        // A shower destroyed during the waits ends here, without the callback.
        if (!this.IsAlive())
            return;

        Node.Destroy();
        _onAnimationCompleted?.Invoke();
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
            // A missing picture costs only the show: it is logged, and null lets Play go on to its
            // ending.
            Log.Exception(error);
            return null;
        }
    }

    private async Task Shower(int coins, Template template, Vector3 start, Vector3 target)
    {
        PlayCoinShowAudio();
        // Only the first coin gets OnFirstLanding. The variable is then overwritten by each
        // launch, so the await at the end is for the last coin.
        var flight = Launch(template, start, target).Then(OnFirstLanding);
        for (var launched = 1; ; launched++)
        {
            // The pause also follows the last launch, so with eight coins the collecting sound
            // comes after 8 * 0.07 = 0.56 seconds, before the first coin lands at 0.81.
            await Wait.Seconds(0.07f, Lifetime);
            if (launched == coins)
                break;
            flight = Launch(template, start, target);
        }
        PlayCoinCollectAudio();
        await flight;
    }

    private Sequence Launch(Template template, Vector3 start, Vector3 target)
    {
        var coin = _parent.AddChild(template.Build());
        return CoinFlight.Launch(Node, coin, start, target).Then(Managers.Vibration.PlayLight).Then(coin.Destroy);
    }

    private void OnFirstLanding()
    {
        OnUpdateCoin();
        _coinHud.OrNull()?.PlayShakeAnimation();
    }
}
