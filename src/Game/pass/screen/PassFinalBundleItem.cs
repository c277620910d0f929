/// <summary>The coin chest at the foot of the list, which each stage past the table fills for the VIP track.</summary>
public sealed class PassFinalBundleItem : PassToastItemBase
{
    public Node CoinEndTf { get; private set; } = null!;

    private Node _rewardTf = null!;
    private ProgressBar _progressBar = null!;
    private Node _lockSkeleton = null!;
    private Text _descText = null!;
    private Particles _sparkEffect = null!;
    private Particles _fullEffect = null!;
    private Rig _rewardAnimation = null!;
    /// <summary>
    /// Starts from the last recorded amount and grows by FinalStageCoin with each Charging; it is
    /// not read from Pass again unless Init runs.
    /// </summary>
    private int _coinCount;

    public int CoinCount => _coinCount;

    /// <summary>
    /// Reads the padlock on show rather than Pass.IsVip(), so it turns false as soon as DisableLock
    /// hides it.
    /// </summary>
    public bool IsLocked => _lockSkeleton.IsActive;

    public void Init()
    {
        _coinCount = Pass.GetLastFinalBundleCoin();
        _lockSkeleton.SetActive(!Pass.IsVip());
        string key;
        if (Pass.IsFinalRewardUnlocked())
        {
            _progressBar.Node.SetActive(true);
            _progressBar.SetPercent(_coinCount, Pass.FinalTotalCoinCount);
            key = Pass.IsVip() ? "PassFinalBundle-VipUnlockDesc" : "PassFinalBundle-NormalUnlockDesc";
        }
        else
        {
            _progressBar.Node.SetActive(false);
            // Moves the text up into the place of the hidden bar. The shift adds to the present
            // position, so every further Init in this state would raise it by another 44.
            _descText.Node.LocalPosition += new Vector3(0, 44, 0);
            key = Pass.IsVip() ? "PassFinalBundle-VipLockDesc" : "PassFinalBundle-NormalLockDesc";
        }
        _descText.SetLocalizedString(PassSeason.TABLE, key);
    }

    public void DisableLock() => _lockSkeleton.SetActive(false);

    public void PlayUnlockAnimation()
    {
        PassScreenSounds.Play(PassScreenSounds.BundleShow);
        _sparkEffect.Restart();
    }

    public void Charging()
    {
        _rewardAnimation.Play("Box");
        _sparkEffect.Restart();
        _coinCount += Pass.FinalStageCoin;
        // Init hides the bar while the final reward is locked, so the first charge has to bring it
        // back.
        _progressBar.Node.SetActive(true);
        _progressBar
            .IncreaseTo(_coinCount, 0.4f)
            .Then(() =>
            {
                // Checked when the bar arrives, not when the charge starts. With 400 coins, a
                // stage worth 100 and a total of 500, the count reaches 500 and the full effect
                // plays; from 300 it stops at 400 and nothing more happens.
                if (_coinCount < Pass.FinalTotalCoinCount)
                    return;
                _fullEffect.Restart();
                PassScreenSounds.Play(PassScreenSounds.BundleFull);
            });
    }

    public void OnClicked() => RaiseToast("PassFinalBundle-ClickToast");

    protected override void OnCreated()
    {
        base.OnCreated();
        // The dialog goes by this type to place the toast above the chest and to give its text a
        // height of 150.
        ToastItemType = PassToastItemType.FinalBundleItem;
        CoinEndTf = Node["CoinEndTf"];
        _rewardTf = Node["Rewards"];
        _progressBar = Node.Require<ProgressBar>("Progress");
        _lockSkeleton = Node["Lock"];
        _descText = Node.Require<Text>("Desc");
        _sparkEffect = Node.Require<Particles>("PassSpecialSparks");
        _fullEffect = Node.Require<Particles>("PassFinalBundle");
        _rewardAnimation = _rewardTf.Require<Rig>();
    }

    protected override void OnStart()
    {
        _button.Clicked += OnClicked;
        Init();
    }
}
