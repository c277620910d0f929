using static Vumo.HomeEventBase.SideDirection;

/// <summary>
/// The season pass's widget on the home strip. It is not running yet: the widget has no template, so the
/// home screen never shows it, and the gallery's sample strip gives it a stand-in look.
/// </summary>
[StripWidget(1, Right, 0)]
public sealed class HomeEventPass : IHomeEventBase
{
    public override bool IsEnable() => false;
}
