using static Vumo.HomeEventBase.SideDirection;

/// <summary>
/// The team goal's widget on the home strip. It is not running yet: the widget has no template, so the
/// home screen never shows it, and the gallery's sample strip gives it a stand-in look.
/// </summary>
[StripWidget(7, Left, 4)]
public sealed class HomeEventTeamGoal : IHomeEventBase
{
    public override bool IsEnable() => false;
}
