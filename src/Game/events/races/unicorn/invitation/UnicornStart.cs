/// <summary>The unicorn race's way in, the same from the invitation and from the booster dialog's banner.</summary>
public static class UnicornStart
{
    public const string SEARCHING_PATH = "UnicornRace/Prefabs/UnicornSearchingDialog";

    public static RaceStartFlow Flow { get; } =
        new(
            SEARCHING_PATH,
            () => Managers.Unicorn.StartEvent(),
            async canvas =>
            {
                await Managers.Unicorn.ClaimInitRewardsIfNeed();
                await (await UnicornDetailDialog.Show(canvas, true)).UntilGone();
            }
        );

    [Template(SEARCHING_PATH)]
    internal static Node Searching() =>
        RaceSearchingScreen.Layout(
            "UnicornSearchingDialog",
            Hue.Purple,
            new Loc("Unicorn-Title"),
            () => Managers.Unicorn.CurrentStageConfig.OpponentCount
        );

    /// <summary>The green "StartBtn", with the gift's heart "Content/Heart" beside its label.</summary>
    public static Node StartButton(float width, float height)
    {
        var button = Kit.Button("StartBtn", Hue.Green, Icons.InfiniteHeart, new Loc("Unicorn-Start"), width, height);
        button["Content/Icon"].Named("Heart");
        // One word on one line: beside the heart a long one shrinks rather than breaking in two.
        var label = button["Content/Text"].Require<Text>();
        label.Style = label.Style with { Wrap = false };
        return button;
    }

    /// <summary>Shows the heart of the gift on a start button only when the start pays it.</summary>
    public static void InitStartButton(Node button)
    {
        var isGift = Managers.Unicorn.IsStageFirstStart();
        button["Content/Heart"].SetActive(isGift);
        button["Content/Text"].Stretch(isGift ? 80 : 0, 0, 0, 0);
    }
}
