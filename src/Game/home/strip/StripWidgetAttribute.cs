using static Vumo.HomeEventBase;

/// <summary>
/// Declares a widget of the home strip and its slot, so that the home screen and the gallery find it. Subclasses take
/// their base's slot. A widget with neither a template nor a way to choose one is one that the home screen never shows,
/// such as that of a feature that is not running yet.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class StripWidgetAttribute(int priority, SideDirection side, int position) : ClassDeclarationAttribute
{
    public StripSlot Slot { get; } = new(priority, side, position);

    /// <summary>The template that the home screen is built with; the widget leaves when it is not enabled.</summary>
    public string? Template { get; set; }

    /// <summary>A static method of the class that gives the template for this visit, or null to stay away.</summary>
    public string? Choose { get; set; }
}
