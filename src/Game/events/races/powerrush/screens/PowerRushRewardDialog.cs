/// <summary>The celebration of a won round, in which the red chest bursts into the first place's prize.</summary>
public sealed class PowerRushRewardDialog : RaceCelebration
{
    public const string PATH = "PowerRush/Home/Prefab/PowerRushRewardDialog";

    protected override string GainWay => PowerRushManager.GAIN_WAY;

    public static Task<PowerRushRewardDialog> Show(Node parent, Action? claimCallback) =>
        Show<PowerRushRewardDialog>(PATH, parent, claimCallback);

    protected override IRace Race => Managers.PowerRush;

    protected override void Dress(HomeRewardDialogContent content)
    {
        content.SetTitle(Loc.DefaultTable, "PowerRush-WinTitle");
        content.SetDescription(Loc.DefaultTable, "PowerRush-RewardsDesc");
    }

    [Template(PATH)]
    internal static Node Layout(PowerRushRewardDialog self) => Layout().Named("PowerRushRewardDialog").RunBy(self);
}
