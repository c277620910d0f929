// PENDING: owner replaces this
[Flags]
public enum AnalyticsPlatform
{
    None = 0,
    Zelvora = 1,
    Adjust = 2,
    Firebase = 4,
    TA = 8,
    Facebook = 16,
    All = 31,
}
