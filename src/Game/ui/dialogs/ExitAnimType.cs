/// <summary>
/// Global exit kinds, likewise hidden by the nested enums in both dialog classes.
/// </summary>
public enum ExitAnimType
{
    None,
    FadeOut,
    ShrinkOut,
}
