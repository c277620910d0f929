/*
 * Asks for stars inside a dialog shell and acts on the choice itself, without handing it to a
 * caller as a result. OnCreated starts loading the icon, and OnStart subscribes to the star box
 * that Layout stored. Five stars lead to the store, fewer to RateFeedbackPanel, and either way
 * this panel closes.
 */
using Vumo;

namespace Kelpo.Dialog;

/// <summary>The framework's question for one to five stars.</summary>
public sealed class RatePanel : DialogContent
{
    private const string PATH = "Rate/RatePanel";
    private const string CONTENT_PATH = "Rate/RatePanelContent";

    private Image _icon = null!;
    private StarBox _starBox = null!;

    public override bool ShrinksToFit => false;

    /// <summary>
    /// Spawns the shell and returns the content found inside it, so the shell must already hold a
    /// RatePanel by then.
    /// </summary>
    public static RatePanel Show(Node parent) => Assets.Spawn(PATH, parent).GetInChildren<RatePanel>()!;

    /// <summary>
    /// Logs only a close by the button; choosing a star calls Dismiss directly.
    /// </summary>
    public override void OnClickCloseButton()
    {
        base.OnClickCloseButton();
        Managers.Analytics.LogEvent("Rate_close");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadIcon(ProjectConstants.ICON_REATE_PATH).Forget();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _starBox.OnStarBoxChanged += OnStarsChosen;
        Managers.Analytics.LogEvent("Rate_show");
    }

    [Template(PATH)]
    internal static Node Shell(DialogShell shell) => DialogShell.Around(shell, CONTENT_PATH);

    [Template(CONTENT_PATH)]
    internal static Node Layout(RatePanel self) =>
        Kit.Dialog(
            RateUsFlow.Entry("Rate-Title"),
            740,
            Kit.Sheet(height: 570),
            Ui.Picture("Image", ProjectConstants.ICON_SPRITE_PATH, 230).Top(156).Into(out self._icon),
            Kit.Body("Desc", RateUsFlow.Entry("Rate-Content")).Sized(530, 110).Top(406),
            StarBox.Layout("StarsBox").Bottom(100).Into(out self._starBox)
        );

    /// <summary>
    /// The picture from Layout stays until the load ends, or for good when the path is empty.
    /// </summary>
    private async Task LoadIcon(string path)
    {
        if (path != "")
            _icon.Sprite = await AddressableUtils.AsyncLoadAs<Sprite>(Node, path);
    }

    private void OnStarsChosen(int index)
    {
        // Three stars arrive as index 2, and the form opens with that index. It goes under
        // HostParent, not inside this panel, which is about to close.
        if (index == StarBox.FiveStars)
            RateUsFlow.SendToStore();
        else
            RateFeedbackPanel.Show(index, HostParent).Forget();
        Dismiss(RESULT_CLOSE);
    }
}
