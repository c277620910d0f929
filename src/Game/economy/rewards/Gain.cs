/// <summary>Fixed gains: seconds on the level timer, and coins.</summary>
public static class Gain { }
