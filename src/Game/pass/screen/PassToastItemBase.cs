using Vumo;

/// <summary>
/// A tappable thing of the pass screen that explains itself: it asks the screen for a tip bubble with a text of the
/// pass's table, or with the rewards it holds, above or below itself.
/// </summary>
public abstract class PassToastItemBase : Component
{
    public event Action<PassToastItemBase, string, List<RewardItem>?>? ShowToastHandle;

    public Node ToastTop { get; private set; } = null!;

    public Node ToastBottom { get; private set; } = null!;

    public PassToastItemType ToastItemType { get; set; }

    /// <summary>A free reward stands in the left column and a golden one in the right, so each opens inwards.</summary>
    public CommonToastDirection ToastDirection =>
        ToastItemType switch
        {
            PassToastItemType.FreeItem => CommonToastDirection.Left,
            PassToastItemType.GoldenItem => CommonToastDirection.Right,
            _ => CommonToastDirection.Center,
        };

    protected Button _button = null!;

    protected static BasePassManager Pass => Managers.Pass;

    protected override void OnCreated()
    {
        ToastTop = Node["ToastTop"];
        ToastBottom = Node["ToastBottom"];
        _button = Node.Require<Button>();
    }

    protected void RaiseToast(string key, List<RewardItem>? rewards = null) =>
        ShowToastHandle?.Invoke(this, key, rewards);

    /// <summary>The two anchors a bubble points at, above and below an item of that height.</summary>
    public static Node[] Anchors(float height) =>
        [Ui.Group("ToastTop").AtY(height / 2), Ui.Group("ToastBottom").AtY(-height / 2)];
}
