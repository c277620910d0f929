public static class RocketPlan
{
    /// <summary>How many goods of each kind to shoot: a set of three from every kind in turn, and then round again.</summary>
    public static OrderedDictionary<string, int> For(IEnumerable<(string Id, int Count)> kinds, int sets)
    {
        var turns = kinds
            .SelectMany(kind =>
                Enumerable.Range(0, kind.Count / GameData.CLEARING_THRESHOLD).Select(round => (kind.Id, Round: round))
            )
            .OrderBy(turn => turn.Round)
            .Take(sets);

        var plan = new OrderedDictionary<string, int>();
        foreach (var (id, _) in turns)
            plan[id] = plan.GetValueOrDefault(id) + GameData.CLEARING_THRESHOLD;
        return plan;
    }
}
