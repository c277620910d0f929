using Vumo;

/// <summary>
/// The dark screen in which a race's chest bursts into its prize: the backdrop darkens, four fireworks go off with one
/// sound, the chest sparks at its "particle" event and at "rewards" the race pays and shows what it paid.
/// </summary>
public abstract class RaceCelebration : Component
{
    private const float BackdropAlpha = 252 / 255f;
    private const int FireworkCount = 4;

    private Node _fireworksParent = null!;
    private Image _bg = null!;
    private SoundSource _audioSource = null!;
    private Rig? _chest;
    private Action? _claimCallback;

    protected abstract string GainWay { get; }

    /// <summary>The root of a celebration: a backdrop, the fireworks' area "Firework", and a sound source.</summary>
    protected static Node Layout() =>
        Kit.Shell(Ui.Layer("Firework").Stretch(80, 260, 80, 360).NoTouch()).WithSound().Named("Celebration");

    /// <summary>The race whose prize the chest holds; its claim pays it and settles the race, in one frame.</summary>
    protected abstract IRace Race { get; }

    /// <summary>Gives the screen that shows the prize the race's own words, where it has them.</summary>
    protected virtual void Dress(HomeRewardDialogContent content) { }

    protected static async Task<T> Show<T>(string path, Node parent, Action? claimCallback)
        where T : RaceCelebration
    {
        var celebration = await AddressableUtils.AsyncLoadAsSceneObject<T>(path, parent);
        celebration._claimCallback = claimCallback;
        return celebration;
    }

    /// <summary>Starts the show around a chest that the host has put in this screen and set opening.</summary>
    public void FadeIn(Rig chest)
    {
        _bg.TweenFade(BackdropAlpha, 0.2f).Then(() => PlayFireworksAsync().Forget());
        _chest = chest;
        chest.EventFired += OnChestEvent;
    }

    protected override void OnCreated()
    {
        _fireworksParent = Node["SafeArea/Firework"];
        _bg = Node.Require<Image>();
        _audioSource = Node.Require<SoundSource>();
        _bg.Color = _bg.Color with { A = 0 };
    }

    private void OnChestEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == RaceChest.ParticleEvent)
            PlayParticles();
        else if (clipEvent.Name == RaceChest.RewardsEvent)
            ClaimRewardsAsync().Forget();
    }

    private async Task PlayFireworksAsync()
    {
        for (var i = 0; i < FireworkCount; i++)
        {
            await Wait.Seconds(0.05f * (i + 1), Lifetime);
            if (i == 0)
                _audioSource.PlayOneShot(Assets.Get<SoundClip>(RaceSounds.Fireworks));
            CreateFireworks();
        }
    }

    private void CreateFireworks()
    {
        var (w, h) = (_fireworksParent.Size.X, _fireworksParent.Size.Y);
        var colour = Rng.Decor.Pick(Emitters.Golds.Concat([Hue.Pink.Top, Hue.Blue.Top, Hue.Purple.Top]).ToList());
        var firework = _fireworksParent.AddChild(Effects.Burst("Fireworks", Rng.Decor.Range(140f, 220f), colour));
        firework.LocalPosition = new Vector3(Rng.Decor.Range(-w / 2, w / 2), Rng.Decor.Range(-h / 2, h / 2), 0);
    }

    private void PlayParticles()
    {
        var sparks = _chest!.Node["giftBoxSpark"];
        sparks.Require<Particles>().Play();
        sparks.TweenLocalMoveY(sparks.LocalPosition.Y + 60, 0.1f);
    }

    private async Task ClaimRewardsAsync()
    {
        var paid = Race.Claim();
        var content = await HomeRewardDialogContent.Show(Utils.GetCurrentUiCanvas()!, paid, GainWay, false);
        Dress(content);
        content.OnClaimBtnClicked += () =>
        {
            Vumo_Panel.DestroyPanel(Node);
            _claimCallback?.Invoke();
        };
    }
}
