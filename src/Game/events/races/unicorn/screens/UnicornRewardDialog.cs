/// <summary>The celebration of a won stage, in which the chest bursts into the stage's prize.</summary>
public sealed class UnicornRewardDialog : RaceCelebration
{
    public const string PATH = "UnicornRace/Prefabs/UnicornRewardDialog";

    protected override string GainWay => UnicornManager.GAIN_WAY;

    public static Task<UnicornRewardDialog> Show(Node parent, Action? claimCallback) =>
        Show<UnicornRewardDialog>(PATH, parent, claimCallback);

    protected override IRace Race => Managers.Unicorn;

    [Template(PATH)]
    internal static Node Layout(UnicornRewardDialog self) => Layout().Named("UnicornRewardDialog").RunBy(self);
}
