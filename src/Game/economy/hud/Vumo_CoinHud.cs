using Vumo;

/// <summary>The coin counter, which rattles and sparks while coins land in it.</summary>
public class Vumo_CoinHud : Vumo_BaseHud
{
    private const int ShakeLoops = 6;

    private Sequence? _sequence;
    private bool _isShaking;

    protected override Vector2 AddNumberOffset => new(125, -40);

    /// <summary>The counter's nodes, to which the caller adds this component or one derived from it.</summary>
    public static Node Face() => Counter("CoinHud", Icons.Coin, Emitters.Sunlight, PlateText("Text"));

    public override void PlayShakeAnimation()
    {
        if (_isShaking)
            return;
        _isShaking = true;
        _sequence?.Kill();
        _bgNode.SetScale(1);
        _sequence = new Sequence(Node)
            .Call(PlaySparks)
            .Append(_bgNode.TweenScale(0.85f, 0.85f, 0.03f))
            .Append(_bgNode.TweenScale(0.84f, 0.84f, 0.06f))
            .Append(_bgNode.TweenScale(1, 1, 0.03f))
            .Looped(ShakeLoops)
            .EachLoop(EndShakeIfAsked)
            .Then(StopShakeAnimation);
    }

    /// <summary>The shake ends with the loop that it is in.</summary>
    public void StopShakeAnimation() => _isShaking = false;

    public override void SetAutoUpdate(bool isAuto)
    {
        base.SetAutoUpdate(isAuto);
        if (isAuto)
            CatchUpTo(Managers.Inventory.Coin);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        InventoryKey = InventoryKeys.COIN;
    }

    private void EndShakeIfAsked()
    {
        if (_isShaking)
            return;
        _sequence?.Kill();
        _bgNode.SetScale(1);
    }
}
