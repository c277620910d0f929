/// <summary>The team goal's own sounds: the info dialog's words and pictures popping in.</summary>
internal static class TeamGoalSounds
{
    public const string WordsEffect = "TeamGoal/Audio/words";
    public const string ContentEffect = "TeamGoal/Audio/content";

    [Asset(WordsEffect)]
    internal static SoundClip WordsPop() => Synth.Pop("D5 A5", step: 0.05f).Gain(0.6f);

    [Asset(ContentEffect)]
    internal static SoundClip PicturePops() => Synth.Pop("A5").Gain(0.5f) + Synth.Knock("E5").At(0.02f).Gain(0.3f);
}
