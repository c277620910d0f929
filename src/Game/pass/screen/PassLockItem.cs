/// <summary>The padlock on the line where the unlocked stages end; a tap wobbles it and explains the lock.</summary>
public sealed class PassLockItem : PassToastItemBase
{
    private Rig _skeleton = null!;

    public void OnClicked()
    {
        _skeleton.Play("lock");
        RaiseToast("PassLockLine-LockToast");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ToastItemType = PassToastItemType.LockItem;
        _skeleton = Node.Require<Rig>("Lock");
    }

    protected override void OnStart() => _button.Clicked += OnClicked;
}
