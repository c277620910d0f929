using static Vumo.HomeEventBase.SideDirection;

/// <summary>
/// The power rush's widget on the home strip. It is not running yet: the widget has no template, so the
/// home screen never shows it, and the gallery's sample strip gives it a stand-in look.
/// </summary>
[StripWidget(4, Right, 1)]
public sealed class HomeEventPowerRush : IHomeEventBase
{
    public override bool IsEnable() => false;
}
