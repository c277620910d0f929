/// <summary>This game's side of the season pass, which is not running yet.</summary>
[GameManager(620)]
public class PassManager : BasePassManager
{
    public override string GetProductId() => ProductIds.GoldenPass;
}
