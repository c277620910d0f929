using Vumo.Profile;

/// <summary>How the pass works, on one page whose eight pictures and texts pop in one after the other.</summary>
public sealed partial class PassInfoDialog : Component
{
    public const string PATH = "Pass/Prefabs/PassInfoDialog";

    /// <summary>When each element starts, how long it grows and settles, and the sound it brings.</summary>
    private static readonly (float At, float Grow, float Settle, string? Sound)[] Beats =
    [
        (0, 0.33f, 0.2f, PassScreenSounds.InfoWords),
        (0.2f, 0.3f, 0.2f, PassScreenSounds.InfoContent),
        (0.3f, 0.23f, 0.17f, null),
        (0.47f, 0.3f, 0.23f, PassScreenSounds.InfoContent),
        (0.57f, 0.23f, 0.2f, null),
        (0.73f, 0.3f, 0.2f, PassScreenSounds.InfoContent),
        (0.9f, 0.3f, 0.2f, PassScreenSounds.InfoContent),
        (1.0f, 0.27f, 0.2f, PassScreenSounds.InfoWords),
    ];

    private Node[] _elements = [];
    private Button _continueButton = null!;
    private Avatar _avatar = null!;

    public bool CanClose => _continueButton.Enabled;

    public static Task<PassInfoDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<PassInfoDialog>(PATH, parent);

    public void OnContinueBtnClicked() => Vumo.Vumo_Panel.DestroyPanel(Node);

    protected override void OnStart()
    {
        _continueButton.Clicked += OnContinueBtnClicked;
        _avatar.SetAvatar(Managers.Account.GetAvatar());
        PlayPageAnimation().Forget();
    }

    private async Task PlayPageAnimation()
    {
        var page = new Sequence(Node);
        foreach (var (element, (at, grow, settle, sound)) in _elements.Zip(Beats))
        {
            element.LocalScale = new(0, 0, 1);
            _ = page.Insert(
                at,
                new Sequence(element)
                    .Append(element.TweenScale(1.06f, 1.06f, grow))
                    .Append(element.TweenScale(1, 1, settle))
            );
            if (sound is not null)
                _ = page.CallAt(at, () => PassScreenSounds.Play(sound));
        }
        await page.AsyncWaitForCompletion(Lifetime);
        _elements[^1].GetOrAddComponent<BreathAnim>().Play(1, 3);
        // The page cannot be closed before it has been told in full.
        _continueButton.Enabled = true;
    }
}
