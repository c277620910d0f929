/// <summary>
/// An event's piece of the home screen's top bar, under the coins and lives: built with the home screen, it plays as
/// the screen comes in, before the strip's widgets count in their gains, and may follow the strip's pop-ups.
/// </summary>
public abstract class HomePart
{
    public abstract Node Layout();

    /// <summary>As the home screen comes in; the strip waits until this ends.</summary>
    public abstract Task Play(Node part);

    /// <summary>After the strip's pop-ups, on the canvas of the dialogs.</summary>
    public abstract Task AfterPopups(Node canvas, Node part);
}
