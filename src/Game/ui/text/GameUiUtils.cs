/// <summary>Small operations on texts and animated art that several screens share.</summary>
public static class GameUiUtils
{
    public enum TextAnimState
    {
        Enlarge,
        Shrink,
        Finish,
    }

    /// <summary>
    /// Reveals a text letter by letter: one joins every <paramref name="speedFrame"/> + 1 frames, swells by
    /// <paramref name="speed"/> units a frame on every side up to <paramref name="bigOffset"/>, and settles.
    /// </summary>
    public static async Task PlayTextEnlargeAnim(
        Text text,
        CancellationToken token,
        float beginOffset,
        float bigOffset,
        int speedFrame,
        float speed
    )
    {
        var sizes = Enumerable.Range(0, text.CharacterCount).Select(text.CharacterSize).ToArray();
        var offsets = Enumerable.Repeat(beginOffset, sizes.Length).ToArray();
        // Zero-filled, so each letter begins as Enlarge; that must stay the first member of the
        // enum.
        var states = new TextAnimState[sizes.Length];
        var count = Math.Min(1, sizes.Length);
        try
        {
            Pose(text, sizes, offsets, count: 0);
            // An empty text has no states, so the loop ends before its first frame.
            for (var frame = 1; states.AsSpan().ContainsAnyExcept(TextAnimState.Finish); frame++)
            {
                await Wait.Frame(token);
                // The sizes were measured per index at the start, so a text of another length ends
                // the animation; the finally block still clears the poses.
                if (!text.IsAlive() || text.CharacterCount != sizes.Length)
                    return;
                UpdateStep(offsets, states, count, bigOffset, speed);
                // Counted after the step, so a new letter is first shown at beginOffset. With
                // speedFrame 2 the second letter joins in frame 3, the third in frame 6.
                if (frame % (speedFrame + 1) == 0 && count < sizes.Length)
                    count++;
                Pose(text, sizes, offsets, count);
            }
        }
        finally
        {
            text.ClearPoses();
        }
    }

    /// <summary>
    /// Moves the first count letters one frame on. From 0 with bigOffset 4 and speed 2 an offset
    /// runs 2, 4, 4 (turning to Shrink), 2, 0, 0 (Finish). The speed must be positive, or a growing
    /// letter never reaches its turn.
    /// </summary>
    public static void UpdateStep(float[] speedRate, TextAnimState[] states, int count, float bigOffset, float speed)
    {
        for (var i = 0; i < count; i++)
        {
            (states[i], speedRate[i]) = (states[i], speedRate[i]) switch
            {
                (TextAnimState.Enlarge, var offset) when offset < bigOffset => (TextAnimState.Enlarge, offset + speed),
                (TextAnimState.Enlarge, var offset) => (TextAnimState.Shrink, offset),
                (TextAnimState.Shrink, > 0 and var offset) => (TextAnimState.Shrink, offset - speed),
                (_, var offset) => (TextAnimState.Finish, offset),
            };
        }
    }

    public static float GetDurationOfSkeletonAnimation(Rig skeleton, string animName) => skeleton.LengthOf(animName);

    /// <summary>Shortens a long name for a race board and marks the cut with a full stop.</summary>
    public static string FormatUserName(int maxLength, string name)
    {
        if (name.Length <= maxLength)
            return name;
        // The cut must not leave half of a surrogate pair, so a pair across the limit is dropped
        // whole. "Anna Maria" at 5 becomes "Anna.": the space is trimmed and the full stop added
        // outside the limit.
        var splitsAPair = maxLength > 0 && char.IsHighSurrogate(name[maxLength - 1]);
        return name[..(splitsAPair ? maxLength - 1 : maxLength)].Trim() + ".";
    }

    private static void Pose(Text text, Vector2[] sizes, float[] offsets, int count)
    {
        for (var i = 0; i < sizes.Length; i++)
        {
            // The offset counts on both sides: 5 on a letter 20 wide gives 1 + 10 / 20 = 1.5. The
            // floor of one unit prevents a division by zero for characters without size.
            var scale = Vector2.One + (new Vector2(2 * offsets[i]) / Vector2.Max(sizes[i], Vector2.One));
            text.SetPose(i, i < count ? new CharacterPose(scale) : CharacterPose.Hidden);
        }
    }
}
