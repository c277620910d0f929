/// <summary>The window of the fail and quit dialogs, through which their pages slide one after another.</summary>
public sealed class LossPages(Node window, float scale)
{
    public const string ADD_TIME_CONTAINER = "Fail/Prefabs/AddTimeContainer";
    public const string CLEAR_BAR_CONTAINER = "Fail/Prefabs/ClearBarContainer";
    public const string LOSE_HEART_CONTAINER = "Fail/Prefabs/LoseHeartContainer";

    private Node? _currContent;
    private Tween? _entrance;

    public int ShownCount { get; private set; }

    /// <summary>A page: its pictures above, and the sentence "Content" below them.</summary>
    public static Node Layout(string name, Loc sentence, params Node[] pictures) =>
        Ui.Group(name, pictures)
            .Sized(560, 430)
            .Holding(Kit.Body("Content", sentence).Sized(530, 100).Bottom(8))
            .NoTouch();

    /// <summary>A warm light for a page's picture to stand in.</summary>
    public static Node Light(float size = 460) => Effects.BackLight("Light", size, Color.Rgb(0xFFC94A).WithAlpha(0.7f));

    public async Task<Node> Show(string path)
    {
        ShownCount++;
        var page = await AddressableUtils.AsyncLoadAsSceneObject(path, window);
        Managers.Audio.PlayOneShot(AudioEffects.Whoosh);
        _entrance?.Complete();
        _entrance = _currContent is null ? PopUp(page) : SlideIn(page);
        _ = _currContent?.TweenLocalMoveX(-560, 0.2f).Then(_currContent.Destroy);
        return _currContent = page;
    }

    private Tween PopUp(Node page) => page.Scaled(0).TweenScale(scale, 0.16f).Eased(Ease.OutBack);

    private Sequence SlideIn(Node page)
    {
        page.Scaled(scale).SetLocalX(404);
        return new Sequence(page).Append(page.TweenLocalMoveX(-18, 0.23f)).Append(page.TweenLocalMoveX(0, 0.1f));
    }
}
