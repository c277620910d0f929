public sealed partial class GameData
{
    public const int REVIVE_TIME = 60;
    public const int ExtraReviveTools = 2;

    public FailReason LastFailReason { get; private set; }

    public int TimeIsUpCount { get; private set; }

    public int NoSpaceCount { get; private set; }

    public int FailCount => TimeIsUpCount + NoSpaceCount;

    /// <summary>The revives after running out of time that raise the price of the next.</summary>
    public int ReviveTimeCount { get; private set; }

    /// <summary>The revives after a full tray that raise the price of the next.</summary>
    public int ReviveSpaceCount { get; private set; }

    public void Failed(FailReason reason)
    {
        LastFailReason = reason;
        GameController.LastGameStatus = GameStatus.Fail;
        if (reason == FailReason.NoSpace)
            NoSpaceCount++;
        else
            TimeIsUpCount++;
    }

    public void Revive(FailReason reason)
    {
        if (reason == FailReason.NoSpace)
        {
            if (StreakHelper.IsStreakEnable() && !Managers.UserData.IsNoSpaceReviveFree)
                ReviveSpaceCount++;
            Boards.ForEach(RestoreGoods);
            Boards.Clear();
            _goodsStack.Clear();
        }
        else
        {
            if (StreakHelper.IsStreakEnable() && !Managers.UserData.IsNoTimeReviveFree)
                ReviveTimeCount++;
            TimeLimit += REVIVE_TIME;
            GameHud.Current?.UpdateTimeTip();
        }
    }

    public int GetReviveCoinCount(FailReason failReason) =>
        ReviveCount(failReason) switch
        {
            0 => 100,
            1 => 150,
            _ => 200,
        };

    /// <summary>The streak goods that come free with the next revive, in the order they are thrown in.</summary>
    public OrderedDictionary<StreakGoods.Type, int>? GetExtraReviveTools(FailReason failReason) =>
        (ReviveCount(failReason), failReason) switch
        {
            (0, _) => null,
            (1, FailReason.NoSpace) => new() { [StreakGoods.Type.Clock] = ExtraReviveTools },
            (1, _) => new() { [StreakGoods.Type.Rocket] = ExtraReviveTools },
            _ => new() { [StreakGoods.Type.Rocket] = ExtraReviveTools, [StreakGoods.Type.Clock] = ExtraReviveTools },
        };

    private int ReviveCount(FailReason reason) => reason == FailReason.NoSpace ? ReviveSpaceCount : ReviveTimeCount;
}
