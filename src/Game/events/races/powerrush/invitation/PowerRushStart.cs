/// <summary>The power rush's way in, the same from the invitation and from the booster dialog's banner.</summary>
public static class PowerRushStart
{
    public const string SEARCHING_PATH = "PowerRush/Home/Prefab/PowerRushSearchingDialog";

    public static RaceStartFlow Flow { get; } =
        new(
            SEARCHING_PATH,
            () => Managers.PowerRush.StartEvent(),
            async canvas =>
            {
                await Managers.PowerRush.ClaimInitRewards();
                await (await PowerRushDetailDialog.Show(canvas, true)).UntilGone();
            }
        );

    /// <summary>The green "StartBtn", with the gift's heart beside its label.</summary>
    public static Node StartButton(float width, float height) =>
        Kit.Button("StartBtn", Hue.Green, Icons.InfiniteHeart, new Loc("Button-Start"), width, height);

    public static Dictionary<string, object?> Report => new() { ["round"] = Managers.PowerRush.Round };

    [Template(SEARCHING_PATH)]
    internal static Node Searching() =>
        RaceSearchingScreen.Layout(
            "PowerRushSearchingDialog",
            Hue.Red,
            new Loc("PowerRush-Title"),
            () => Managers.PowerRush.Config.OpponentsCount
        );
}
