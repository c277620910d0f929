using Vumo;

/// <summary>A strip widget whose pop-up a test supplies.</summary>
internal sealed class ProbeWidget(Func<Task>? popup) : HomeEventBase
{
    /// <summary>What its pop-up is to the visit's share while it is due; once shown, nothing is due.</summary>
    public PopupDue Due { get; set; } = PopupDue.OwnRule;

    public int Idles { get; private set; }

    public static ProbeWidget On(Node strip, StripSlot slot, Func<Task>? popup = null)
    {
        var widget = new ProbeWidget(popup) { Slot = slot };
        var node = Kit.HomeWidget(widget, Hue.Blue, Ui.Group("Skeleton"), Kit.WidgetTimer(), Kit.WidgetLock());
        node.Add(widget);
        strip.AddChild(node);
        return widget;
    }

    public override Task ShowPopupDialog()
    {
        Due = PopupDue.OwnRule;
        return popup?.Invoke() ?? Task.CompletedTask;
    }

    public override PopupDue DuePopup() => Due;

    public override bool PlayIdleAnimation() => ++Idles > 0;
}
