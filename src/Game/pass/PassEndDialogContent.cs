/*
 * Closes a season with a card that names its month and a short chime. The caller hands over the
 * season's start, the inherited Show turns it into the month's name, and the sound follows half a
 * second later.
 */
using Vumo;

/// <summary>Says farewell to the season that has ended, before what it left is handed over.</summary>
public sealed partial class PassEndDialogContent : PassCardContent
{
    public const string PATH = "Pass/Prefabs/PassEndDialogContent";
    private const string CloseSound = "Pass/Audio/pass_end.mp3";

    private long _seasonStart;

    protected override string DescKey => "PassEnd-Desc";

    protected override long Month => _seasonStart;

    /// <summary>
    /// Showing the card reads Month, so the callback has to store the start before that.
    /// </summary>
    public static Task<PassEndDialogContent> ShowWithDialog(Node parent, long seasonStart) =>
        Dialog.ShowContent<PassEndDialogContent>(parent, PATH, content => content._seasonStart = seasonStart);

    public override void Show()
    {
        base.Show();
        this.ScheduleTask(0.5f, () => Managers.Audio.PlayOneShot(Assets.Get<SoundClip>(CloseSound)));
    }

    /// <summary>
    /// Three bell notes 0.16 s apart fill 0.48 s, and the chord lands on the next beat.
    /// </summary>
    [Asset(CloseSound)]
    internal static SoundClip Farewell() =>
        Synth.Bell("G5 E5 C5", step: 0.16f, ring: 0.9f).Gain(0.7f)
        + Synth.Pluck("C4+E4+G4", ring: 0.6f).At(0.48f).Gain(0.6f)
        + Synth.Sparkle(0.5f, 6).At(0.5f).Gain(0.5f);
}
