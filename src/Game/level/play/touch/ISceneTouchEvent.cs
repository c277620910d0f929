/// <summary>A component that hears of the first finger while it is on the play field and not on a widget.</summary>
public abstract class ISceneTouchEvent : Component
{
    protected Vector2 touchBeginPosition;

    public bool EnableTouch { get; set; } = true;

    public bool DisableTouchWhenShowPanel { get; set; } = true;

    protected abstract void OnTouchBegin(Touch touch);

    protected abstract void OnTouchMoved(Touch touch);

    protected abstract void OnTouchEnded(Touch touch);

    /// <summary>The finger went without being lifted here: the system took it, or a dialog came up under it.</summary>
    protected virtual void OnTouchCancelled() { }

    protected override void OnFrame()
    {
        var isPanelShowing = Panel.ShowingCount > 0 || Vumo.Vumo_Panel.ShowingCount > 0;
        if (!EnableTouch || (DisableTouchWhenShowPanel && isPanelShowing))
        {
            OnTouchCancelled();
            return;
        }
        if (InputWrapper.Input.touchCount == 0)
            return;

        var touch = InputWrapper.Input.GetTouch(0);
        if (IsPointerOverUi(touch.FingerId))
            return;

        switch (touch.Phase)
        {
            case TouchPhase.Began:
                touchBeginPosition = touch.Position;
                OnTouchBegin(touch);
                break;
            case TouchPhase.Moved:
                OnTouchMoved(touch);
                break;
            case TouchPhase.Ended:
                OnTouchEnded(touch);
                break;
            case TouchPhase.Cancelled:
                OnTouchCancelled();
                break;
        }
    }

    protected static bool IsPointerOverUi(int fingerId) => Pointers.IsOverUi(fingerId);
}
