/// <summary>The names of values that go with every later game-analytics event.</summary>
public static class AnalyticsSuperProperties
{
    public const string Heart = "heart";
    public const string BankHeart = "bank_heart";
    public const string RocketState = "rocket_state";
    public const string ClockState = "clock_state";
}
