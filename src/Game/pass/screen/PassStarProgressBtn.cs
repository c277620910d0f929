/*
 * Shows the pass stage, its point bar and its effects, and explains the pass on a tap. OnCreated
 * resolves the child nodes by path, so it must run before Init or a mode change; OnStart then
 * hooks up the tap and the clip events and calls Init. Init picks normal, final or finished look
 * from the manager's "last" values. The look has no field of its own: IsFinalMode and IsFinished
 * read it back from which nodes are active. During the tour SetTutorialParent moves the button
 * under another node, and the tap that opens the info dialog puts it back and later runs the
 * tour's callback.
 */
using Vumo;

/// <summary>
/// The header's star button: the stage being worked towards and the points gathered for it; past the table the coins
/// each further stage adds to the chest, and finally a full bar. A tap explains the pass.
/// </summary>
public sealed partial class PassStarProgressBtn : Component
{
    public ProgressBar Bar { get; private set; } = null!;

    public Text StageText { get; private set; } = null!;

    public Particles SparkEffect { get; private set; } = null!;

    public Particles FrameEffect { get; private set; } = null!;

    public Node TrailEffect { get; private set; } = null!;

    public Node TutorialFingerTf { get; private set; } = null!;

    private Node _levelIcon = null!;
    private Node _coinIcon = null!;
    private Node _tutorialDesc = null!;
    private Node _percentTextGo = null!;
    private Node _finishedTextGo = null!;
    private Button _button = null!;
    private Rig _animation = null!;
    /// <summary>
    /// Holds None or InfoTur here; InfoTur means that the button sits under the tour's parent and
    /// has to be put back.
    /// </summary>
    private PassTutorialStage _tutorialStage;
    private Finger? _tutorialFinger;
    private Node? _originParent;
    private Action? _updateTutorialStage;

    private static BasePassManager Pass => Managers.Pass;

    /// <summary>
    /// Stays true in the finished look that Init sets up, because ChangeToFinishedUI leaves the
    /// icons as ChangeToFinalMode set them.
    /// </summary>
    public bool IsFinalMode => _coinIcon.IsActive;

    public bool IsFinished => _finishedTextGo.IsActive;

    public void Init()
    {
        // With no stage unlocked yet the manager's 0 becomes 1, so the label and the required
        // points are those of the first stage.
        var stage = Math.Max(1, Pass.GetLastUnlockStage());
        StageText.Value = $"{stage}";
        Bar.SetPercent(Pass.GetLastPoints(), Pass.GetRequirePoints(stage));
        // The number and the finished mark are reset first, because the normal and final modes
        // switch the icons alone; a second Init would otherwise keep an old finished mark.
        _percentTextGo.SetActive(true);
        _finishedTextGo.SetActive(false);
        if (Pass.IsFinalRewardUnlockedLastTime())
        {
            ChangeToFinalMode();
            if (Pass.IsFinalBundleFinishedLastTime())
                ChangeToFinishedUI();
        }
        else
            ChangeToNormalMode();
    }

    public void ChangeToNormalMode()
    {
        _levelIcon.SetActive(true);
        _coinIcon.SetActive(false);
    }

    public void ChangeToFinalMode()
    {
        _levelIcon.SetActive(false);
        _coinIcon.SetActive(true);
        _coinIcon.Require<Text>("Count").Value = $"{Pass.FinalStageCoin}";
    }

    /// <summary>
    /// Swaps the number for the finished mark and fills the bar, leaving the icon to the mode that
    /// was set before.
    /// </summary>
    public void ChangeToFinishedUI()
    {
        _percentTextGo.SetActive(false);
        _finishedTextGo.SetActive(true);
        Bar.SetPercent(1f);
    }

    public void PlayCollectAnim() => _animation.Play("ProgressBtn");

    public void PlaySpark()
    {
        // Clearing first removes particles left from an earlier burst, so quick repeats do not
        // pile up.
        SparkEffect.Clear();
        SparkEffect.Restart();
    }

    public void PlayProgressEffect()
    {
        FrameEffect.Clear();
        FrameEffect.Restart();
    }

    /// <summary>
    /// Launches eight coins 0.03 seconds apart, the first with sound. The task ends about 0.24
    /// seconds after the start, while coins are still in the air: the last one leaves at about 0.21
    /// and takes 0.5 more. A caller that needs them landed has to wait longer.
    /// </summary>
    public async Task PlayCollectCoinAnim(Node parent, Vector3 endPos)
    {
        for (var i = 0; i < 8; i++)
        {
            CoinFly(parent, endPos, i == 0);
            await Wait.Seconds(0.03f, Lifetime);
        }
    }

    /// <summary>One coin, on a path beside the others that keeps its offset from start to end.</summary>
    public void CoinFly(Node parent, Vector3 endPos, bool canPlayCoinAudio)
    {
        var coin = Node.AddChild(Assets.Build(FlyCoin.PATH));
        coin.SetScale(0.8f);
        var r = Rng.Decor.Range(-50, 50);
        // The coin is a child of this node at first, so the local position of the icon group, also
        // a child of this node, can be used as it is. Moving it to the other parent afterwards
        // keeps it in place on screen, and endPos is then read in that parent's space. With r = 20
        // the coin starts 20 right of the group and ends 20 right of endPos.
        var group = _coinIcon.Parent!.LocalPosition;
        coin.LocalPosition = new(group.X + r, group.Y, 0);
        coin.SetParent(parent, keepWorld: true);
        new Sequence(Node)
            .Append(coin.TweenLocalMove(new(endPos.X + r, endPos.Y, endPos.Z), 0.5f))
            .CallAt(
                0.4f,
                () =>
                {
                    if (canPlayCoinAudio)
                        PassScreenSounds.Play(PassScreenSounds.Coin);
                    // The coin vanishes at 0.4 of its 0.5 seconds, just short of the target, and
                    // is destroyed once the sequence is through.
                    coin.SetActive(false);
                }
            )
            .Call(coin.Destroy);
    }

    public void OnClicked() => ShowInfoDialog().Forget();

    public void SetTutorialParent(Node parent, Finger finger, Action callback)
    {
        _tutorialStage = PassTutorialStage.InfoTur;
        _tutorialFinger = finger;
        // The old parent has to be noted before the move, or the button would later be put back
        // under the tour's node.
        _originParent = Node.Parent;
        Node.SetParent(parent, keepWorld: true);
        _tutorialDesc.SetActive(true);
        _updateTutorialStage = callback;
    }

    public void RevertTutorialParent()
    {
        // Runs on every tap by way of ShowInfoDialog, so outside the tour it must do nothing;
        // _originParent is set by the time this check passes.
        if (_tutorialStage != PassTutorialStage.InfoTur)
            return;
        Node.SetParent(_originParent!, keepWorld: true);
        _tutorialDesc.SetActive(false);
        _tutorialFinger?.HideFinger();
        _tutorialStage = PassTutorialStage.None;
        _tutorialFinger = null;
    }

    protected override void OnCreated()
    {
        _button = Node.Require<Button>();
        _animation = Node.Require<Rig>();
        Bar = Node.Require<ProgressBar>("Progress");
        StageText = Node.Require<Text>("Icon/Level/Stage");
        SparkEffect = Node.Require<Particles>("Spark");
        FrameEffect = Node.Require<Particles>("Frame");
        TrailEffect = Node["Trail"];
        TutorialFingerTf = Node["TutorialFingerTf"];
        _levelIcon = Node["Icon/Level"];
        _coinIcon = Node["Icon/Coin"];
        _tutorialDesc = Node["TutorialDesc"];
        _percentTextGo = Node["Progress/Value"];
        _finishedTextGo = Node["Progress/Finished"];
        _tutorialDesc.SetActive(false);
        TrailEffect.SetActive(false);
        // The bar writes its number into the node that the finished look hides. The format prints
        // whole numbers, so 3 points of 10 read "3/10".
        Bar.Text = _percentTextGo;
        Bar.Style = ProgressBar.TextStyle.Number;
        Bar.SetFormatStr("{0:D}/{1:D}");
        Bar.EnsureObject();
    }

    protected override void OnStart()
    {
        _button.Clicked += OnClicked;
        // The clip itself times the effects: PlayCollectAnim starts it, and its "spark" and
        // "frame" events set off the matching particles. Renaming an event in the clip silences
        // its effect without an error.
        _animation.EventFired += clipEvent =>
        {
            if (clipEvent.Name == "spark")
                PlaySpark();
            else if (clipEvent.Name == "frame")
                PlayProgressEffect();
        };
        Init();
    }

    private async Task ShowInfoDialog()
    {
        // The button goes back to its own parent before the dialog loads. The callback waits until
        // the page is gone, so the tour does not move on underneath it.
        RevertTutorialParent();
        var page = await PassInfoDialog.Show(Utils.GetCurrentUiCanvas()!);
        await Wait.Until(() => !page.IsAlive(), Lifetime);
        _updateTutorialStage?.Invoke();
    }
}
