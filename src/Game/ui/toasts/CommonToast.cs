namespace Vumo;

/// <summary>A dialog's reusable tip bubble. Fill it, wait a frame for its size, place it, then show it.</summary>
public sealed partial class CommonToast : Component
{
    public const int DefaultTextHeight = 110;

    private const int RewardCellSize = 118;

    /// <summary>The room for the arrow between the bubble and its target, as a share of the bubble's height.</summary>
    private const float ArrowGap = 0.06f;

    private readonly int _minWidth = 370;
    private readonly int _maxWidth = 550;
    private readonly List<Node> _rewardItems = [];
    private Text _text = null!;
    private Node _arrow = null!;
    private CanvasGroup _canvasGroup = null!;
    private GridLayout _grid = null!;

    public Node Rect => Node;

    public async Task SetText(string table, string key, int height = DefaultTextHeight)
    {
        ClearRewardItems();
        _text.Node.SetActive(true);
        _text.SetLocalizedString(table, key);
        _grid.CellSize = new(_minWidth, DefaultTextHeight);
        _grid.Padding = _grid.Padding with { Top = 0, Bottom = 0, Left = 10, Right = 10 };
        _grid.Columns = 1;

        await Wait.Frame(Lifetime);
        if (_text.LineCount >= 3)
            _grid.CellSize = new(_maxWidth, height);
    }

    public async Task SetRewards(IReadOnlyList<RewardItem> rewards)
    {
        ClearRewardItems();
        _text.Node.SetActive(false);
        _grid.CellSize = new(RewardCellSize);
        _grid.Padding = _grid.Padding with { Bottom = 0, Left = 17, Right = 17 };
        _grid.Columns = rewards.Count switch
        {
            < 6 => rewards.Count,
            6 => 3,
            _ => 4,
        };

        foreach (var preview in await Task.WhenAll(rewards.Select(reward => PreviewRewardItem.Show(reward, Node))))
        {
            preview.Node.SetScale(0.45f);
            _rewardItems.Add(preview.Node);
        }
    }

    public void ClearRewardItems()
    {
        _rewardItems.ForEach(item => item.Destroy());
        _rewardItems.Clear();
    }

    /// <summary>
    /// Stands above a point of the parent, with the arrow <paramref name="offset"/> from its side. Only the bubble is
    /// anchored to that side: its rewards keep their reading order.
    /// </summary>
    public void SetTopPos(Vector3 position, CommonToastDirection direction, float offset) =>
        Place(position, direction, offset, isAbove: true);

    public void SetBottomPos(Vector3 position, CommonToastDirection direction, float offset) =>
        Place(position, direction, offset, isAbove: false);

    protected override void OnCreated()
    {
        _text = Node.Require<Text>("Content");
        _arrow = Node["Arrow"];
        _grid = Node.Require<GridLayout>();
        _canvasGroup = Node.Require<CanvasGroup>();
        _canvasGroup.Alpha = 0;
    }

    private void Place(Vector3 position, CommonToastDirection direction, float offset, bool isAbove)
    {
        var (side, arrowX) = direction switch
        {
            CommonToastDirection.Left => (0f, offset),
            CommonToastDirection.Right => (1f, -offset),
            _ => (0.5f, 0f),
        };
        var anchor = new Vector2(side, isAbove ? 0 : 1);
        Node.AnchorMin = Node.AnchorMax = _arrow.AnchorMin = _arrow.AnchorMax = anchor;
        Node.Pivot = new(side + (arrowX == 0 ? 0 : arrowX / Node.Size.X), isAbove ? -ArrowGap : 1 + ArrowGap);
        Node.LocalPosition = position;
        _arrow.AnchoredPosition = new(arrowX, isAbove ? -4 : 4);
        _arrow.LocalEuler = new(0, 0, isAbove ? 0 : 180);
    }
}
