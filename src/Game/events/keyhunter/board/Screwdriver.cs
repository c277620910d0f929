/// <summary>The screwdriver that comes down on a tapped screw, turns it and goes; the screw drops at its "rotate".</summary>
public static class Screwdriver
{
    public const string PATH = "KeyHunter/Screwdriver";
    public const string CLIP = "screw";

    [Template(PATH)]
    internal static Node Layout() =>
        Ui.Rig("Screwdriver", [Screw()], Ui.Picture("Tool", "KeyHunter/screwdriver.png", 64, 134).Pivot(0.5f, 0))
            .NoTouch();

    // The tip rests on the screw; the tool turns by squeezing, as a turn seen from above would look.
    private static Clip Screw() =>
        new Clip(CLIP, 0.9f)
            .Move("Tool", (0, 40, 120), (0.18f, 0, 0, Ease.OutQuad), (0.7f, 0, 0), (0.9f, 30, 110, Ease.InQuad))
            .Stretch("Tool", (0.18f, 1, 1), (0.28f, 0.55f, 1), (0.38f, 1, 1), (0.48f, 0.55f, 1), (0.58f, 1, 1))
            .Fade("Tool", (0, 0), (0.1f, 1), (0.75f, 1), (0.9f, 0))
            .Event(0.5f, "rotate");
}
