/// <summary>What led to the booster dialog.</summary>
public enum BoosterRoute
{
    Home = 0,
    Quit = 1,
    Fail = 2,
}
