namespace Vumo;

public enum NavigationAnim
{
    /// <summary>Equal cells, with the cursor sliding between them.</summary>
    Default,

    /// <summary>The selected cell is wider than the others.</summary>
    WidthChangesDynamically,
}
