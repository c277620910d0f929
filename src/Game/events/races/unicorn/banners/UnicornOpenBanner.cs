/*
 * Loads the invitation banner from its template and ties it to the same start flow that the
 * invitation dialog uses. Show loads the banner, stores the claim callback and gives the host
 * dialog to _start. OnCreated finds the nodes, and OnStart then attaches the button, sets its gift
 * heart, plays the sounds, starts the picture's swing and logs the showing. A press on the button
 * is handled by _start, which holds the flow, the CanStartEvent check and the click report.
 */
using Vumo;

/// <summary>
/// The invitation to the unicorn race under the booster dialog. Its start runs the race's start flow from there, and
/// once the race screen has closed it hands its place to the standings.
/// </summary>
public sealed class UnicornOpenBanner : UnicornBaseBanner
{
    public const string PATH = "UnicornRace/Prefabs/UnicornOpenBanner";

    /// <summary>
    /// The check and the report are lambdas, so they read the manager at the moment they are called
    /// and not when the banner is built.
    /// </summary>
    private readonly RaceStartBanner _start = new(
        UnicornStart.Flow,
        () => Unicorn.CanStartEvent(),
        () => Managers.Analytics.LogEvent("unicorn_banner_click", Report)
    );
    private Action? _onCliamRewardsCallback;
    private SoundSource _audioSource = null!;
    private Node _unicorn = null!;

    /// <summary>
    /// Built anew on each read, so it carries the current counts; the stage is reported from 1, so
    /// CurrentStage 0 is sent as 1.
    /// </summary>
    private static Dictionary<string, object?> Report =>
        new() { ["fails"] = Unicorn.StageFailCount, ["stage"] = Unicorn.CurrentStage + 1 };

    public static async Task<UnicornOpenBanner> Show(
        Node parent,
        Dialog? dialog,
        DialogContent dialogContent,
        Action? onClaimRewardsCallback
    )
    {
        var banner = await AddressableUtils.AsyncLoadAsSceneObject<UnicornOpenBanner>(PATH, parent);
        banner._onCliamRewardsCallback = onClaimRewardsCallback;
        // The wrapper reads the field when it is invoked, and a null callback is passed over.
        banner._start.Host(dialog, dialogContent, () => banner._onCliamRewardsCallback?.Invoke());
        return banner;
    }

    public void OnClickStartBtn() => _start.OnClickStartBtn();

    protected override void OnCreated()
    {
        base.OnCreated();
        _start.Find(Node);
        _audioSource = Node.Require<SoundSource>();
        _unicorn = Node["Player/Unicorn"];
    }

    protected override void OnStart()
    {
        base.OnStart();
        _start.Listen();
        UnicornStart.InitStartButton(_start.StartButton.Node);
        PlayAudio();
        PlayUnicornAnimation();
        Managers.Analytics.LogEvent("unicorn_race_show", Report);
    }

    private void PlayAudio()
    {
        _audioSource.PlayOneShot(Assets.Get<SoundClip>(UnicornSounds.Switch));
        _audioSource.PlayOneShot(Assets.Get<SoundClip>(UnicornSounds.Open));
    }

    /// <summary>
    /// Five turns of 0.83 seconds in all, then a rest of 2.5, make a loop of about 3.33 seconds.
    /// The last turn goes back to 0, so the picture rests upright and each round begins from the
    /// same angle.
    /// </summary>
    private void PlayUnicornAnimation() =>
        _ = new Sequence(_unicorn)
            .Append(_unicorn.TweenAngle(4, 0.166f))
            .Append(_unicorn.TweenAngle(-3, 0.164f))
            .Append(_unicorn.TweenAngle(4, 0.17f))
            .Append(_unicorn.TweenAngle(-3, 0.16f))
            .Append(_unicorn.TweenAngle(0, 0.17f))
            .Wait(2.5f)
            .Forever();

    [Template(PATH)]
    internal static Node Layout(UnicornOpenBanner self) =>
        Kit.RaceBanner(
                "UnicornOpenBanner",
                BackgroundNow,
                8,
                Ui.Picture("Unicorn", "UnicornRace/Sprites/img_unicorn.png", 150).AtY(6),
                Kit.Title("Text", new Loc("Unicorn-Join"), 40).Sized(250, 120),
                UnicornStart.StartButton(230, 104)
            )
            .WithSound()
            .RunBy(self);
}
