/*
 * Plays the opening of a run as overlapping timed steps. OnStart hides the parts, then sets off
 * PlayAnimation, which grows the title, treasure, content and button in turn, and on its way
 * launches ShowPlayers and the running count without waiting for either. The steps are held
 * together only by their pauses, so a change to one duration shifts what overlaps it. The waits
 * are given the dialog's Lifetime.
 */
namespace Vumo.Lava;

/// <summary>
/// The opening of a run: the title, the treasure and the crowd pop in, the player first, while the count of players
/// runs up to the full crowd. Its button takes a tap only once the opening has played.
/// </summary>
public sealed partial class LavaStartDialogContent : DialogContent
{
    public const string PATH = "Lava/Prefab/LavaStartDialogContent";

    private Node _lavaTitle = null!;
    private Node _treasureNode = null!;
    private Node _contentNode = null!;
    private Node _playerNode = null!;
    private Particles _spark = null!;
    private Text _playerCount = null!;
    private Vumo_FullButton _fullButton = null!;

    /// <summary>
    /// Read when the crowd starts to pop in, while PanelShowClip is read as soon as OnStart runs; a
    /// replacement has to be set before then.
    /// </summary>
    public string UserShowClip { get; set; } = LavaSounds.UserShow;

    public string PanelShowClip { get; set; } = LavaSounds.PanelShow;

    private static int PlayerCount => Managers.Lava.GetPlayerCount();

    public static Task<LavaStartDialogContent> ShowWithDialog(Node parent) =>
        Dialog.ShowContent<LavaStartDialogContent>(parent, PATH);

    /// <summary>
    /// Has to run before PlayAnimation, whose Grow steps start from whatever scale the parts have.
    /// The button's content is shrunk, not the button itself.
    /// </summary>
    public void SetInitState()
    {
        foreach (var part in new[] { _lavaTitle, _treasureNode, _contentNode, _fullButton.Content })
            part.SetScale(0);
    }

    /// <summary>
    /// The pauses add up to 0.33 + 0.2 + 0.13 + 0.37 + 0.7 = 1.73 s before the button is enabled.
    /// The count starts at 1.03 s and runs for 1.7 s, so it is still running when the button opens.
    /// </summary>
    public async Task PlayAnimation()
    {
        Managers.Audio.PlayOneShot(PanelShowClip);
        Grow(_lavaTitle, 0.27f);
        await Wait.Seconds(0.33f, Lifetime);
        Grow(_treasureNode, 0.27f);
        await Wait.Seconds(0.2f, Lifetime);
        Grow(_contentNode, 0.23f);
        await Wait.Seconds(0.13f, Lifetime);
        ShowPlayers().Forget();
        await Wait.Seconds(0.37f, Lifetime);
        Grow(_fullButton.Content, 0.27f);
        ShowPlayerCountIncreaseAnim();
        await Wait.Seconds(0.7f, Lifetime);
        _fullButton.Button.Enabled = true;
        _fullButton.Content.GetOrAddComponent<BreathAnim>().Play(0, 3);
    }

    /// <summary>The crowd pops in from the player's own avatar, each a little sooner after the one before.</summary>
    public async Task ShowPlayers()
    {
        var avatars = _playerNode.Children.ToList();
        // Indexing from the end starts with the player's avatar, which the layout adds last; the
        // loop then walks back towards the first child. An empty crowd would throw here.
        ShowOnePlayer(avatars[^1]);
        Managers.Audio.PlayOneShot(UserShowClip);
        await Wait.Seconds(0.33f, Lifetime);
        for (var i = 1; i < avatars.Count; i++)
        {
            ShowOnePlayer(avatars[^(i + 1)]);
            // The pause shrinks from 0.126 s at i = 1 to 0.038 s at i = 23, the last of 24
            // avatars. It would turn negative from i = 33, where the check below lets the rest
            // appear at once.
            var pause = 0.13f - 0.004f * i;
            if (pause > 0)
                await Wait.Seconds(pause, Lifetime);
        }
    }

    public void ShowOnePlayer(Node avatar)
    {
        avatar.SetActive(true);
        // The resting scale and height are read before the scale is zeroed, so each avatar returns
        // to its own size: the player's, at 1.6, stretches to 1.76, squashes to 1.52 and settles
        // at 1.6. Call it only on an avatar at rest, or a half-played pose becomes the new resting
        // one.
        var (s, y0) = (avatar.LocalScale, avatar.LocalPosition.Y);
        avatar.SetScale(0);
        _ = new Sequence(avatar)
            .Append(avatar.TweenScale(s with { Y = 1.1f * s.Y }, 0.13f).Eased(Ease.OutCubic))
            .Append(avatar.TweenScale(s with { Y = 0.95f * s.Y }, 0.07f).Eased(Ease.OutSine))
            .Append(avatar.TweenScale(s, 0.13f).Eased(Ease.OutSine))
            .Insert(0, avatar.TweenLocalMoveY(y0 + 5, 0.13f).Eased(Ease.OutCubic))
            .Insert(0.13f, avatar.TweenLocalMoveY(y0 - 3, 0.07f).Eased(Ease.OutSine))
            .Insert(0.2f, avatar.TweenLocalMoveY(y0, 0.13f).Eased(Ease.OutSine));
    }

    /// <summary>The count runs up to the full crowd while it pulses, faster towards the end, and sparks as it lands.</summary>
    public void ShowPlayerCountIncreaseAnim()
    {
        var label = _playerCount.Node;
        // Six pulses of 0.2 s and four of 0.14 s take 1.76 s, about the length of the 1.7 s count.
        _ = Pulse(label, 0.1f)
            .Looped(6)
            .Then(() =>
            {
                // The dialog may be gone by the time the first pulses end.
                if (label.IsAlive())
                    _ = Pulse(label, 0.07f).Looped(4);
            });
        _ = Tween.Count(1, PlayerCount, 1.7f, count => _playerCount.Value = $"{count}/{PlayerCount}").BoundTo(Node);
        // Fires 0.1 s before the count reaches its end.
        this.ScheduleTask(1.6f, _spark.Restart);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _lavaTitle = Node["Ribbon"];
        _treasureNode = Node["TreasureNode"];
        _contentNode = Node["ContentNode"];
        _playerNode = _contentNode["PlayerNode"];
        _spark = _contentNode.Require<Particles>("LavaSpark");
        _playerCount = _contentNode.Require<Text>("Count/PlayerCount");
        _fullButton = Node.Require<Vumo_FullButton>("FullButton");
        // Its one button closes it, the back key too once the opening has played.
        _closeBtn = _fullButton.Button;
        // Relies on the layout adding the player's avatar last.
        _playerNode.Children[^1].Require<LavaPlayer>().IsUser = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _playerCount.Value = $"0/{PlayerCount}";
        foreach (var avatar in _playerNode.Children)
            avatar.SetActive(false);
        SetInitState();
        PlayAnimation().Forget();
        // PlayAnimation has only run up to its first wait here, so this comes before the line in
        // it that enables the button.
        _fullButton.Button.Enabled = false;
    }

    /// <summary>
    /// Ends at scale 1 whatever the part began with, so it suits only parts laid out at that scale.
    /// </summary>
    private static void Grow(Node part, float up) =>
        _ = new Sequence(part).Append(part.TweenScale(1.1f, up)).Append(part.TweenScale(1, 0.17f));

    private static Sequence Pulse(Node label, float half) =>
        new Sequence(label)
            .Append(label.TweenScale(1.1f, half).Eased(Ease.OutSine))
            .Append(label.TweenScale(1, half).Eased(Ease.InSine));
}
