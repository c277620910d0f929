namespace Kelpo.Dialog;

/// <summary>The framework's question for one to five stars.</summary>
public sealed class RatePanel : Component
{
    private const string PATH = "Rate/RatePanel";

    private Image _icon = null!;
    private StarBox _starBox = null!;

    public static RatePanel Show(Node parent) => Assets.Spawn(PATH, parent).Require<RatePanel>();

    protected override void OnCreated() => LoadIcon(ProjectConstants.ICON_REATE_PATH).Forget();

    protected override void OnStart()
    {
        _starBox.OnStarBoxChanged += OnStarsChosen;
        Node.Require<Button>("SafeArea/Bg/CloseBtn").Clicked += () => Managers.Analytics.LogEvent("Rate_close");
        Managers.Analytics.LogEvent("Rate_show");
    }

    [Template(PATH)]
    private static Node Layout(RatePanel self) =>
        Kit.FramedPanel(
            RateUsFlow.Entry("Rate-Title"),
            740,
            Kit.Sheet(height: 570),
            Ui.Picture("Image", ProjectConstants.ICON_SPRITE_PATH, 230).Top(156).Into(out self._icon),
            Kit.Body("Desc", RateUsFlow.Entry("Rate-Content")).Sized(530, 110).Top(406),
            StarBox.Layout("StarsBox").Bottom(100).Into(out self._starBox)
        );

    private async Task LoadIcon(string path)
    {
        if (path != "")
            _icon.Sprite = await AddressableUtils.AsyncLoadAs<Sprite>(Node, path);
    }

    private void OnStarsChosen(int index)
    {
        if (index == StarBox.FiveStars)
            RateUsFlow.SendToStore();
        else
            RateFeedbackPanel.Show(index, Node.Parent!).Forget();
        Panel.DestroyPanel(Node);
    }
}
