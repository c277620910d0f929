/// <summary>The short way to the unicorn race's manager, which many callers reach.</summary>
public sealed partial class Managers
{
    public static UnicornManager Unicorn => Get<UnicornManager>();
}
