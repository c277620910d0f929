/// <summary>
/// Selects the body and arrow pictures in RewardDetailToast.ApplyStyle, which throws for a value
/// without a case there.
/// </summary>
public enum RewardDetailToastStyle
{
    Light,
    Dark,
}
