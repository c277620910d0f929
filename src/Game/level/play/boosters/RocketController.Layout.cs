public sealed partial class RocketController
{
    private static readonly Color[] Fire = [Color.Rgb(0xFFE264), Color.Rgb(0xFF9A3D), Color.Rgb(0xFF6A3D)];

    /// <summary>
    /// One layout serves both prefab paths, and the key tells which one is being built: the
    /// booster's model is 1.15 times as large as the streak's.
    /// </summary>
    [Template(BoosterPath)]
    [Template(StreakPath)]
    internal static Node Layout(RocketController self, string key)
    {
        var size = key == BoosterPath ? 1.15f : 1;

        // Only the model is scaled. It is a child of its own, so that Explode can hide it and
        // leave the trail and the explosion visible.
        var model = new Node("SM_Toys_Rocket") { LocalScale = new(size) };
        model.Add(
            new MeshRenderer
            {
                Mesh = GoodsCatalog.Rocket.Mesh,
                CastsShadows = false,
                Outline = new(Color.White, Width: 4),
            }
        );
        var trail = Exhaust().Into(out self._trail);
        // The trail is no child of the model, so its offset is scaled by hand: -0.92 for the
        // booster and -0.8 for the streak. Negative Z is the tail, as Face turns positive Z
        // towards the heading.
        trail.LocalPosition = new Vector3(0, 0, -0.8f * size);
        self.ExplosionAudios = [.. EffectSounds.Explosions.Select(Assets.Get<SoundClip>)];

        var rocket = new Node("Rocket", model.Into(out self._rocket), trail, Explosion().Into(out self._explosion));
        // The layer is set on each of the three direct children, and the root is left as it is.
        foreach (var part in rocket.Children)
            part.Layer = LevelLayers.Board;
        return rocket.WithSound().Into(out self._audioSource);
    }

    /// <summary>
    /// Two emitters share size, speed and angle. The second, in fire colours, has closer spacing
    /// and a much shorter life, so flames show near the tail and smoke lingers behind them.
    /// </summary>
    private static Node Exhaust()
    {
        var smoke = new Emitter(ParticleArt.Puff)
        {
            Spacing = 22,
            Life = (0.3f, 0.45f),
            Speed = (10, 50),
            Size = (38, 56),
            Angle = (0, 360),
            Grow = LifeCurves.Pop,
            Colors = [Color.White, Color.Rgb(0xE3ECFF)],
        };
        return Ui.Particles(
            "RocketTrail",
            smoke,
            smoke with
            {
                Spacing = 12,
                Life = (0.08f, 0.14f),
                Grow = LifeCurves.Dwindle,
                Colors = Fire,
            }
        );
    }

    /// <summary>
    /// Built on demand, so the burst waits for the Play call in Explode.
    /// </summary>
    private static Node Explosion() =>
        Ui.Particles(
                "RocketExplosion",
                Emitters.Scatter(ParticleArt.Puff, 8, 110, Color.White, Color.Rgb(0xFFE9C9)) with
                {
                    Size = (70, 110),
                    Gravity = -60,
                },
                Emitters.Scatter(ParticleArt.Puff, 6, 70, Fire) with
                {
                    Size = (70, 100),
                    Life = (0.25f, 0.4f),
                },
                Emitters.Flash(110, Fire[0]),
                Emitters.Wave(130, Fire[0]),
                Emitters.Scatter(ParticleArt.Star, 6, 150, Emitters.Golds)
            )
            .OnDemand();
}
