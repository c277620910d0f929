/// <summary>
/// Marks the button of a dialog that a player's eye goes to (Play, Continue, Claim, OK), which Enter presses as
/// Escape goes back.
/// </summary>
public sealed class MainButton : Component
{
    /// <summary>Presses the first usable main button under a node; false when there is none to press.</summary>
    public static bool Press(Node root)
    {
        var button = root.GetAllInChildren<MainButton>()
            .Select(mark => mark.Node.Get<Button>())
            .FirstOrDefault(button => button is { IsUsable: true });
        button?.Clicked?.Invoke();
        return button is not null;
    }
}
