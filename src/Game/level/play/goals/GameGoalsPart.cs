/// <summary>The row of cards that show what is still to be found. It only displays the level's counts.</summary>
public sealed class GameGoalsPart : Component
{
    private const float CellPitch = 120;
    private const float FirstCellX = -300;

    private GameGoalCell[] _goalCells = [];

    public IReadOnlyList<GameGoalCell> GoalCells => _goalCells;

    /// <summary>
    /// This query and the next run anew at each enumeration, so they follow the cards' current
    /// state and not that of an earlier call.
    /// </summary>
    private IEnumerable<GameGoalCell> ShownCells => GoalCells.Where(cell => cell.Node.IsActive);

    private IEnumerable<GameGoalCell> OpenCells => ShownCells.Where(cell => cell.Count > 0);

    /// <summary>
    /// Makes a card for each kind a level can have; InitGoals later switches off those that the
    /// level does not need.
    /// </summary>
    public static Node Layout() =>
        Ui.Group("GameGoalsPart")
            .Holding(
                Enumerable
                    .Range(0, PuzzleValidator.MaxGoalKinds)
                    .Select(i => GameGoalCell.Layout($"Goal{i}").AtX(SlotX(i)))
            )
            .Sized(720, GameGoalCell.Height)
            .Top(GameHud.Height)
            .NoTouch()
            .With<GameGoalsPart>();

    public void InitGoals(OrderedDictionary<string, int> goals)
    {
        foreach (var (i, cell) in GoalCells.Index())
            cell.Node.SetActive(i < goals.Count);
        // Zip pairs cards and goals in order and stops at the shorter, so the switched-off cards
        // keep their old content.
        foreach (var (cell, (id, count)) in GoalCells.Zip(goals))
            cell.InitGoods(id, count);
    }

    /// <summary>
    /// The cards start 0.1 s apart, and the callback waits for the last one to finish. With three
    /// cards and a clip of 0.4 s it comes after about 0.7 s.
    /// </summary>
    public async Task PlayCellShowAnimation(Action callback)
    {
        foreach (var cell in ShownCells)
        {
            cell.PlayShowAnimation();
            await Wait.Seconds(0.1f, Lifetime);
        }
        await Wait.Seconds(GoalCells[^1].GetShowAnimDuration(), Lifetime);
        callback();
    }

    public void SetGoals(OrderedDictionary<string, int> goals)
    {
        var hasCompleted = false;
        // A card whose count has reached zero is no longer open, so later calls pass over it and
        // its farewell plays once.
        foreach (var cell in OpenCells)
        {
            if (!goals.TryGetValue(cell.Id, out var count))
                continue;
            cell.SetCount(count);
            if (count > 0)
                continue;
            PlayCompleteParticle(cell).Forget();
            hasCompleted = true;
        }
        // Waits until the finished cards are gone before the others close the gap. Several that
        // finish in one call share a single move.
        if (hasCompleted)
            this.ScheduleTask(GameGoalCell.DoneDuration, () => RelayoutGoals().Forget());
    }

    /// <summary>
    /// Cards are taken in the order found under the node, which InitGoals relies on to fill the
    /// row.
    /// </summary>
    protected override void OnCreated() => _goalCells = [.. Node.GetAllInChildren<GameGoalCell>()];

    /// <summary>
    /// The first card is at -300, the second at -180 and the sixth at 300.
    /// </summary>
    private static float SlotX(int index) => FirstCellX + index * CellPitch;

    private async Task PlayCompleteParticle(GameGoalCell cell)
    {
        Managers.Vibration.PlayLight();
        var sparks = await AddressableUtils.AsyncLoadAsSceneObject(LevelParticles.TargetSparks, Node);
        sparks.SendToBack();
        sparks.AnchoredPosition = cell.Node.AnchoredPosition;
    }

    private async Task RelayoutGoals()
    {
        // The open cards are looked up again at each step because one may finish during the wait.
        // If the second of three is done, the third moves from -60 to -180; the loop ends when no
        // open card has index i.
        for (var i = 0; OpenCells.ElementAtOrDefault(i) is { } cell; i++)
        {
            cell.Node.KillTweens();
            _ = cell.Node.TweenAnchoredX(SlotX(i), 0.12f);
            await Wait.Seconds(0.06f, Lifetime);
        }
    }
}
