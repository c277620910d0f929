using Vumo;

/// <summary>
/// The parts of a dialog's frame that its content works, named by the kit that builds the frame: the ribbon, its
/// title and close button, and the rim of the sheet under the ribbon. A frame may lack any of them.
/// </summary>
public sealed class DialogFrame : Component
{
    public Image? Ribbon { get; set; }
    public Vumo_Text? Title { get; set; }
    public Button? CloseButton { get; set; }
    public Image? TipsSide { get; set; }
}
