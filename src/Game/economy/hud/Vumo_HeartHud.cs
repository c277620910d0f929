/*
 * Shows the lives held and a time label that a routine refreshes each second while the component
 * is enabled. The heart manager supplies the values and announces changes, so the inventory key of
 * the base class is left empty. While AutoUpdate is off, number and label stand still so that a
 * flying heart can land first. Switching it on again brings everything up to date and tells
 * listeners such as Vumo_FreeHeart.
 */
namespace Vumo;

/// <summary>The lives counter: their number on a heart, and the time until the next one or the end of infinite lives.</summary>
public class Vumo_HeartHud : Vumo_BaseHud
{
    private Text _timeLabel = null!;
    private Node _infiniteGo = null!;
    private Routine? _updateTime;

    /// <summary>Raised when automatic updating is switched on again.</summary>
    public event Action? AutoUpdateEvent;

    private static BaseHeartManager Lives => Managers.Heart;

    /// <summary>The counter's nodes, to which the caller adds this component or one derived from it.</summary>
    public static Node Face() =>
        Counter(
            "HeartHud",
            Icons.Heart,
            Hue.Red.Top,
            Kit.Title("Text", "", 40, Hue.Red).Sized(60).Left(14).AtY(3),
            Ui.Picture("InfiniteIcon", Icons.InfiniteHeart, 88).Left().Hidden(),
            PlateText("TimeText")
        );

    public override void SetAutoUpdate(bool isAuto)
    {
        // The flag has to be set before the event is raised, because the badge's handler returns
        // early while it is off.
        base.SetAutoUpdate(isAuto);
        if (!isAuto)
            return;
        RefreshTimeLabel();
        AutoUpdateEvent?.Invoke();
        // With 3 shown and 5 held, this floats "+2" and counts up over 0.3 s. A lower number is
        // counted down to without a float.
        CatchUpTo(Lives.GetHeartCount());
    }

    public override void PlayShakeAnimation()
    {
        // One dip to about 0.85, a slight overshoot to 1.05 and back to 1, in 0.26 s altogether.
        PlaySparks();
        new Sequence(Node)
            .Append(_bgNode.TweenScale(0.85f, 0.85f, 0.03f))
            .Append(_bgNode.TweenScale(0.848f, 0.848f, 0.03f))
            .Append(_bgNode.TweenScale(1.05f, 1.05f, 0.13f))
            .Append(_bgNode.TweenScale(1, 1, 0.07f));
    }

    public void RefreshTimeLabel()
    {
        var isInfinite = Lives.IsInfinite();
        _infiniteGo.SetActive(isInfinite);
        // The plain heart and its number give way to the infinite icon. GetIconPos still reads the
        // position of the hidden heart, so flights keep their target.
        _icon.SetActive(!isInfinite);
        _text.Node.SetActive(!isInfinite);

        // Infinite lives win over full ones, so the label then shows the time they have left.
        var isFull = !isInfinite && Lives.IsHeartFull();
        // Only the word for full follows a right-to-left language; a time is always set left to
        // right.
        _timeLabel.IsRightToLeft = isFull && UiUtils.IsUiRtl();
        _timeLabel
            .Node.Require<LocalizedText>()
            .Bind(
                isFull
                    ? new Loc(StringTables.Vumo, "Heart-Full")
                    : TimeFormatter.FormatTimeLeftWithoutI18n(
                        isInfinite ? Lives.InfiniteLeftTime : Lives.GetRecoverTime()
                    )
            );
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (_timeLabel, _infiniteGo) = (Node.Require<Text>("Bg/TimeText"), Node["Bg/InfiniteIcon"]);
    }

    /// <summary>
    /// Starts anew at each enabling and refreshes at once, so a counter that was hidden does not
    /// return with an old time.
    /// </summary>
    protected override void OnEnabled() => _updateTime = StartRoutine(KeepTimeCurrent);

    protected override void OnStart()
    {
        // The base OnStart is not called, since it reads from the inventory and lives come from
        // the heart manager.
        SetNumber(Lives.GetHeartCount());
        Lives.OnHeartChanged += OnHeartChanged;
    }

    protected override void OnDisabled() => _updateTime?.Stop();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Lives.OnHeartChanged -= OnHeartChanged;
    }

    private async Task KeepTimeCurrent(CancellationToken token)
    {
        while (true)
        {
            // The routine keeps running while updates are off and merely skips the refresh.
            if (AutoUpdate)
                RefreshTimeLabel();
            // The loop has no exit of its own; cancelling the token during this wait ends it.
            await Wait.Seconds(1, token);
        }
    }

    private void OnHeartChanged()
    {
        // A change that arrives while updates are off is not lost: SetAutoUpdate reads the current
        // count when they resume.
        if (AutoUpdate)
            IncreaseTo(Lives.GetHeartCount(), _increaseAnimTime);
    }
}
