/// <summary>The registry of the events that take part in a level: every class that declares a <see cref="LevelEventAttribute"/>.</summary>
public static class LevelEvents
{
    /// <summary>In their order, the one in which a win pays them.</summary>
    public static IReadOnlyList<LevelEvent> All =>
        field ??= [
            .. Assets
                .Declared<LevelEventAttribute>()
                .OrderBy(found => found.Declaration.Order)
                .Select(found => Make(found.Class, found.Declaration)),
        ];

    /// <summary>The events that put goods into levels, in the order in which their goods are made.</summary>
    public static IEnumerable<LevelEvent> WithGoods => All.Where(e => e.HasGoods).OrderBy(e => e.GoodsPlace);

    public static T Get<T>()
        where T : LevelEvent => All.OfType<T>().Single();

    private static LevelEvent Make(Type type, LevelEventAttribute declared)
    {
        var made = (LevelEvent)Activator.CreateInstance(type)!;
        (made.Order, made.GoodsPlace, made.CounterPlace) = (declared.Order, declared.Goods, declared.Counter);
        return made;
    }
}
