namespace Vumo.Team;

/// <summary>
/// The frame of a team's yes-or-no question, to kick out a member or to leave: what it is about above the question,
/// then Cancel, the main answer, and the red one that acts.
/// </summary>
internal static class TeamQuestion
{
    private const float SheetMargin = 340;

    public static Node Layout(
        [StringKey(Table = StringTables.Vumo)] string title,
        float height,
        Node[] subject,
        [StringKey(Table = StringTables.Vumo)] string question,
        float questionHeight,
        Button cancel,
        Button act
    ) =>
        Kit.Dialog(
            new Loc(StringTables.Vumo, title),
            height,
            Kit.Sheet(
                height - SheetMargin,
                [
                    .. subject,
                    Kit.Body("Desc", new Loc(StringTables.Vumo, question), 34).Sized(530, questionHeight).Bottom(24),
                ]
            ),
            Answer(cancel, Hue.Blue).Main().At(-140, 0).Bottom(50).OnClick(cancel.OnClick),
            Answer(act, Hue.Red).At(140, 0).Bottom(50).OnClick(act.OnClick)
        );

    /// <summary>One answer: the button's name, the key of its label in the team's table, and what it does.</summary>
    public readonly record struct Button(
        string Name,
        [StringKey(Table = StringTables.Vumo)] string Label,
        Action OnClick
    );

    private static Node Answer(Button answer, Hue hue) =>
        Kit.Button(answer.Name, hue, new Loc(StringTables.Vumo, answer.Label), 260, 110);
}
