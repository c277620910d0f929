public sealed partial class ScrewController
{
    private const float Size = 64;

    /// <summary>
    /// WithSound supplies the SoundSource that OnCreated requires for the tap's sound.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(ScrewController self) =>
        Ui.Picture("Screw", "KeyHunter/screw.png", Size).Touchable(margin: 14).WithSound().RunBy(self);
}
