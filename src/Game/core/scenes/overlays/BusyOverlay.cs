/// <summary>The look that the two waiting overlays share: a spinner on a plate, over the dimmed screen.</summary>
internal static class BusyOverlay
{
    public static Node Circle() => Ui.Picture("Circle", "Common/Sprites/img_loading_circle.png", 164);

    // The dimming reaches far past the parent, which may be no more than a dialog's content.
    public static Node Build(string name, Node circle) =>
        Ui.Layer(
                name,
                Ui.Fill("Mask", Color.Rgb(0x0A1230, 0.6f)).Stretch(-2000),
                Ui.Picture("Plate", "Kit/tile_cream.png", 208, 216).AtY(-5),
                circle
            )
            .With<Panel>(panel =>
            {
                panel.DefaultEnterAnimTypes = [EnterAnimType.FadeIn];
                panel.DefaultExitAnimTypes = [ExitAnimType.FadeOut];
            });
}
