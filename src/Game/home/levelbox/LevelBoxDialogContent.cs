/*
 * Shows in a dialog how far the level chest has filled. Layout makes the content object and its
 * tree and binds the slider, and OnStart then fills in the figures for the current level. It also
 * stops the play button's flashing, which LevelBoxDialog turns on again with its result.
 */
using Vumo;

/// <summary>Shows how many wins are left until the next level box.</summary>
public sealed class LevelBoxDialogContent : DialogContent
{
    private Slider _slider = null!;

    public static Node Layout()
    {
        // Made before the tree, because Into needs an object whose slider it can set.
        var self = new LevelBoxDialogContent();
        return Kit.Dialog(
                new Loc("LevelBox-Title"),
                880,
                Kit.Sheet(
                    height: 570,
                    Ui.Picture("Stage", "LevelBox/stage.png").Top(20).Holding(Effects.Twinkle("Twinkle", 420, 240)),
                    Kit.Body("Desc", new Loc("LevelBox-Desc")).Bottom(22)
                ),
                Progress().Top(490).AtX(20).Into(out self._slider),
                Kit.Button("ContinueBtn", Hue.Green, new Loc("Button-Continue")).Bottom(52).Main().Closes()
            )
            .Named("DialogContent")
            .RunBy(self);
    }

    protected override void OnStart()
    {
        base.OnStart();
        var level = Managers.UserData.CurrentPuzzleIndex;
        // The strip's bar uses the same two helpers, so both agree.
        _slider.Value = HomeLvHelper.GetLvBoxProgress(level);
        _slider.Node.Require<Text>("Vumo_Text").Value = HomeLvHelper.GetLvBoxProgressText(level);
        HomeController.Current?.SetPlayBtnFlashAnim(false, 0);
    }

    /// <summary>
    /// The slider only displays: it drives the Fill picture and takes no input.
    /// </summary>
    private static Node Progress() =>
        Ui.Picture("Progress", "Kit/bar_track.png", 460, 60)
            .Holding(
                Ui.Layer("FillArea", Ui.Picture("Fill", Hue.Green.Picture("bar")).Stretch().Into(out Node fill))
                    .Stretch(7),
                Kit.Title("Vumo_Text", "", 38).Stretch(),
                Ui.Picture("Icon", Icons.Star, 88).Left(-44).AtY(3)
            )
            .NoTouch()
            .With<Slider>(slider => (slider.Fill, slider.Interactable) = (fill, false));
}
