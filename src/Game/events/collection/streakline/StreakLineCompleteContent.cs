/*
 * Congratulates the player in a dialog once the line is finished, with a sound as it starts.
 * StreakLineDialog shows it at the end of its closing animation and awaits its result before
 * destroying itself.
 */
namespace Vumo.StreakLine;

/// <summary>The line's last word: the balloon has reached the top and every chest is open.</summary>
public sealed class StreakLineCompleteContent : DialogContent
{
    private const string PATH = "StreakLine/StreakLineCompleteContent";

    public static async Task<StreakLineCompleteContent> ShowWithDialog(Node parent)
    {
        var content = await Dialog.ShowContent<StreakLineCompleteContent>(parent, PATH);
        // The dialog is found by walking up from the content, so its fade can be set only after
        // ShowContent has returned.
        content.Node.GetInParents<Dialog>()?.FadeInOutDuration = 0.03f;
        return content;
    }

    protected override void OnStart()
    {
        base.OnStart();
        StreakLineAudioEffects.Play(StreakLineAudioEffects.CompleteContent);
    }

    /// <summary>
    /// The button answers RESULT_CLOSE, which ends the caller's wait on GetResult. The chest is
    /// drawn empty because its reward has been claimed by then.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(StreakLineCompleteContent _) =>
        Kit.Dialog(
            new Loc("StreakLine-CompleteTitle"),
            860,
            Hue.Teal,
            Kit.Sheet(
                height: 540,
                Effects.BackLight("Light", 420).AtY(90),
                Ui.Picture("Chest", StreakLineArt.Folder + "chest_l_empty.png", 240, 218).At(70, 40),
                StreakLineArt.Balloon("Balloon").Scaled(0.7f).At(-130, -40).Playing(StreakLineArt.IdleClip),
                Kit.Body("Desc", new Loc("StreakLine-CompleteDesc"), 32).Sized(520, 120).Bottom(20)
            ),
            Kit.Button("OkButton", Hue.Green, new Loc("Button-OK")).Bottom(46).Answers(RESULT_CLOSE)
        );
}
