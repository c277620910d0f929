using Vumo;

/// <summary>The flower rush's start page, shown instead of the ranking until the round's first flower.</summary>
public sealed class FlowerRushDialogContent : DialogContent
{
    public const string PATH = "FlowerRush/Prefabs/FlowerRushDialogContent";

    private Button _continueBtn = null!;

    /// <summary>Completes once the page shows, not when it closes.</summary>
    public static Task<FlowerRushDialogContent> Show(Node parent) =>
        Dialog.ShowContent<FlowerRushDialogContent>(parent, PATH);

    public void OnClickContinueButton() => Dismiss(RESULT_CLOSE);

    protected override void OnCreated()
    {
        base.OnCreated();
        _continueBtn = Node.Require<Button>("ContinueButton");
    }

    protected override void OnStart()
    {
        base.OnStart();
        _continueBtn.Clicked += OnClickContinueButton;
    }

    [Template(PATH)]
    internal static Node Layout(FlowerRushDialogContent _) =>
        Kit.Dialog(
            new Loc("FlowerRush-Title"),
            880,
            Hue.Green,
            Kit.Sheet(
                height: 560,
                // The flower that the first win brings, breathing in its light with a few sparkles.
                Ui.Group(
                        "Hero",
                        Effects.BackLight("Light", 340).NoTouch(),
                        Ui.Picture("Flower", "FlowerRush/Sprites/img_flower.png", 220)
                            .With<BreathAnim>(breath => breath.MaxScale = 1.05f),
                        Effects.Twinkle("Sparkles", 300, 220, 4)
                    )
                    .Sized(220)
                    .Top(24),
                Kit.Well("Steps", 540, 150, Steps()).Top(258),
                Kit.Body("Desc", new Loc("FlowerRush-StartDesc")).Sized(520, 130).Bottom(14)
            ),
            Kit.Button("ContinueButton", Hue.Green, new Loc("Button-Continue")).Main().Bottom(50)
        );

    // The multiples as a stair that wins in a row climb: each badge a step higher than the last under a flower a
    // size larger, the top one pulsing.
    private static Node Steps()
    {
        var multiples = FlowerRushSlider.Marks("Multiples").Scaled(0.86f).AtY(-46);
        var marks = multiples.Children.ToList();
        for (var i = 0; i < marks.Count; i++)
        {
            var (x, rise) = (marks[i].LocalPosition.X, i * 9f);
            marks[i].AtY(rise);
            multiples.AddChild(
                Ui.Picture($"Flower{i}", "FlowerRush/Sprites/img_flower.png", 40 + (i * 9)).At(x, 54 + (rise * 1.2f))
            );
        }
        marks[^1].With<PulsateEffect>(pulse => (pulse.Delay, pulse.MaxScale) = (0.6f, 1.12f));
        return multiples;
    }
}
