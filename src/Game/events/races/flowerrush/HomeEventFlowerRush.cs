using static Vumo.HomeEventBase.SideDirection;

/// <summary>
/// The flower rush's widget on the home strip. It is not running yet: the widget has no template, so the
/// home screen never shows it, and the gallery's sample strip gives it a stand-in look.
/// </summary>
[StripWidget(2, Left, 1)]
public sealed class HomeEventFlowerRush : IHomeEventBase
{
    public override bool IsEnable() => false;
}
