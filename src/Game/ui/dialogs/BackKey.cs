using Kelpo.Scripts;

/// <summary>
/// Takes the back key for a screen that is no <see cref="Vumo.DialogContent"/>, so that it cannot close a dialog
/// hidden underneath. On a button, the key also presses that button.
/// </summary>
public sealed class BackKey : Component
{
    protected override void OnEnabled() => AndroidBackButtonManager.Instance.RegisterListener(OnPressed);

    protected override void OnDisabled() => AndroidBackButtonManager.Instance.RemoveListener(OnPressed);

    private bool OnPressed()
    {
        if (Node.Get<Button>() is { IsUsable: true } button)
            button.Clicked?.Invoke();
        return true;
    }
}
