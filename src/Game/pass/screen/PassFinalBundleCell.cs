/*
 * Passes toast requests from the PassFinalBundleItem on its own node to the ShowToast delegate set
 * by the dialog, listening from OnStart until OnDestroyed and dropping requests while no delegate
 * is set.
 */
using Kelpo.UI;

/// <summary>The last row of the pass screen's list: the final coin chest.</summary>
public sealed partial class PassFinalBundleCell : TableViewCell
{
    /// <summary>
    /// Exceeds the 500 of the card, leaving 45 between rows.
    /// </summary>
    public static int Height => 545;

    public Action<PassToastItemBase, string, List<RewardItem>?>? ShowToast { get; set; }

    public PassFinalBundleItem FinalBundleItem { get; private set; } = null!;

    protected override void OnCreated() => FinalBundleItem = Node.Require<PassFinalBundleItem>();

    protected override void OnStart() => FinalBundleItem.ShowToastHandle += Relay;

    protected override void OnDestroyed() => FinalBundleItem.ShowToastHandle -= Relay;

    private void Relay(PassToastItemBase item, string key, List<RewardItem>? rewards) =>
        ShowToast?.Invoke(item, key, rewards);
}
