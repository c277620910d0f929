/// <summary>This game's season pass: its levels, its product and its stage table.</summary>
[GameManager(620)]
public class PassManager : BasePassManager
{
    /// <summary>Level numbers, not indices.</summary>
    public const int PASS_APPEAR_LEVEL = 1;

    public const int PASS_UNLOCK_LEVEL = 37;

    public override bool IsAppear() => Managers.UserData.LevelNumber >= PASS_APPEAR_LEVEL;

    public override bool IsLocked() => Managers.UserData.LevelNumber < PASS_UNLOCK_LEVEL;

    public override string GetProductId() => ProductIds.GoldenPass;

    public override void ShowCoinAnimation(int amount, Vector2 startPos, Action? callback) =>
        ClaimCoinAnimation.Show(amount, startPos, callback).Forget();

    protected override List<PassStageConfig> LoadStageConfig() => PassRewardConfig.LoadStageConfig();
}
