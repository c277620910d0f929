/// <summary>The short way to the key hunter's manager, which many callers reach.</summary>
public sealed partial class Managers
{
    public static KeyHunterManager KeyHunter => Get<KeyHunterManager>();
}
