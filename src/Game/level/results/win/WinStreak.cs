/// <summary>The win dialog's streak bar, which grows from the count that the player saw last to the one just reached.</summary>
public sealed partial class WinStreak : Component
{
    private const string PATH = "Win/Prefab/Streak";
    private const int DEFAULT_HEIGHT = 290;

    private readonly List<Node> _particles = [];
    private CanvasGroup _canvasGroup = null!;
    private Node _lock = null!;
    private Node _progressBar = null!;
    private Node _barImage = null!;
    private Text _valueText = null!;
    private Rig[] _streaks = [];
    private float[] _percents = [];
    private float _barWidth;

    /// <summary>The part of the widget that hangs below the screen, so that no bounce shows its lower edge.</summary>
    private static float Overhang => UiUtils.GetSafeBottom() + 100;

    public static Task<WinStreak> Create(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<WinStreak>(PATH, parent);

    /// <summary>
    /// Builds the streak once without showing it, so that its drawings are parsed ahead: the frame that first shows it,
    /// as the stars of a win come, would otherwise wait for them, parsed one at a time.
    /// </summary>
    public static void PreloadResources() => Assets.Build(PATH);

    public static bool EnableStreakProgress() => StreakHelper.START_LEVEL_INDEX < Managers.UserData.CurrentPuzzleIndex;

    public void PlayEnterAnim(float posY)
    {
        _canvasGroup.Alpha = 1;
        Node.SetAnchoredY(posY);
        new Sequence(Node)
            .Append(Node.TweenAnchoredY(-30 - Overhang, 0.02f))
            .Append(Node.TweenAnchoredY(-40 - Overhang, 0.03f))
            .Append(Node.TweenAnchoredY(10 - Overhang, 0.1f))
            .Append(Node.TweenAnchoredY(-Overhang, 0.08f));
    }

    public void PlayProgressAnim()
    {
        var count = StreakHelper.StreakCount;
        if (!EnableStreakProgress() || count < 1)
            return;
        Tween
            .Value(_barImage.Size.X / _barWidth, PercentAt(count), 0.5f, percent => UpdateProgress(percent, count))
            .BoundTo(Node)
            .Then(() =>
            {
                _streaks[count - 1].Play($"static_{count}");
                PlayParticle(count - 1);
            });
    }

    public void DestroyParticle() => _particles.ForEach(effect => effect.OrNull()?.Destroy());

    protected override void OnCreated()
    {
        _canvasGroup = Node.Require<CanvasGroup>();
        _streaks = [.. Node["Desk/Streak"].GetAllInChildren<Rig>()];
    }

    protected override void OnStart()
    {
        InitPercents();
        Node.SetHeight(Overhang + DEFAULT_HEIGHT);
        Node.SetAnchoredY(-(Overhang + 30));

        var isUnlocked = EnableStreakProgress();
        _lock.SetActive(!isUnlocked);
        _progressBar.SetActive(isUnlocked);
        foreach (var (index, step) in _streaks.Index())
            step.Play(isUnlocked ? $"reach_{index + 1}" : $"static_0_{index + 1}");
        if (isUnlocked)
            UpdateProgress(PercentAt(StreakHelper.LastStreakCount), StreakHelper.LastStreakCount);
        else
            _lock["Desc"]
                .SetLocalizedString(StringTables.Default, "WinStreak-LockDesc", StreakHelper.START_LEVEL_INDEX + 1);
    }

    private void InitPercents()
    {
        _barWidth = _progressBar.Size.X;
        _percents = [.. _progressBar["Lines"].Children.Select(mark => mark.AnchoredPosition.X / _barWidth)];
    }

    private float PercentAt(int count) => count < StreakHelper.FULL_COUNT ? _percents[count] : 1;

    private void UpdateProgress(float percent, int value)
    {
        _barImage.SetWidth(_barWidth * percent);
        _valueText.Value = $"{value}/{StreakHelper.FULL_COUNT}";
    }

    private void PlayParticle(int index)
    {
        foreach (var effect in new[] { _streaks[index].Node.Parent!["Streak"], Node[$"Particle/Streak{index}"] })
        {
            effect.SetActive(true);
            _particles.Add(effect);
        }
    }
}
