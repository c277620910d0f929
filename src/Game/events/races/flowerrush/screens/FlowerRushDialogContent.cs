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
            820,
            Hue.Green,
            Kit.Sheet(
                height: 500,
                // The flower that the first win brings, breathing in its light with a few sparkles.
                Ui.Group(
                        "Hero",
                        Effects.BackLight("Light", 320).NoTouch(),
                        Ui.Picture("Flower", "FlowerRush/Sprites/img_flower.png", 220)
                            .With<BreathAnim>(breath => breath.MaxScale = 1.05f),
                        Effects.Twinkle("Sparkles", 280, 220, 4)
                    )
                    .Sized(220)
                    .Top(30),
                FlowerRushSlider.Marks("Multiples").Sized(520, 64).Top(262).Scaled(0.9f),
                Kit.Body("Desc", new Loc("FlowerRush-StartDesc")).Sized(520, 140).Bottom(20)
            ),
            Kit.Button("ContinueButton", Hue.Green, new Loc("Button-Continue")).Main().Bottom(50)
        );
}
