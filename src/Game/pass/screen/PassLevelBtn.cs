/// <summary>The stage number between a row's two rewards; a locked one explains itself.</summary>
public sealed class PassLevelBtn : PassToastItemBase
{
    public Sprite ClaimedBg { get; set; } = null!;

    public Sprite PassBg { get; set; } = null!;

    private Text _level = null!;
    private Image _bg = null!;
    private Sprite? _lockedBg;
    private int _stage;

    /// <summary>
    /// Read from the sprite on show, not from Pass, so it turns true as soon as ChangeToUnLockStyle
    /// runs.
    /// </summary>
    public bool ShowsUnlocked => _bg.Sprite == ClaimedBg;

    public void Init(int row)
    {
        _stage = row;
        // Row 0 offers the VIP track and has no stage number, so it returns before ShowNumber can
        // turn the text back on.
        if (row == 0)
        {
            _level.Node.SetActive(false);
            _bg.Sprite = PassBg;
            return;
        }
        ShowNumber();
        // This asks IsStageUnlockedLastTime, while OnClicked asks IsStageUnlocked. The disc can
        // therefore still look locked until ChangeToUnLockStyle is called.
        _bg.Sprite = Pass.IsStageUnlockedLastTime(row) ? ClaimedBg : _lockedBg;
    }

    public void ChangeToUnLockStyle()
    {
        ShowNumber();
        _bg.Sprite = ClaimedBg;
    }

    public void ChangeToLockStyle()
    {
        ShowNumber();
        _bg.Sprite = _lockedBg;
    }

    public void OnClicked()
    {
        if (!Pass.IsStageUnlocked(_stage))
            RaiseToast("PassLevelButton-LockToast");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ToastItemType = PassToastItemType.LevelItem;
        _level = Node.Require<Text>("Content/Vumo_Text");
        _bg = Node.Require<Image>();
        // The sprite from the layout serves as the locked look, so it has to be kept before Init
        // overwrites it.
        _lockedBg = _bg.Sprite;
    }

    protected override void OnStart() => _button.Clicked += OnClicked;

    private void ShowNumber()
    {
        _level.Node.SetActive(true);
        _level.Value = $"{_stage}";
    }
}
