using static Vumo.HomeEventBase.SideDirection;

/// <summary>
/// The unicorn race's widget on the home strip. It is not running yet: the widget has no template, so the
/// home screen never shows it, and the gallery's sample strip gives it a stand-in look.
/// </summary>
[StripWidget(3, Left, 2)]
public sealed class HomeEventUnicorn : IHomeEventBase
{
    public override bool IsEnable() => false;
}
