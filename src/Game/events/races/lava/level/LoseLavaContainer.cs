/// <summary>How far the player has come in the lava race that is about to be lost.</summary>
public sealed class LoseLavaContainer : Component
{
    public const string PATH = "Fail/Prefabs/LoseLavaContainer";

    private Text _lavaProgress = null!;

    /// <summary>
    /// A record of 3 toward a goal of 7 reads "3/7".
    /// </summary>
    public void ShowProgress(int record, int goal) => _lavaProgress.Value = $"{record}/{goal}";

    /// <summary>
    /// The path must match the names in Layout, where "Count" is held by "Lava".
    /// </summary>
    protected override void OnCreated() => _lavaProgress = Node.Require<Text>("Lava/Count");

    /// <summary>
    /// Fills the label, which Layout leaves empty, once at the start; a later change of the record
    /// does not reach it unless ShowProgress is called again.
    /// </summary>
    protected override void OnStart() => ShowProgress(Managers.Lava.GetRecord(), Managers.Lava.GetLevelGoal());

    [Template(PATH)]
    internal static Node Layout(LoseLavaContainer _) =>
        LossPages.Layout(
            nameof(LoseLavaContainer),
            new Loc("Fail-LavaDesc"),
            Ui.Picture("Lava", "Fail/Sprite/img_lava.png")
                .AtY(62)
                .Holding(
                    Kit.Badge("Plate", Hue.Red, "", 64, 150).AtY(-134),
                    Kit.Title("Count", "", 40, Hue.Red).Sized(130, 56).AtY(-133)
                )
        );
}
