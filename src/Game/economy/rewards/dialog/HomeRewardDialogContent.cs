/*
 * Takes a set of rewards from crediting to dismissal. Begin stores the earn way and, when given
 * items, runs CreateRewardItems and then PlayRewardShowAnimation. A caller that passes null makes
 * those calls itself, in the same order, because the second one animates the views that the first
 * one gathered. A tap, or auto claim at the end of the show, leads to OnClickNextButton, which
 * starts ReceiveReward.
 */
using Vumo;

/// <summary>Shows rewards, waits for a tap and sends each to where the player will find it.</summary>
public sealed partial class HomeRewardDialogContent : DialogContent
{
    public const string PATH = "Home/Prefabs/HomeRewardDialogContent";

    /// <summary>
    /// A title of 10 characters still goes through PlayTextEnlargeAnim; one of 11 goes to PopTitle.
    /// </summary>
    private const int LongestSpelledTitle = 10;
    private const float FadeTime = 0.2f;

    private static readonly List<AssetHandle> _handles = [];

    /// <summary>
    /// Keeps the order of the rewards, which decides both the place each view takes and the order
    /// in which they leave.
    /// </summary>
    private readonly List<GameRewardItem> _gameRewardItems = [];
    private Node _aura = null!;
    private Particles _confetti = null!;
    private Node _banner = null!;
    private Text _contentTitle = null!;
    private Text _descText = null!;
    private Button _nextBtn = null!;
    private BreathAnim _nextBreath = null!;
    /// <summary>
    /// Read once, about 0.95 s into PlayRewardShowAnimation, so setting it after that has no
    /// effect.
    /// </summary>
    private bool _autoClaim;
    private string _earnWay = "";

    public event Action? OnClaimBtnClicked;

    public bool ClickedClaim { get; private set; }

    /// <param name="items">Null when the caller creates and shows the rewards itself, around an animation of its own.</param>
    /// <param name="isClaimRewardData">Whether to credit the rewards, which happens before they are shown.</param>
    public static async Task<HomeRewardDialogContent> Show(
        Node parent,
        IReadOnlyList<RewardItem>? items,
        string earnWay,
        bool isClaimRewardData = true
    )
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<HomeRewardDialogContent>(PATH, parent);
        content.Begin(items, earnWay, isClaimRewardData);
        return content;
    }

    /// <summary>Keeps every reward icon loaded for the rest of the run.</summary>
    public static Task PreloadResources() =>
        _handles.Hold<Sprite>(RewardType.GetAllRewardTypes().Select(type => type.GetIconPath()));

    public void SetTitle(string table, string key) => _contentTitle.SetLocalizedString(table, key);

    public void SetDescription(string table, string key)
    {
        _descText.Node.SetActive(true);
        _descText.SetLocalizedString(table, key);
    }

    /// <summary>Takes in what the rewards come out of, such as a chest, without moving it on the screen.</summary>
    public void PutBehindRewards(Node source)
    {
        source.SetParent(Node, keepWorld: true);
        // SetParent puts the source last among the children; this moves it down to just above the
        // aura, below the reward views.
        source.SiblingIndex = _aura.SiblingIndex + 1;
    }

    public void SetAutoClaim() => _autoClaim = true;

    public void SetEarnWay(string way) => _earnWay = way;

    public async Task CreateAndClaimRewards(
        IReadOnlyList<RewardItem> items,
        CancellationToken token,
        bool isClaimRewardData
    )
    {
        await CreateRewardItems(items, token, isClaimRewardData);
        await PlayRewardShowAnimation(token);
    }

    public async Task CreateRewardItems(
        IReadOnlyList<RewardItem> items,
        CancellationToken token,
        bool isClaimRewardData
    )
    {
        // Copied so that crediting and the views work from the same set, even if the caller
        // changes its list during the awaits.
        RewardItem[] rewards = [.. items];
        // Uses the current _earnWay, so SetEarnWay has to come earlier. Crediting runs before the
        // first await, so closing the dialog while views load doesn't cost the player the rewards.
        if (isClaimRewardData)
            rewards.ClaimAheadOfCounter(_earnWay);
        foreach (var reward in rewards)
        {
            var view = await GameRewardItem.Show(reward, Node);
            // Stays hidden while the other views load, so that all of them can appear together.
            view.Node.SetActive(false);
            _gameRewardItems.Add(view);
        }
    }

    public async Task PlayRewardShowAnimation(CancellationToken token)
    {
        _ = _banner.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        _ = _aura.TweenScale(1, 0.4f).Eased(Ease.OutCubic);
        _confetti.Play();

        var count = _gameRewardItems.Count;
        // Pairs the first view with the first place and so on; with three views each gets a scale
        // of 0.92.
        foreach (var (view, position) in _gameRewardItems.Zip(GetRewardArrayPos(count)))
            _ = view.PlayAppearAnimation(position, GetRewardScale(count));
        await Wait.Frame(token);
        Managers.Audio.PlayAwardAudio();
        Managers.Vibration.PlayLight();
        await Wait.Seconds(0.4f, token);
        _ = _contentTitle.Node.TweenFade(1, FadeTime);
        await Wait.Seconds(0.55f, token);
        if (_autoClaim)
        {
            OnClickNextButton();
            return;
        }

        // The reward views joined the parent after the button, so it has to be raised above them
        // to receive taps anywhere.
        _nextBtn.Node.BringToFront();
        await _nextBtn.Node.TweenFade(1, FadeTime).AsyncWaitForCompletion(token);
        _nextBtn.Interactable = true;
        _nextBreath.Play(delay: 1, interval: 3);
    }

    public void OnClickNextButton()
    {
        // Both a tap and auto claim end up here, and the method is public; the flag lets only the
        // first call send the rewards off.
        if (ClickedClaim)
            return;
        (ClickedClaim, _nextBtn.Enabled) = (true, false);
        // Runs up to its first wait before returning, so the first reward is already on its way
        // when the event is raised.
        ReceiveReward(Lifetime).Forget();
        OnClaimBtnClicked?.Invoke();
    }

    internal void Begin(IReadOnlyList<RewardItem>? items, string earnWay, bool isClaimRewardData)
    {
        SetEarnWay(earnWay);
        if (items is not null)
            CreateAndClaimRewards(items, Lifetime, isClaimRewardData).Forget();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _title = _contentTitle.Node.Require<Vumo_Text>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _nextBtn.Clicked += OnClickNextButton;
        // Decided by the text present at start; a later SetTitle changes the words but doesn't
        // replay or switch the animation.
        if (_contentTitle.PlainText.Length <= LongestSpelledTitle)
            Node.ScheduleTask(
                0.2f,
                () => GameUiUtils.PlayTextEnlargeAnim(_contentTitle, Lifetime, -10, 30, 5, 4).Forget()
            );
        else
            PopTitle();
    }

    private void PopTitle()
    {
        // Shrinks at once but unseen, as Layout leaves the title at alpha 0. It appears at 0.1 s,
        // swells to 1.1 and rests at 1 by 0.3 s.
        var title = _contentTitle.Node.Scaled(0.5f);
        new Sequence(Node)
            .Wait(0.1f)
            .Call(() => title.Faded(1))
            .Append(title.TweenScale(1.1f, 0.1f).Eased(Ease.InOutSine))
            .Append(title.TweenScale(1, 0.1f).Eased(Ease.InOutSine));
    }
}
