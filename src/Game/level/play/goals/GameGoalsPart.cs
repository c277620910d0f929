// PENDING: owner replaces this
public sealed partial class GameGoalsPart : Component
{
    public void InitGoals(OrderedDictionary<string, int> goals) { }

    public void SetGoals(OrderedDictionary<string, int> goals) { }

    public async Task PlayCellShowAnimation(Action callback)
    {
        await Wait.Seconds(0.8f, Lifetime);
        callback();
    }
}
