/// <summary>How the key hunter works, in four pictures that pop in one after another; its button waits for them.</summary>
public sealed partial class KeyHunterInfoDialog : Component
{
    public const string PATH = "KeyHunter/KeyHunterInfoDialog";

    /// <summary>When each of the thirteen parts pops in, and the sound it pops with.</summary>
    private static readonly (float Delay, string? Sound)[] Entrance =
    [
        (0, KeyHunterSounds.WordsEffect),
        (0.27f, KeyHunterSounds.ContentEffect),
        (0.4f, null),
        (0.47f, null),
        (0.57f, KeyHunterSounds.ContentEffect),
        (0.7f, null),
        (0.87f, null),
        (0.93f, KeyHunterSounds.ContentEffect),
        (1.07f, null),
        (1.2f, null),
        (1.27f, KeyHunterSounds.ContentEffect),
        (1.4f, null),
        (1.67f, KeyHunterSounds.WordsEffect),
    ];

    private readonly Node[] _bones = new Node[13];
    private Button _continueButton = null!;
    private SoundSource _audio = null!;

    public static Task<KeyHunterInfoDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<KeyHunterInfoDialog>(PATH, parent);

    /// <summary>All parts pop in within 2.11 s, each growing past its size and settling.</summary>
    public Sequence PlayAnimation() => PopIn.Page(Node, _bones, Entrance, _audio, _continueButton);

    public void OnContinueBtnClicked() => Vumo.Vumo_Panel.DestroyPanel(Node);

    protected override void OnCreated()
    {
        var frame = Node["SafeArea/Frame"];
        for (var i = 0; i < _bones.Length - 1; i++)
            _bones[i] = frame.Find($"Bone{i + 1}") ?? frame[$"Step{StepOf(i + 1)}/Bone{i + 1}"];
        _bones[^1] = frame["ContinueButton"];
        _continueButton = _bones[^1].Require<Button>();
        _continueButton.Clicked = OnContinueBtnClicked;
        _audio = Node.Require<SoundSource>();
    }

    // Each step holds a picture and its sentence: parts 2 and 3, 5 and 6, 8 and 9, 11 and 12.
    private static int StepOf(int bone) => (bone + 1) / 3;

    protected override void OnStart() => PlayAnimation();
}
