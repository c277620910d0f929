namespace Vumo;

/// <summary>A widget on the home strip: where it stands, and its part in the strip's four passes.</summary>
public partial class HomeEventBase : Component, IPressHandler
{
    protected Button _button = null!;

    public HomeEventBase() => Slot = StripWidgets.SlotOf(GetType()) ?? Slot;

    public event Action<HomeEventBase>? OnDestroyEvent;

    public enum SideDirection
    {
        Left,
        Right,
    }

    public SideDirection Direction { get; set; }

    /// <summary>The lowest enters, pops up and idles first.</summary>
    public int Priority { get; set; }

    /// <summary>The lowest stands at the top of its side.</summary>
    public int PositionIndex { get; set; }

    public bool IsLeftSide => Direction == SideDirection.Left;

    /// <summary>Its class's, unless a sample or a test puts it elsewhere.</summary>
    public StripSlot Slot
    {
        get => new(Priority, Direction, PositionIndex);
        set => (Priority, Direction, PositionIndex) = value;
    }

    public virtual Task PlayAddAnimation() => Task.CompletedTask;

    public virtual Task ShowPopupDialog() => Task.CompletedTask;

    /// <summary>
    /// What the pop-up due now is to the visit's share: an invitation to something that opened may wait for a later
    /// visit when others came first, a tour that earnings wait on comes and takes its place in the share, and
    /// results, rewards, offers and the end of a round come under their own rules alone.
    /// </summary>
    public virtual PopupDue DuePopup() => PopupDue.OwnRule;

    /// <summary>What a widget's pop-up due now is to the share of pop-ups that one home visit brings.</summary>
    public enum PopupDue
    {
        /// <summary>Nothing, or results, rewards and offers, which come under their own rules alone.</summary>
        OwnRule,

        /// <summary>A tour that earnings wait on: it never waits, and it takes a place in the share.</summary>
        Tour,

        /// <summary>An invitation to something that opened, which waits for a later visit once the share is full.</summary>
        Invitation,
    }

    /// <returns>Whether it played one, so that the next widget should wait a moment.</returns>
    public virtual bool PlayIdleAnimation() => false;

    public virtual void OnClick() { }

    public void SetUnlockLevel(int lv) => Node.GetInChildren<HomeEventLock>()?.SetUnlockLevel(lv);

    public HomeEventTimer? GetTimer() => Node.GetInChildren<HomeEventTimer>();

    public void SetExpireAt(long time) => GetTimer()?.SetExpireAt(time);

    protected override void OnCreated()
    {
        _button = Node.Require<Button>();
        _button.Clicked += OnClick;
    }

    protected override void OnDestroyed() => OnDestroyEvent?.Invoke(this);
}
