/// <summary>
/// The entrance of a rules page: each part waits at nothing, grows past its size and settles, on a beat of its own,
/// some of them with a sound.
/// </summary>
public static class PopIn
{
    public const float Grow = 0.27f;
    public const float Settle = 0.17f;

    /// <param name="parts">Each at its resting scale, which a mirrored part keeps mirrored.</param>
    /// <param name="beats">The delay of each part, and the sound it pops with.</param>
    public static Sequence Of(
        Node owner,
        IReadOnlyList<Node> parts,
        IReadOnlyList<(float Delay, string? Sound)> beats,
        SoundSource audio
    )
    {
        var entrance = new Sequence(owner);
        foreach (var (part, (delay, sound)) in parts.Zip(beats))
        {
            var rest = part.LocalScale;
            part.LocalScale = new Vector3(0, 0, rest.Z);
            entrance.Insert(
                delay,
                new Sequence(part)
                    .Append(part.TweenScale(rest with { X = rest.X * 1.1f, Y = rest.Y * 1.1f }, Grow))
                    .Append(part.TweenScale(rest, Settle))
            );
            if (sound is not null)
                entrance.CallAt(delay, () => audio.PlayOneShot(Assets.Get<SoundClip>(sound)));
        }
        return entrance;
    }

    /// <summary>
    /// A rules page's whole entrance: its parts pop in on their beats, and then the last one breathes and its button,
    /// which waits until the page has been told in full, can be pressed.
    /// </summary>
    public static Sequence Page(
        Node owner,
        IReadOnlyList<Node> parts,
        IReadOnlyList<(float Delay, string? Sound)> beats,
        SoundSource audio,
        Button continueButton
    )
    {
        continueButton.Enabled = false;
        return Of(owner, parts, beats, audio)
            .Then(() =>
            {
                parts[^1].GetOrAddComponent<BreathAnim>().Play(1, 3);
                continueButton.Enabled = true;
            });
    }
}
