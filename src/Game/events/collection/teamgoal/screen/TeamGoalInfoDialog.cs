using Vumo;

/// <summary>How the team goal works, in ten parts that pop in one after another; its button waits for them all.</summary>
public sealed partial class TeamGoalInfoDialog : Component
{
    public const string PATH = "TeamGoal/TeamGoalInfoDialog";

    /// <summary>When each part pops in, and the sound it pops with; the whole lasts 1.71 s.</summary>
    private static readonly (float Delay, string? Sound)[] Entrance =
    [
        (0, TeamGoalSounds.WordsEffect),
        (0.27f, TeamGoalSounds.ContentEffect),
        (0.4f, null),
        (0.47f, null),
        (0.57f, TeamGoalSounds.ContentEffect),
        (0.7f, null),
        (0.87f, null),
        (0.93f, TeamGoalSounds.ContentEffect),
        (1.07f, null),
        (1.27f, TeamGoalSounds.WordsEffect),
    ];

    private readonly Node[] _bones = new Node[10];
    private Button _continueBtn = null!;
    private SoundSource _audioSource = null!;

    public static Task<TeamGoalInfoDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<TeamGoalInfoDialog>(PATH, parent);

    public Sequence PlayAnimation() => PopIn.Page(Node, _bones, Entrance, _audioSource, _continueBtn);

    protected override void OnCreated()
    {
        var frame = Node["SafeArea/Frame"];
        for (var i = 0; i < _bones.Length; i++)
            _bones[i] = frame.Find($"Bone{i + 1}") ?? frame[$"Step{StepOf(i + 1)}/Bone{i + 1}"];
        // The second arrow is the first one mirrored.
        _bones[6].LocalScale = new Vector3(-1, 1, 1);
        _continueBtn = _bones[^1].Require<Button>();
        _audioSource = Node.Require<SoundSource>();
    }

    // Each step holds a picture and its sentence: parts 2 and 3, 5 and 6, 8 and 9.
    private static int StepOf(int bone) => (bone + 1) / 3;

    protected override void OnStart()
    {
        _continueBtn.Clicked = () => Vumo_Panel.DestroyPanel(Node);
        // Opened, the player has joined: the cups come from the next level on.
        Managers.TeamGoal.ShouldShowTutorial = false;
        PlayAnimation();
    }
}
