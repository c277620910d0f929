using static Vumo.HomeEventBase.SideDirection;

/// <summary>
/// The key hunter's widget on the home strip. It is not running yet: the widget has no template, so the
/// home screen never shows it, and the gallery's sample strip gives it a stand-in look.
/// </summary>
[StripWidget(6, Right, 2)]
public sealed class HomeEventKeyHunter : IHomeEventBase
{
    public override bool IsEnable() => false;
}
