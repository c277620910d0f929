using Kelpo.Scripts;
using Vumo;

/// <summary>A settings page over the whole screen, with a back button and a list that scrolls.</summary>
public abstract class FullScreenPage : Component
{
    protected Node Content => Node.Require<ScrollView>("SafeArea/Scroll View").Content;

    /// <summary>The framework's pages stand on its plain <see cref="Panel"/>, which the back key leaves alone.</summary>
    private bool IsFrameworkPanel => Node.Get<Panel>() is not null;

    public void Close()
    {
        if (IsFrameworkPanel)
            Panel.DestroyPanel(Node);
        else
            Vumo_Panel.DestroyPanel(Node);
    }

    protected override void OnEnabled()
    {
        if (!IsFrameworkPanel)
            AndroidBackButtonManager.Instance.RegisterListener(OnAndroidBackButtonPressed);
    }

    protected override void OnStart() => Node.Require<Button>("SafeArea/BackButton").Clicked += Close;

    protected override void OnDisabled() =>
        AndroidBackButtonManager.Instance.RemoveListener(OnAndroidBackButtonPressed);

    private bool OnAndroidBackButtonPressed()
    {
        Close();
        return true;
    }
}
