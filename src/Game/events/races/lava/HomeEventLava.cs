using static Vumo.HomeEventBase.SideDirection;

/// <summary>
/// The lava race's widget on the home strip. It is not running yet: the widget has no template, so the
/// home screen never shows it, and the gallery's sample strip gives it a stand-in look.
/// </summary>
[StripWidget(5, Left, 3)]
public sealed class HomeEventLava : IHomeEventBase
{
    public override bool IsEnable() => false;
}
