/// <summary>
/// Selects the table of scales and spacings in RewardLayoutHelper, where GetLayoutParam throws for
/// a value without a case.
/// </summary>
public enum RewardLayoutType
{
    RewardDialog,
    RewardDetailToast,
}
