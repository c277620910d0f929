/// <summary>The short level label of the HUD, the locked boosters and the locked widgets: "LV 37" and its translations.</summary>
public static class LevelLabel
{
    public static string Short(int level) => Strings.Get(StringTables.Default, "Level-Short", level);
}
