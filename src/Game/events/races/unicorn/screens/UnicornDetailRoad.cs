/*
 * Sets up and animates one lane of the race screen. OnCreated hides the moving parts, then one of
 * the Init methods stores the lane's state, dresses it and places the unicorn, and PlayRunAnim
 * later moves it. The lane works from its own copy of the wins last shown, because the manager's
 * values move on before the animation plays. Places on the track come from GetPosX, which depends
 * on the canvas width and the current stage's goal.
 */
using Vumo.Profile;

/// <summary>
/// One lane of the race screen: a name tag, and a unicorn that stands at the participant's wins and runs on from where
/// the player last saw it.
/// </summary>
public sealed partial class UnicornDetailRoad : Component
{
    // Left of the track: the name tag and the start; right of it: the goal's place beyond the end.
    private const float TrackInset = TrackStart + 232;
    private const float BeyondGoal = 170;
    /// <summary>
    /// How far the tag slides to stand in the lane; the layout subtracts the same amount from its
    /// resting place.
    /// </summary>
    private const float NameTagIn = 230;
    /// <summary>
    /// Where the unicorn waits, transparent, before its entrance.
    /// </summary>
    private const float OffStart = -90;

    /// <summary>
    /// Lane backgrounds by stage, this list for odd lanes and the next for even ones, so that
    /// neighbours differ.
    /// </summary>
    private static readonly string[] _roadColorsOdd = ["#FFE4F0", "#DCE3FF", "#EAC2FF"];
    private static readonly string[] _roadColorsEven = ["#eabfde", "#c0c9f8", "#d8aef8"];

    // Each racer's colour by lane, on its name tag and its unicorn's blanket; the player's own lane is gold.
    private static readonly Hue[] RacerHues = [Hue.Blue, Hue.Teal, Hue.Purple, Hue.Orange, Hue.Green];

    /// <summary>
    /// Seconds before each lane's unicorn comes in. Each entry of SwitchTimes is its delay plus
    /// 0.25, which puts the sound in the settling step after the 0.2 slide, so change both lists
    /// together.
    /// </summary>
    private static readonly float[] ComeInDelays = [0.23f, 0.33f, 0.47f, 0.57f, 0.67f];
    private static readonly float[] SwitchTimes = [0.48f, 0.58f, 0.72f, 0.82f, 0.92f];

    private Image _bg = null!;
    private Avatar _avatar = null!;
    private OutsideText _name = null!;
    private Node _playerRect = null!;
    private Node _unicornRect = null!;
    private CanvasGroup _unicornCg = null!;
    private Node _unicornIcon = null!;
    private Image _tag = null!;
    private Image _coat = null!;
    private Node _light = null!;
    private CanvasGroup _recordParentCg = null!;
    private Text _record = null!;
    private Image _rainbow = null!;
    private SoundSource _audioSource = null!;

    private bool _isSelf;
    private int _index;
    private bool _isPlayEnterAnim;
    /// <summary>
    /// The wins shown last time, copied during set-up; PlayRunAnim compares them with the new
    /// count.
    /// </summary>
    private int _lastRecord;

    private static UnicornManager Unicorn => Managers.Unicorn;

    /// <summary>
    /// The fields come first, since the steps after them read them: Colour needs _isSelf,
    /// UpdateBgColor needs _index, and Place needs the entrance flag and _lastRecord.
    /// </summary>
    public void InitSelfRoad(int index, bool isPlayEnterAnim)
    {
        (_isSelf, _index, _isPlayEnterAnim, _lastRecord) = (true, index, isPlayEnterAnim, Unicorn.LastRecord);
        Colour(Hue.Gold);
        Dress(Managers.Account.GetAvatar(), Managers.Account.GetName(), AvatarStyleHelper.IsPlayerVip);
        UpdateBgColor();
        Place(Unicorn.CurrentRecord, Unicorn.LastRecord);
    }

    public void InitOpponentRoad(int index, UnicornOpponentPlayer opponent, bool isPlayEnterAnim)
    {
        (_isSelf, _index, _isPlayEnterAnim, _lastRecord) = (false, index, isPlayEnterAnim, opponent.LastRecord);
        // Opponents start at lane 1, so the first wears teal and the fourth green; the remainder
        // keeps a higher index within the list.
        Colour(RacerHues[index % RacerHues.Length]);
        Dress(opponent.Avatar, opponent.Name, opponent.IsVip);
        UpdateBgColor();
        Place(opponent.Record, opponent.LastRecord);
    }

    /// <summary>A lane that the race has no racer for stands away; the others close up.</summary>
    public void InitEmpty(int index)
    {
        _index = index;
        _playerRect.SetActive(false);
        _unicornRect.SetActive(false);
        UpdateBgColor();
        Node.SetActive(false);
    }

    /// <summary>Comes in right after a start, or runs from the wins last shown to <paramref name="record"/>.</summary>
    public async Task PlayRunAnim(int record)
    {
        // The entrance takes precedence over any difference in wins. The tag's slide is not
        // awaited, so the lane counts as done when its unicorn has arrived. Without an entrance,
        // unchanged wins end the method at once.
        if (_isPlayEnterAnim)
        {
            _ = PlayNameInAnimation();
            await PlayComeInAnimation();
        }
        else if (_lastRecord != record)
            await PlayRunAnimation(GetPosX(record));
    }

    /// <summary>The runner's place for a number of wins: evenly along the track, and past its end at the goal.</summary>
    public static float GetPosX(int record)
    {
        var length = Utils.GetCurrentUiCanvas()!.Size.X - TrackInset;
        var goal = Unicorn.CurrentStageConfig.Goal;
        // On a canvas 1038 wide the track is 1038 - 438 = 600 long. With a goal of 5, two wins
        // stand at 600 / 5 * 2 = 240, and five or more at 600 + 170 = 770. Testing against the
        // goal first also keeps a goal of 0 from being divided by.
        return record < goal ? length / goal * record : length + BeyondGoal;
    }

    protected override void OnCreated()
    {
        _bg = Node.Require<Image>("Bg");
        _avatar = Node.Require<Avatar>("Start/Player/Avatar");
        _name = Node.Require<OutsideText>("Start/Player/Name");
        _playerRect = Node["Start/Player"];
        _unicornRect = Node["Road/Unicorn"];
        _unicornCg = _unicornRect.Require<CanvasGroup>();
        _unicornIcon = _unicornRect["Icon"];
        _tag = Node.Require<Image>("Start/Player");
        _coat = _unicornIcon.Require<Image>("Coat");
        _light = _unicornRect["Light"];
        _recordParentCg = _unicornRect.Require<CanvasGroup>("Record");
        _record = _unicornRect.Require<Text>("Record/Record");
        _rainbow = Node.Require<Image>("Road/Rainbow");
        _audioSource = Node.Require<SoundSource>();

        // The tag, unicorn, badge and rainbow start out of sight, so nothing shows before an Init
        // method has placed them.
        _playerRect.SetAnchoredX(0);
        (_unicornCg.Alpha, _recordParentCg.Alpha) = (0, 0);
        _rainbow.Color = _rainbow.Color with { A = 0 };
    }

    /// <summary>
    /// Overrides the template's hue on the tag, and tints the blanket to match.
    /// </summary>
    private void Colour(Hue hue)
    {
        _tag.Sprite = Assets.Get<Sprite>(hue.Picture("card"));
        _name.Label.Style = NameStyle(hue);
        _coat.Color = hue.Top;
        _light.SetActive(_isSelf);
    }

    private void Dress(string avatar, string name, bool isVip) =>
        RacePlaceCard.Dress(_avatar, _name, avatar, name, isVip);

    private void Place(int record, int lastRecord)
    {
        _record.Value = $"{record}";
        // The unicorn stands where the player last saw it, not at its new place, so that the run
        // has a distance to cover.
        _unicornRect.SetAnchoredX(_isPlayEnterAnim ? OffStart : GetPosX(lastRecord));
        _playerRect.SetAnchoredX(_isPlayEnterAnim ? 0 : NameTagIn);
        _unicornCg.Alpha = _isPlayEnterAnim ? 0 : 1;
        // The badge already holds the new count, so it stays hidden while a run is due: from 2
        // wins to 3, the unicorn stands at 2 and the "3" appears on arrival. For an entrance it is
        // hidden anyway, as a child of the transparent unicorn.
        _recordParentCg.Alpha = record == _lastRecord ? 1 : 0;
    }

    private void UpdateBgColor()
    {
        var colours = _index % 2 == 1 ? _roadColorsOdd : _roadColorsEven;
        _bg.Color = ColorUtils.FromString(colours[Unicorn.CurrentStage]);
    }

    /// <summary>
    /// Lanes beyond the list share its last delay.
    /// </summary>
    private float GetIconMoveDelay() => ComeInDelays[Math.Min(_index, ComeInDelays.Length - 1)];

    /// <summary>
    /// Lane 2 waits 0.3 seconds, overshoots to 240 and is back at 230 after 0.47.
    /// </summary>
    private Sequence PlayNameInAnimation() =>
        new Sequence(_playerRect)
            .Wait((_index + 1) * 0.1f)
            .Append(_playerRect.TweenAnchoredX(NameTagIn + 10, 0.1f))
            .Append(_playerRect.TweenAnchoredX(NameTagIn, 0.07f));

    private async Task PlayComeInAnimation()
    {
        var delay = GetIconMoveDelay();
        // The unicorn slides to 20, just past the start, and settles back at 0, the place GetPosX
        // gives for no wins; its badge fades in during that last step.
        var sequence = new Sequence(Node)
            .Wait(delay)
            .Append(_unicornRect.TweenAnchoredX(20, 0.2f).Eased(Ease.OutCubic))
            .Join(_unicornIcon.TweenAngle(-16, 0.2f).Eased(Ease.OutCubic))
            .Join(_unicornCg.TweenFade(1, 0.2f).Eased(Ease.OutCubic))
            .Append(_unicornRect.TweenAnchoredX(0, 0.1f).Eased(Ease.InSine))
            .Join(_unicornIcon.TweenAngle(0, 0.1f).Eased(Ease.InSine))
            .Join(_recordParentCg.TweenFade(1, 0.1f))
            .CallAt(SwitchTimes[Math.Min(_index, SwitchTimes.Length - 1)], () => Play(UnicornSounds.Switch));
        await sequence;
    }

    private async Task PlayRunAnimation(float endPosX)
    {
        // After a won stage the player's unicorn hops first. Opponents wait 0.67 seconds, the
        // length of that hop (0.07 + 0.17 + 0.2 + 0.23), so all the lanes set off together.
        if (Unicorn.Result == UnicornResult.Win)
        {
            if (_isSelf)
            {
                // Runs alongside the hop and the run, not awaited. The run lasts from 0.67 to 1.57
                // seconds, so the rainbow, brightest at 1.33, accompanies it.
                _ = new Sequence(Node)
                    .Wait(1)
                    .Append(_rainbow.TweenFade(1, 0.33f))
                    .Append(_rainbow.TweenFade(0, 0.67f))
                    .CallAt(0.8f, () => Play(UnicornSounds.Rush));
                await FirstRankAnim();
            }
            else
                await Wait.Seconds(0.67f, Lifetime);
        }

        var x0 = _unicornRect.AnchoredPosition.X;
        // The tilt lasts 1.06 seconds against the run's 0.9, so it ends shortly after the unicorn
        // has stopped; only the run is awaited.
        _ = new Sequence(Node)
            .Append(_unicornIcon.TweenAngle(8, 0.33f))
            .Append(_unicornIcon.TweenAngle(-4, 0.4f))
            .Append(_unicornIcon.TweenAngle(0, 0.33f));
        // Draws back a little, shoots slightly past the target, then settles exactly on it, so the
        // resting place agrees with GetPosX.
        await new Sequence(Node)
            .Append(_unicornRect.TweenAnchoredX(x0 - 25.62f, 0.17f))
            .Append(_unicornRect.TweenAnchoredX(endPosX + 5.88f, 0.4f))
            .Append(_unicornRect.TweenAnchoredX(endPosX, 0.33f));
        // Brings back the badge that Place hid, now that the unicorn stands at the count it shows.
        _ = _recordParentCg.TweenFade(1, 0.1f);
    }

    /// <summary>The player's hop on the spot after a won stage, and the squash as it runs off.</summary>
    private async Task FirstRankAnim()
    {
        // Waits out the hop's 0.67 seconds and is not awaited, so the squash plays while
        // PlayRunAnimation is already moving the unicorn.
        _ = new Sequence(Node)
            .Wait(0.67f)
            .Append(_unicornIcon.TweenScale(0.95f, 1, 0.17f))
            .Append(_unicornIcon.TweenScale(1.05f, 1, 0.17f))
            .Append(_unicornIcon.TweenScale(1, 1, 0.67f));
        // Only the hop is awaited, and its total length sets when the run starts; a change here
        // must be matched in the opponents' wait and in the squash's.
        await new Sequence(Node)
            .Append(_unicornIcon.TweenAnchoredY(-2.83f, 0.07f))
            .Append(_unicornIcon.TweenAnchoredY(24, 0.17f))
            .Append(_unicornIcon.TweenAnchoredY(-11, 0.2f))
            .Append(_unicornIcon.TweenAnchoredY(0, 0.23f));
    }

    private void Play(string sound) => _audioSource.PlayOneShot(Assets.Get<SoundClip>(sound));
}
