/*
 * Shows the lost-stage message of the unicorn race and closes it with RESULT_OPEN when its button
 * is clicked. Show loads the content by PATH, the key under which Layout is registered, and
 * ShowWithDialog also hands it to a Dialog. OnCreated finds its nodes by the names that Layout
 * gives them, so a rename has to happen in both places. OnStart then plays the entrance and the
 * sound.
 */
using Vumo;

/// <summary>Says that a stage is lost: an opponent was first, or the time ran out.</summary>
public sealed class UnicornFailDialogContent : DialogContent
{
    public const int RESULT_OPEN = 1;
    private const string PATH = "UnicornRace/Prefabs/UnicornFailDialogContent";

    private Vumo_FullButton _fullButton = null!;
    private Node _titleText = null!;
    private Node _imageTransform = null!;
    private Node _tip = null!;
    private SoundSource _audioSource = null!;

    public static Task<UnicornFailDialogContent> Show(Node? parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<UnicornFailDialogContent>(PATH, parent);

    public static async Task<UnicornFailDialogContent> ShowWithDialog(Node parent)
    {
        // Loaded with no parent, because the parent goes to the dialog in the next call.
        var content = await Show(null);
        await Dialog.ShowWithContent(parent, content);
        return content;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _fullButton = Node.Require<Vumo_FullButton>("FullButton");
        _titleText = Node["Title"];
        _imageTransform = Node["Image"];
        _tip = Node["Text"];
        _audioSource = Node.Require<SoundSource>();
        _fullButton.Button.Clicked += OnClickFullBtn;
        // The title has to start invisible, as its sequence waits before revealing it. Otherwise
        // it would stand there at half size for the first 0.1 s.
        _titleText.Faded(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        PlayAnimation();
        _audioSource.Play();
    }

    private void OnClickFullBtn() => Dismiss(RESULT_OPEN);

    private void PlayAnimation()
    {
        _fullButton.CanvasGroup.Alpha = 0;
        _imageTransform.LocalScale = Vector3.Zero;
        _tip.Faded(0);
        _titleText.LocalScale = new Vector3(0.5f);

        // After 0.1 s the title becomes visible and grows from 0.5 to 1.1, reached at 0.2 s, then
        // settles at 1 by 0.3 s.
        _ = new Sequence(_titleText)
            .Wait(0.1f)
            .Append(_titleText.TweenScale(1.1f, 0.1f).Eased(Ease.InOutSine))
            .Append(_titleText.TweenScale(1, 0.1f).Eased(Ease.InOutSine))
            .CallAt(0.1f, () => _titleText.Faded(1));
        _ = new Sequence(_imageTransform)
            .Append(_imageTransform.TweenScale(1.1f, 0.2f).Eased(Ease.OutCubic))
            .Append(_imageTransform.TweenScale(1, 0.13f).Eased(Ease.InCubic));
        // Starts at 0.5 s, when the title (0.3 s) and the image (0.33 s) have come to rest.
        _ = _tip.TweenFade(1, 0.16f).After(0.5f);
        // The button comes last, from 1 s to 1.16 s, and starts to breathe only once it is fully
        // visible.
        _ = _fullButton
            .CanvasGroup.TweenFade(1, 0.16f)
            .After(1)
            .Then(() => _fullButton.Content.GetOrAddComponent<BreathAnim>().Play(0, 3));
    }

    [Template(PATH)]
    internal static Node Layout(UnicornFailDialogContent self) =>
        Kit.Frame("UnicornFailDialogContent", Hue.Pink, 640, 800)
            .Holding(
                Kit.Title("Title", new Loc("Unicorn-FailTitle"), 60, Hue.Pink).Sized(560, 100).Top(40),
                Ui.Group(
                        "Image",
                        Effects.BackLight("Light", 340, Hue.Purple.Top).NoTouch(),
                        Ui.Picture("Unicorn", "UnicornRace/Sprites/img_unicorn.png", 260).Rotated(8),
                        Ui.Picture("Oops", Icons.Oops, 110).At(120, 100)
                    )
                    .AtY(90),
                Kit.Body("Text", new Loc("Unicorn-FailTip"), 34).Sized(540, 130).Bottom(190).Tinted(Color.White),
                Kit.FullButton("FullButton", Hue.Green, new Loc("Button-Continue")).Bottom(50).Main()
            )
            .With<CanvasGroup>()
            .WithSound(UnicornSounds.Fail)
            .RunBy(self);
}
