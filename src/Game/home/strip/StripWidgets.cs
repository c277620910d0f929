using System.Reflection;

/// <summary>The registry of the home strip: every widget that declares a <see cref="StripWidgetAttribute"/>.</summary>
public static class StripWidgets
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>In the order of their priority.</summary>
    public static IReadOnlyList<StripEntry> All =>
        field ??= [
            .. AssetTable
                .Declared<StripWidgetAttribute>(typeof(StripWidgets).Assembly)
                .Select(found => Entry(found.Class, found.Declaration))
                .OrderBy(entry => entry.Slot.Priority),
        ];

    /// <summary>The slot of a widget's class or of the nearest base that declares one.</summary>
    public static StripSlot? SlotOf(Type widget) =>
        widget.GetCustomAttribute<StripWidgetAttribute>(inherit: true)?.Slot;

    private static StripEntry Entry(Type widget, StripWidgetAttribute declared)
    {
        var choose = declared.Choose is { } name
            ? widget.GetMethod(name, AnyStatic, [])
                ?? throw new InvalidOperationException($"{widget.Name} has no static {name}() to choose its template.")
            : null;
        return new StripEntry(
            widget,
            declared.Slot,
            declared.Template,
            choose is null ? null : () => (string?)choose.Invoke(null, null)
        );
    }
}
