/// <summary>The way of one coin in a shower.</summary>
public static class CoinFlight
{
    /// <summary>The coin springs out to a random place nearby and then dives at the target, for as long as the owner lives.</summary>
    public static Sequence Launch(Node owner, Node coin, Vector3 start, Vector3 target)
    {
        coin.LocalPosition = start;
        coin.SetScale(0);
        var scatter = new Vector3(Rng.Decor.Range(-100, 100), Rng.Decor.Range(-60, 60), 0);
        return new Sequence(owner)
            .Append(coin.TweenScale(1.2f, 0.16f))
            .Append(coin.TweenScale(0.9f, 0.1f))
            .Append(coin.TweenScale(1, 0.1f))
            .Insert(0, coin.TweenLocalMove(start + scatter, 0.3f))
            .Append(coin.TweenLocalMove(target, 0.45f).Eased(Ease.InQuad))
            .Join(coin.TweenScale(0.7f, 0.45f).Eased(Ease.InCubic));
    }
}
