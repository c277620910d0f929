using Kelpo.Scripts;
using Vumo;

/// <summary>
/// Takes the back key for a screen that is no <see cref="DialogContent"/>, so that it cannot close a dialog hidden
/// underneath. On a button, the key also presses that button; Enter presses the main button of the screen.
/// </summary>
public sealed class BackKey : Component
{
    private Node Screen => Node.GetInParents<Vumo_Panel>()?.Node ?? Node.GetInParents<Panel>()?.Node ?? Node;

    protected override void OnEnabled() =>
        AndroidBackButtonManager.Instance.RegisterListener(OnPressed, () => MainButton.Press(Screen));

    protected override void OnDisabled() => AndroidBackButtonManager.Instance.RemoveListener(OnPressed);

    private bool OnPressed()
    {
        if (Node.Get<Button>() is { IsUsable: true } button)
            button.Clicked?.Invoke();
        return true;
    }
}
