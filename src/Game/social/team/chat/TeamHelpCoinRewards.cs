using System.Globalization;

namespace Vumo.Team;

/// <summary>
/// The "+1" coin that pops out of a Help button in a burst of sparks with a chime, rises and fades, after the player
/// helped a team mate.
/// </summary>
public sealed class TeamHelpCoinRewards : Component
{
    public const string PATH = "Vumo/Team/Prefabs/TeamHelpCoinRewards";
    private const string CoinClaimSound = "Vumo/Team/Audio/coin_claim";

    private CanvasGroup _group = null!;
    private Text _text = null!;

    public SoundClip? CoinClaim { get; set; }

    /// <param name="localPos">Where it starts, in the space of <paramref name="parent"/>.</param>
    public static async Task<TeamHelpCoinRewards> Show(Node parent, int coins, Vector3 localPos)
    {
        var popup = await AddressableUtils.AsyncLoadAsSceneObject<TeamHelpCoinRewards>(PATH, parent);
        popup.SetCoins(coins);
        popup.Node.LocalPosition = localPos;
        return popup;
    }

    public void SetCoins(int coin) => _text.Value = "+" + coin.ToString(CultureInfo.InvariantCulture);

    /// <summary>Fades in, swelling past its size, while it rises 68 units over 0.8 s, then fades out: 1.1 s in all.</summary>
    public Tween PlayAnimation()
    {
        Managers.Audio.PlayOneShot(CoinClaim);
        _group.Alpha = 0;
        Node.LocalScale = new Vector3(0.5f);
        _ = new Sequence(Node)
            .Append(Node.TweenScale(1.18f, 0.18f).Eased(Ease.OutQuad))
            .Append(Node.TweenScale(1, 0.14f).Eased(Ease.InOutQuad));
        return new Sequence(Node)
            .Append(_group.TweenFade(1, 0.3f))
            .Join(Node.TweenLocalMoveY(Node.LocalPosition.Y + 68, 0.8f))
            .Append(_group.TweenFade(0, 0.3f));
    }

    protected override void OnStart() => PlayAnimation().Then(Node.Destroy);

    [Template(PATH)]
    internal static Node Layout(TeamHelpCoinRewards self)
    {
        self.CoinClaim = Assets.Get<SoundClip>(CoinClaimSound);
        return Ui.Row(
                "TeamHelpCoinRewards",
                4,
                Ui.Picture("Icon", Icons.Coin, 64).Holding(Effects.Burst("Sparks", 64)),
                Kit.Label("Text", "", Kit.StyleOn(Hue.Gold, 48) with { Wrap = false, Align = TextAlign.Left })
                    .Sized(64, 64)
                    .Into(out self._text)
            )
            .NoTouch()
            .With<CanvasGroup>()
            .Into(out self._group);
    }

    [Asset(CoinClaimSound)]
    internal static SoundClip Chime() =>
        (Synth.Pop("C6") + Synth.Bell("E6 A6", step: 0.06f, ring: 0.3f).At(0.04f).Gain(0.7f));
}
