/// <summary>The bubble that shows an opened block's coins, then hands them to the coin counter's flight.</summary>
public sealed class KeyHunterCoin : Component
{
    public const string PATH = "KeyHunter/KeyHunterCoin";

    public static Task<KeyHunterCoin> Create(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<KeyHunterCoin>(PATH, parent);

    /// <summary>The coins are already credited: the flight only shows them.</summary>
    public async Task Play(int count)
    {
        Node.Require<Text>("Count").Value = $"+{count}";
        // Growing takes 0.23 s and settling 0.13 s; with the 0.3 s pause after them, the coins
        // take off 0.66 s after the call.
        Node.SetScale(0);
        await new Sequence(Node).Append(Node.TweenScale(1.1f, 0.23f)).Append(Node.TweenScale(1, 0.13f));
        await Wait.Seconds(0.3f, Lifetime);

        var canvas = Utils.GetCurrentUiCanvas()!;
        // The flight isn't awaited and gets Node.Destroy as its callback. Nothing else here
        // destroys the bubble, so Play may return while it still exists, and CollectCoin waits
        // separately for it to go.
        ClaimCoinAnimation.Show(count, canvas.ToLocal(Node.Position).AsVector2(), Node.Destroy).Forget();
        await Wait.Seconds(0.1f, Lifetime);
        Node.Require<Particles>("SpecialSparks").Play();
        await Wait.Seconds(0.1f, Lifetime);
        // Only the coin, light and count are hidden. The root stays active, so the sparks begun
        // 0.1 s earlier can play on.
        Node.Require<Image>("Coin").Alpha = 0;
        Node["Light"].SetActive(false);
        Node["Count"].SetActive(false);
    }

    /// <summary>
    /// Play finds "Count", "SpecialSparks", "Coin" and "Light" by these names, so a rename must be
    /// made in both places.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout() =>
        Ui.Group(
                "KeyHunterCoin",
                Effects.BackLight("Light", 200),
                Ui.Picture("Coin", Icons.Coin, 80),
                Kit.Title("Count", "", 40, Hue.Gold).Sized(120, 56).At(0, -52),
                Effects.Burst("SpecialSparks", 110).OnDemand()
            )
            .NoTouch()
            .With<KeyHunterCoin>();
}
