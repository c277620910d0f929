using Vumo;

/// <summary>
/// A race's rules page: ten parts pop in one after another with small sounds, the last one breathes, and continue
/// closes it. Each race lays out its own ten parts on four raised cards, one a row at <see cref="Rows"/>; the seventh
/// part is drawn mirrored.
/// </summary>
public abstract class RaceRulesPage : Component
{
    private const int MirroredPart = 7;

    /// <summary>The height of each row's card on the page, from the top row down.</summary>
    protected static readonly float[] Rows = [330, 110, -110, -330];

    // When each part starts to grow, and which of them sound then.
    private static readonly (float Delay, string? Sound)[] Parts =
    [
        (0, RaceSounds.WordsEffect),
        (0.27f, RaceSounds.ContentEffect),
        (0.4f, null),
        (0.47f, null),
        (0.57f, RaceSounds.ContentEffect),
        (0.7f, null),
        (0.87f, null),
        (0.93f, RaceSounds.ContentEffect),
        (1.07f, null),
        (1.27f, RaceSounds.WordsEffect),
    ];

    private Button _continueBtn = null!;
    private SoundSource _audioSource = null!;

    /// <summary>A rules page: ten parts, named "Part1" to "Part10" in the order they appear, and its continue button.</summary>
    protected static Node Layout(Hue hue, Node[] parts) =>
        Kit.Shell(
                // A solid panel in the race's colour, so that the busy screen behind never shows through the rules.
                Kit.Frame("Panel", hue, 720, 1180).AtY(30).NoTouch(),
                Ui.Group(
                        "Cards",
                        Rows.Select((y, index) => Kit.Card($"Row{index + 1}", Hue.Cream, 640, 200).AtY(y)).ToArray()
                    )
                    .Sized(700, 1000)
                    .AtY(60)
                    .NoTouch(),
                Ui.Group("Parts", parts).Sized(700, 1000).AtY(60),
                Kit.Button("ContinueButton", Hue.Green, new Loc("Button-Continue")).Bottom(120).Main()
            )
            .WithSound()
            .Named("RulesPage");

    /// <summary>The page's first part: the race's name on a dialog's ribbon across the panel's top edge.</summary>
    protected static Node Heading(Loc title, Hue hue) => Kit.Ribbon(title, hue).Named("Part1").AtY(520);

    /// <summary>A line of the rules in ink on its card, in the size that every race's page gives it.</summary>
    protected static Node Line(string name, string key, int width = 400) =>
        Kit.Label(name, new Loc(key), Kit.StyleOn(Hue.Cream, 38)).Sized(width, 150);

    /// <summary>The seventh part: the arrow in ink across the third row, from what the player does to what it brings.</summary>
    protected static Node Arrow(float x) =>
        Ui.Picture("Part7", Icons.Arrow, 90).At(x, Rows[2]).Rotated(180).Tinted(Kit.Ink);

    public Tween PlayAnimation()
    {
        var parts = Parts.Select((_, index) => Node.Find($"SafeArea/Parts/Part{index + 1}")!).ToList();
        foreach (var (index, part) in parts.Index())
            part.LocalScale = new Vector3(index + 1 == MirroredPart ? -1 : 1, 1, 1);
        return PopIn.Page(Node, parts, Parts, _audioSource, _continueBtn);
    }

    protected override void OnCreated()
    {
        _continueBtn = Node.Require<Button>("SafeArea/ContinueButton");
        _audioSource = Node.Require<SoundSource>();
    }

    protected override void OnStart()
    {
        PlayAnimation();
        _continueBtn.Clicked += OnClickButton;
    }

    private void OnClickButton()
    {
        _continueBtn.Enabled = false;
        Vumo_Panel.DestroyPanel(Node);
    }
}
