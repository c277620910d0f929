/*
 * Runs the chest on the home strip, from the last win's progress to the opening of a box. OnStart
 * draws the bar as it stood at LastHomeLevel, and PlayAddAnimation raises it to the present level.
 * ShowPopupDialog then stores that level as handled and opens the box if one is due. It has to
 * come second, because PlayAddAnimation does nothing for a handled level.
 */
using static Vumo.HomeEventBase.SideDirection;

/// <summary>The chest on the home strip that fills with every win and opens every few levels.</summary>
[StripWidget(0, Left, 0, Template = PATH)]
public sealed partial class HomeEventLvBox : IHomeEventBase
{
    public const string PATH = "LevelBox/Prefab/HomeEventLvBox";

    private Rig _skeleton = null!;
    private Rig _plusOne = null!;
    private ProgressBar _progress = null!;

    private static int Level => Managers.UserData.CurrentPuzzleIndex;

    private static bool IsHandled => HomeLvHelper.LastHomeLevel == Level;

    private static HomeAudioController? Audio => HomeController.Current?.Audio;

    public override bool IsEnable() => true;

    public override bool PlayIdleAnimation()
    {
        _skeleton.Play("chest_icon_idle");
        return true;
    }

    public override void OnClick()
    {
        if (HomeController.Current is { IsHomeAnimationPlaying: true })
            return;
        LogClickEvent(HomeEvent.LvBox);
        ShowProgressDialog().Forget();
    }

    public override async Task PlayAddAnimation()
    {
        if (IsHandled)
            return;

        _plusOne.Node.SetActive(true);
        // Hooked up before the clip starts, so that its "effect" event finds a listener.
        _plusOne.EventFired += OnPlusOneEvent;
        HomeAnimationController.TryAdd(_plusOne);
        await _plusOne.Play("idle_left").AsyncWaitForCompletion(Lifetime);
        _plusOne.Node.Destroy();

        // At level 8 this is 4/5, up from 3/5 at level 7. At level 9, where a box is due, it is 1.
        var progress = HomeLvHelper.GetLvBoxProgress(Level);
        var rise = _progress.IncreaseTo(progress, 0.4f);
        HomeAnimationController.TryAdd(rise);
        await rise.AsyncWaitForCompletion(Lifetime);

        // The text changes only once the bar has stopped.
        ShowCount(Level);
        if (progress >= 1)
            Audio?.PlayBoxExpAudio();
    }

    /// <summary>
    /// No box is due at LastHomeLevel itself, so the bar never starts out full.
    /// </summary>
    protected override void OnStart() => ShowProgress(HomeLvHelper.LastHomeLevel);

    private void ShowProgress(int level)
    {
        _progress.SetPercent(HomeLvHelper.GetLvBoxProgress(level));
        ShowCount(level);
    }

    private void ShowCount(int level)
    {
        var label = _progress.Node["Text"];
        // The steps are counted from the box level itself, so a due box at level 9 would read 0/5
        // without this case.
        if (HomeLvHelper.IsRewardCanClaim(level))
            label.SetLocalizedString("LevelBox-Full");
        else
            label.Require<Text>().Value = HomeLvHelper.GetLvBoxProgressText(level);
    }

    private void OnPlusOneEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name != "effect")
            return;
        Managers.Vibration.PlayLight();
        PlayIdleAnimation();
        PlayLRShakeAnimation(Direction);
        PlaySparkParticle(Node, new Vector3(0, 0, -1)).Forget();
        Audio?.PlayStarAudio();
    }

    private async Task ShowProgressDialog()
    {
        _button.Enabled = false;
        try
        {
            await LevelBoxDialog.Show(Utils.GetCurrentUiCanvas());
        }
        finally
        {
            _button.Enabled = true;
        }
    }
}
