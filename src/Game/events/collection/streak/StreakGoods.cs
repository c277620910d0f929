/// <summary>A rocket or a clock in the pile, which acts when it is tapped and never enters the tray.</summary>
public sealed class StreakGoods : Goods
{
    /// <summary>The seconds from the tap on a rocket to the launch.</summary>
    public const float RocketChargingDuration = 0.59f;

    public enum Type
    {
        Rocket = 0,
        Clock = 1,
    }

    public Type GoodsType { get; init; }

    public override void PickedUp()
    {
        base.PickedUp();
        Node["StarShine"].Destroy();
        if (GoodsType == Type.Rocket)
            PlayChargingAnim();
    }

    /// <summary>Takes a clock away; a rocket goes by itself once it has charged.</summary>
    public void Dismiss()
    {
        Node.KillTweens();
        if (GoodsType == Type.Clock)
            Node.TweenScale(0.4f, 0.06f).Then(Node.Destroy);
    }

    [AssetTable]
    internal static new IEnumerable<AssetEntry> Templates() =>
        Enum.GetValues<Type>()
            .Select(type => AssetEntry.Template(StreakHelper.GetStreakGoodsPath(type), () => Layout(type)));

    private static Node Layout(Type type)
    {
        var shine = Ui.Particles("StarShine", Emitters.Twinkles(80, 80, rate: 3) with { Size = (44, 84) }).Ambient();
        shine.Layer = LevelLayers.Goods;
        var kind = type == Type.Rocket ? GoodsCatalog.Rocket : GoodsCatalog.Clock;
        return Layout(kind, new StreakGoods { GoodsType = type }).Holding(shine);
    }

    private static Node ChargingLight() =>
        Ui.Particles(
            "Charge",
            new Emitter(ParticleArt.Ring)
            {
                Burst = 1,
                Rate = 7,
                Life = 0.3f,
                Size = 300,
                Grow = new((0, 1), (1, 0.2f, Ease.InQuad)),
                Fade = LifeCurves.Swell,
                Colors = [Color.White],
            },
            new Emitter(ParticleArt.Streak)
            {
                Rate = 50,
                Life = 0.2f,
                Radius = 150,
                Speed = -520,
                Size = (50, 70),
                FacesFlight = true,
                Fade = LifeCurves.Swell,
                Colors = Emitters.Golds,
            }
        );

    private void PlayChargingAnim()
    {
        const float aimed = 0.465f;

        // Without its outline and light, the shrinking rocket would be lost against the pile.
        Node.AddChild(ChargingLight());
        SetHighlight(true);

        // The model points along z, so this leaves it 60 degrees off upright.
        new Sequence(Node)
            .Insert(0, Node.TweenRotate(new Vector3(-30, 0, 0), aimed))
            .Insert(0, Node.TweenScale(new Vector3(0.45f, 0.45f, 0.36f), 0.58f).Eased(Ease.InQuad))
            .Insert(aimed, Node.TweenMoveY(Node.Position.Y - 0.5f, 0.125f))
            .Insert(aimed, Node.TweenShake(new Vector3(0.03f, 0, 0), 0.12f, vibrations: 50, fadeOut: false))
            .Insert(aimed, Node.TweenTurnBy(new Vector3(0, 0, 180), 1))
            .CallAt(RocketChargingDuration - 0.05f, PlayRocketParticle)
            .CallAt(RocketChargingDuration - 0.05f, Node.Destroy);
    }

    private void PlayRocketParticle()
    {
        if (GameController.Current is { } level)
            level.Particle.PlayBoosterParticle(level.WorldToUiPoint(Node.Position));
    }
}
