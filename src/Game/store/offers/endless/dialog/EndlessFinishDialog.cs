/*
 * Claims a list of rewards before anything is drawn, then shows them as cells and waits for one
 * tap. Show puts the items and the callback on the dialog, and OnStart launches ShowRewards, which
 * loads the cells, fades in the page and the veil, and only then listens to the button. The tap
 * fades both out and passes the cells to the callback.
 */
using Vumo;

/// <summary>
/// Pays and shows the free rewards left from an ended round. Its owner flies them away and dismisses it; the dimming
/// comes and goes with the rewards, so that they fly over the screen that they land on.
/// </summary>
public sealed partial class EndlessFinishDialog : DialogContent
{
    public const string PATH = "Endless/Prefab/EndlessFinishDialog";

    private readonly List<RewardCell> _cells = [];
    private Node _rewardNode = null!;
    private Button _btn = null!;
    private List<RewardItem> _items = [];
    private Action<List<RewardCell>>? _onClaimEvent;

    /// <summary>
    /// Keeps the default mask's colour at zero alpha, so FadeVeil has only the alpha to move, up to
    /// DefaultMaskColor.A and back.
    /// </summary>
    public override Color Veil => Dialog.DefaultMaskColor.WithAlpha(0);

    private Dialog Host => Node.GetInParents<Dialog>()!;

    public static async Task<EndlessFinishDialog> Show(
        Node parent,
        List<RewardItem> items,
        Action<List<RewardCell>> claimCallback
    )
    {
        // Awaited before the dialog opens, so if the claim throws, no dialog appears.
        await Managers.Endless.ClaimRewardsData(items);
        return await Dialog.ShowContent<EndlessFinishDialog>(
            parent,
            PATH,
            dialog => (dialog._items, dialog._onClaimEvent) = (items, claimCallback)
        );
    }

    protected override void OnStart()
    {
        base.OnStart();
        Node.Parent?.Get<SafeArea>()?.SpreadOverScreen(Node["Scene"]);
        // An empty list starts nothing: the page stays transparent and the button gets no handler.
        if (_items.Count > 0)
            ShowRewards().Forget();
    }

    private async Task ShowRewards()
    {
        await Wait.Seconds(0.02f, Lifetime);
        var (scale, positions) = RewardLayoutHelper.GetRewardsLayoutPos(_items.Count, RewardLayoutType.RewardDialog);
        // Zip pairs each position with the item of the same index. The cells load side by side and
        // join _cells as each finishes, so that list need not be in item order.
        await Task.WhenAll(positions.Zip(_items, AddCell));

        _ = _canvasGroup!.TweenFade(1, 0.16f);
        _ = Host.FadeVeil(Dialog.DefaultMaskColor.A, 0.16f);
        // Each cell grows from 0 to 5% above its final scale, then settles, 0.3 seconds in all.
        foreach (var cell in _cells.Select(cell => cell.Node))
            _ = new Sequence(cell).Append(cell.TweenScale(scale * 1.05f, 0.17f)).Append(cell.TweenScale(scale, 0.13f));
        // Hooked up last, so a tap while the cells still load does nothing.
        _btn.Clicked += OnClickClaim;
    }

    private async Task AddCell(Vector2 position, RewardItem item)
    {
        var cell = await RewardCell.Show(item, _rewardNode, showBackLight: true);
        cell.Node.At(position.X, position.Y).Scaled(0);
        _cells.Add(cell);
    }

    private void OnClickClaim()
    {
        // Unhooked first, so a second tap during the fade cannot hand the cells over twice.
        _btn.Clicked -= OnClickClaim;
        _canvasGroup!.TweenFade(0, 0.1f);
        Host.FadeVeil(0, 0.1f);
        _onClaimEvent?.Invoke(_cells);
    }
}
