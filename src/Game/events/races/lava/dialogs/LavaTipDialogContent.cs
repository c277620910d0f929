/*
 * Reveals the rules of the race step by step and holds back the button until the end. OnCreated
 * finds the parts and writes the player count and level goal into the texts; OnStart shrinks the
 * parts to nothing, disables the button and starts a table-driven animation. That table depends on
 * InitStatus having saved the second arrow's scale first.
 */
namespace Vumo.Lava;

/// <summary>The rules in three pictures joined by two arrows, popping in one after another with small sounds.</summary>
public sealed partial class LavaTipDialogContent : DialogContent
{
    public const string PATH = "Lava/Prefab/LavaTipDialogContent";

    private Vumo_FullButton _fullButton = null!;
    private Node _image1 = null!;
    private Node _image2 = null!;
    private Node _image3 = null!;
    private Node _arrow1 = null!;
    private Node _arrow2 = null!;
    private Node _lavaTitle = null!;
    private Node _fullBtnText = null!;
    private Vector3 _arrowScale;
    private Text _info1 = null!;
    private Text _info4 = null!;

    /// <summary>
    /// Copied into the animation's steps when OnStart builds them, as is WordsEffect, so a later
    /// change has no effect on a running opening.
    /// </summary>
    public string ContentEffect { get; set; } = RaceSounds.ContentEffect;

    public string WordsEffect { get; set; } = RaceSounds.WordsEffect;

    public static Task<LavaTipDialogContent> ShowWithDialog(Node parent) =>
        Dialog.ShowContent<LavaTipDialogContent>(parent, PATH);

    public void InitStatus()
    {
        // Saved before the loop zeroes it, as the layout mirrors this arrow; settling at plain one
        // would turn it round. A second call after the shrinking would save zero, and the arrow
        // would never show.
        _arrowScale = _arrow2.LocalScale;
        foreach (
            var part in new[] { _lavaTitle, _image1, _image2, _image3, _arrow1, _arrow2, _info4.Node, _fullBtnText }
        )
            part.SetScale(0);
    }

    /// <summary>Lets the button take taps; the opening calls it at its end.</summary>
    public void OnAnimationEnd() => _fullButton.Button.Enabled = true;

    protected override void OnCreated()
    {
        base.OnCreated();
        _fullButton = Node.Require<Vumo_FullButton>("FullButton");
        _lavaTitle = Node["Ribbon"];
        _image1 = Node["Image1"];
        _image2 = Node["Image2"];
        _image3 = Node["Image3"];
        _arrow1 = Node["Arrow1"];
        _arrow2 = Node["Arrow2"];
        _fullBtnText = _fullButton.Content;
        // Its one button closes it, the back key too once the opening has played.
        _closeBtn = _fullButton.Button;
        _info1 = _image1.Require<Text>("Text");
        _info4 = Node.Require<Text>("Info4");
        var lava = Managers.Lava;
        _info1.Node.SetLocalizedString(LavaDetailDialog.TABLE, "Lava-Info1", lava.GetPlayerCount());
        _info4.Node.SetLocalizedString(LavaDetailDialog.TABLE, "Lava-OpenDesc", lava.GetLevelGoal());
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitStatus();
        // The animation enables the button at its end, so this has to come before it starts.
        _fullButton.Button.Enabled = false;
        PlayComeInAnimation().Forget();
    }

    /// <summary>
    /// Each step grows a part to its peak, then settles it, while the pause sets when the next
    /// begins. The title takes 0.29 + 0.13 = 0.42 s but pauses 0.29 s, so the first card starts as
    /// the title settles. The third card peaks at 0.8 and settles at 0.7, which must match
    /// LastScale in the layout.
    /// </summary>
    private async Task PlayComeInAnimation()
    {
        var one = Vector3.One;
        (string? Sound, Node Part, Vector3 Peak, float Up, Vector3 Settle, float Down, float Pause)[] steps =
        [
            (WordsEffect, _lavaTitle, 1.1f * one, 0.29f, one, 0.13f, 0.29f),
            (ContentEffect, _image1, 1.1f * one, 0.29f, one, 0.12f, 0.25f),
            (null, _arrow1, 1.1f * one, 0.29f, one, 0.13f, 0.29f),
            (ContentEffect, _image2, 1.1f * one, 0.29f, one, 0.13f, 0.25f),
            (null, _arrow2, 1.1f * _arrowScale, 0.29f, _arrowScale, 0.13f, 0.22f),
            (ContentEffect, _image3, 0.8f * one, 0.32f, 0.7f * one, 0.13f, 0.36f),
            (null, _info4.Node, 1.1f * one, 0.32f, one, 0.13f, 0.27f),
            (WordsEffect, _fullBtnText, 1.1f * one, 0.29f, one, 0.05f, 0),
        ];
        foreach (var (sound, part, peak, up, settle, down, pause) in steps)
        {
            if (sound is not null)
                Managers.Audio.PlayOneShot(sound);
            _ = new Sequence(part).Append(part.TweenScale(peak, up)).Append(part.TweenScale(settle, down));
            if (pause > 0)
                await Wait.Seconds(pause, Lifetime);
        }
        // Reached after pauses of 1.93 s in all; the last step has none, so the button takes taps
        // while its label is still growing.
        OnAnimationEnd();
    }
}
