using Kelpo.UI;
using Vumo;

namespace Quillmoor.SpecialCollectible;

/// <summary>
/// The ladder of the current cycle, the grand prize at the top, with the climb so far and the time left. Opened for the
/// first time from the introduction, it glides once from the top down to the first steps.
/// </summary>
public sealed partial class SpecialDetailDialogContent : DialogContent, ITableViewDataSource
{
    public const string PATH = "SpecialCollect/SpecialDetailDialogContent";
    public const string CELL_ID = "special_detail_cell";
    private const float RowHeight = 164;

    private TableView _tableView = null!;
    private CountdownHelper _timer = null!;
    private Text _timerText = null!;
    private Node _blockMask = null!;
    private Text _prizeCoinText = null!;
    private ProgressBar _progress = null!;
    private Image _goods = null!;
    private GameRewardItem _rewardItem = null!;

    private static SpecialCollectibleManager Manager => Managers.SpecialCol;

    private static List<SpecialCollectible> Steps => Manager.Config.SpecialCol;

    /// <summary>Ends once the dialog is shown, not when it closes.</summary>
    public static async Task<SpecialDetailDialogContent> ShowWithDialog(Node parent)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<SpecialDetailDialogContent>(PATH, parent);
        await Dialog.ShowWithContent(parent, content);
        return content;
    }

    public int GetNumOfSections(TableView tableView) => 1;

    public int GetNumOfCellsInSection(TableView tableView, int section) => Steps.Count;

    public float GetHeightOfCell(TableView tableView, int section, int row) => RowHeight;

    public TableViewCell GetTableViewCell(TableView tableView, int section, int row)
    {
        var cell = (SpecialDetailCell?)tableView.DequeueCell(CELL_ID) ?? NewCell(tableView);
        var index = Steps.Count - 1 - row;
        cell.Init(index, Steps.Count, Steps[index].Reward, Manager.Completed >= index, Manager.Completed + 1 == index);
        return cell;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _blockMask.SetActive(false);
        _timerText = _timer.Node.Require<Text>("Text");
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitProgress();
        _tableView.DataSource = this;
        _tableView.ReloadData();
        if (Manager.ShouldShowTutorial())
        {
            Manager.EndTutorial();
            ScrollTableView().Forget();
        }
        else
            ShowStepAhead();
    }

    /// <summary>Opens on the step being collected for, whole and in the middle where the list lets it.</summary>
    private void ShowStepAhead()
    {
        var step = Math.Clamp(Manager.Completed, 0, Steps.Count - 1);
        _tableView.JumpToCell(0, Steps.Count - 1 - step);
        var (content, view) = (_tableView.ScrollRect.Content, _tableView.ScrollRect.Viewport.Size.Y);
        var y = Math.Clamp(content.AnchoredPosition.Y, 0, Math.Max(0, content.Size.Y - view));
        content.AnchoredPosition = content.AnchoredPosition with { Y = y };
    }

    private void InitProgress()
    {
        var step = Manager.GetCurrSpecialCol();
        _progress.SetPercent(Manager.LastCount, step?.Goal ?? 0);
        _goods.SetSpriteAsync(Manager.GetCurrSpecialIconPath()).Forget();
        if (step is not null)
        {
            _rewardItem.Init(step.Reward);
            _ = _rewardItem.FadeIn(0);
        }
        _timer.OnTimerTick += seconds => _timerText.Value = TimeFormatter.FormatTimeLeft(seconds);
        _timer.OnTimerStoped += ChangeFinishedUI;
        _timer.CountdownUntil(Manager.GetEndTime());
        _prizeCoinText.Value = $"{Manager.GetMaxCoinCount()}";
    }

    private void ChangeFinishedUI()
    {
        _timer.OnTimerStoped -= ChangeFinishedUI;
        _timer.StopTimer();
        _timerText.SetLocalizedString("Time-Finished");
        Dismiss(RESULT_CLOSE);
    }

    /// <summary>From the grand prize at the top down to the first steps, while taps wait.</summary>
    private async Task ScrollTableView()
    {
        // The close button sits above the mask, and the tour counts as seen already: the player sees it whole.
        _blockMask.SetActive(true);
        _closeBtn?.Interactable = false;
        var scroll = _tableView.ScrollRect;
        var content = scroll.Content;
        scroll.StopMovement();
        content.AnchoredPosition = content.AnchoredPosition with { Y = 0 };
        var (height, view) = (content.Size.Y, scroll.Viewport.Size.Y);
        await new Sequence(Node)
            .Wait(0.5f)
            .Append(content.TweenAnchoredY(0.75f * height, 1).Eased(Ease.InQuad))
            .Append(content.TweenAnchoredY(height - view, 3.8f).Eased(Ease.OutCubic));
        _blockMask.SetActive(false);
        _closeBtn?.Interactable = true;
    }

    private SpecialDetailCell NewCell(TableView tableView)
    {
        var cell = tableView
            .ScrollRect.Content.AddChild(Assets.Build(SpecialDetailCell.PATH))
            .Require<SpecialDetailCell>();
        cell.TypeIdentifier = CELL_ID;
        return cell;
    }
}
