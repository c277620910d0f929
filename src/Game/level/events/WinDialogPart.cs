/// <summary>
/// An event's part of the win dialog, over its button: built hidden with the dialog, it enters as the stars begin,
/// making room under them, and plays once they have landed.
/// </summary>
public abstract class WinDialogPart
{
    public abstract Node Layout();

    /// <summary>Whether the part shows after this win.</summary>
    public abstract bool Shows();

    public abstract void Enter(Node part);

    /// <summary>Plays as the stars land; the dialog goes on once this ends.</summary>
    public abstract Task Play(Node part);
}
