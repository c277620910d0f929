/// <summary>Tells the player where tracking is switched on.</summary>
public sealed class AttGuideDialog : Component
{
    public const string PATH = "Vumo/Permissions/AttGuideDialog";
    public const string Picture = "Vumo/Permissions/Sprite/img_shield.png";

    [Template(PATH)]
    private static Node Layout(AttGuideDialog self) =>
        Kit.MessagePanel(
            new Loc("ATT-Title"),
            Picture,
            new Loc("ATT-Guide"),
            Kit.Button("OkButton", Hue.Green, new Loc("Button-OK"))
        );
}
