using Vumo;

public static partial class Kit
{
    /// <summary>A <see cref="Steppers"/>: a cream plate with "Text" between "DecreaseButton" and "IncreaseButton".</summary>
    public static Node Stepper(string name, float width = 340, float height = 80)
    {
        // Quick taps must all count, so these buttons have no repeat guard.
        Node Side(string side, string icon) =>
            RoundButton(side, Hue.Green, icon, height)
                .With<Vumo_Button>(button => button.PreventClickType = ButtonPreventClickType.None);

        return Ui.Group(
                name,
                Plate("Bg", width - height * 0.6f, height * 0.8f),
                Body("Text", "0", height * 0.48f).Stretch(height, 0, height, 2),
                Side("DecreaseButton", Icons.Minus).Left(),
                Side("IncreaseButton", Icons.Plus).Right()
            )
            .Sized(width, height)
            .With<Steppers>();
    }
}
