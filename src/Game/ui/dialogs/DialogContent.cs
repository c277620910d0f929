using Kelpo.Scripts;

namespace Vumo;

/// <summary>The base of every dialog's own component: its title, its ways out and the result that its opener awaits.</summary>
public partial class DialogContent : Component
{
    public const int RESULT_UNKNOWN = -1;
    public const int RESULT_CLOSE = 0;

    /// <summary>Any value but <see cref="RESULT_UNKNOWN"/> ends the dialog.</summary>
    protected int _result = RESULT_UNKNOWN;
    protected Canvas? _canvas;
    protected CanvasGroup? _canvasGroup;
    protected Image? _bg;
    protected Image? _ribbon;
    protected Image? _tipsSide;
    protected Button? _closeBtn;
    protected Vumo_Text? _title;
    protected Vector3 _originPos;

    public bool PlayOnStart { get; set; } = true;

    /// <summary>Whether the dialog has ended and is at most playing its exit.</summary>
    public bool HasResult => _result != RESULT_UNKNOWN;

    public static string GetTipsSideColorHex(DialogColor color) =>
        color switch
        {
            DialogColor.Blue => "#2158aa",
            DialogColor.Red => "#882b54",
            DialogColor.Purple => "#642ba9",
            _ => throw new NotImplementedException($"There is no side tint for {color}."),
        };

    /// <summary>
    /// Waits for the result. A content destroyed without one was closed with no choice made, and answers
    /// <see cref="RESULT_CLOSE"/>, so that awaiting the result is awaiting the close.
    /// </summary>
    public async Task<int> GetResult()
    {
        await Wait.Until(() => HasResult || IsDestroyed);
        return HasResult ? _result : RESULT_CLOSE;
    }

    /// <summary>Loads a content of a template under a node and sets it up before it starts.</summary>
    protected static async Task<T> Load<T>(string path, Node? parent, Action<T> setUp)
        where T : DialogContent
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<T>(path, parent);
        setUp(content);
        return content;
    }

    /// <summary>What the host stands on, where a dialog that follows this one opens.</summary>
    protected Node HostParent => Node.GetInParents<Dialog>()?.Node.Parent ?? Node.Parent!;

    /// <summary>The colour in which the host dims what lies behind the dialog.</summary>
    public virtual Color Veil => Dialog.DefaultMaskColor;

    /// <summary>
    /// Whether the host shrinks the content where the safe area is shorter than the screen that it was laid out for.
    /// The framework's dialogs keep their full size there.
    /// </summary>
    public virtual bool ShrinksToFit { get; set; } = true;

    /// <summary>The sound with which the dialog appears, if it has one.</summary>
    protected virtual string? EnterSound => null;

    /// <summary>
    /// The name under which the dialog reports itself, if it does: "NAME_show" as it starts and "NAME_close" when
    /// the player closes it.
    /// </summary>
    protected virtual string? ReportName => null;

    /// <summary>What the dialog's reports carry besides their names.</summary>
    protected virtual Dictionary<string, object?>? ReportParameters => null;

    public virtual void Show()
    {
        PlayEnterAnimation(EnterAnim);
        if (EnterSound is { } sound)
            Managers.Audio.PlayOneShot(sound);
    }

    /// <summary>Ends the dialog with its one answer: a later one is ignored, and nothing in it takes another tap.</summary>
    public virtual void Dismiss(int result)
    {
        if (HasResult)
            return;
        _result = result;
        _canvasGroup?.Interactable = false;
        PlayExitAnimation();
    }

    public virtual void Hide() => PlayHideAnimation();

    public virtual void ShowAfterHide() =>
        PlayEnterAnimation(
            ExitAnim switch
            {
                ExitAnimType.FadeOut => EnterAnimType.FadeIn,
                ExitAnimType.SlideToBottom => EnterAnimType.SlideFromBottom,
                _ => EnterAnimType.None,
            }
        );

    public virtual void OnClickCloseButton()
    {
        Dismiss(RESULT_CLOSE);
        if (ReportName is { } name)
            Managers.Analytics.LogEvent($"{name}_close", ReportParameters);
    }

    /// <summary>Taps the close button if that can be tapped; the press never reaches what lies below the dialog.</summary>
    public virtual bool OnAndroidBackButtonPressed()
    {
        if (_closeBtn is { Node.IsActive: true, Enabled: true, Interactable: true, IsResting: false })
            _closeBtn.Clicked?.Invoke();
        return true;
    }

    /// <summary>Presses the main button that the layout marked with <see cref="Kit.Main"/>, if it can be pressed.</summary>
    public virtual void OnEnterPressed() => MainButton.Press(Node);

    public void SetTitle(string text) => _title?.SetText(text);

    public void SetTitle(string table, string key, params object?[] arguments) =>
        _title?.SetLocalizedString(table, key, arguments);

    public void SetAlpha(float alpha) => _canvasGroup?.Alpha = Maths.Clamp01(alpha);

    /// <summary>
    /// Gives a content that is built and never started, one whose pictures are made ahead, the frame of a colour that a
    /// start would give it: at once if the colour's pictures are loaded, as they are once the splash is over.
    /// </summary>
    public static Task ColorUnstarted(Node content, DialogColor color)
    {
        var frame = content.Get<DialogFrame>();
        return Color(content.Get<Image>(), frame?.Ribbon, frame?.TipsSide, color);
    }

    public Task SetDialogColor(DialogColor color) => Color(_bg, _ribbon, _tipsSide, color);

    private static async Task Color(Image? bg, Image? ribbon, Image? tipsSide, DialogColor color)
    {
        var background = await Managers.Vumo.GetDialogBgSprite(color);
        var ribbonSprite = await Managers.Vumo.GetDialogRibbonSprite(color);
        bg?.Sprite = background ?? bg.Sprite;
        ribbon?.Sprite = ribbonSprite ?? ribbon.Sprite;
        tipsSide?.Color = ColorUtils.FromString(GetTipsSideColorHex(color));
    }

    protected override void OnCreated()
    {
        _canvas = Node.GetInParents<Canvas>();
        _canvasGroup = Node.Get<CanvasGroup>();
        _bg = Node.Get<Image>();
        var frame = Node.Get<DialogFrame>();
        (_ribbon, _title, _closeBtn, _tipsSide) = (frame?.Ribbon, frame?.Title, frame?.CloseButton, frame?.TipsSide);
    }

    protected override void OnEnabled() =>
        AndroidBackButtonManager.Instance.RegisterListener(OnAndroidBackButtonPressed, OnEnterPressed);

    protected override void OnStart()
    {
        _originPos = Node.LocalPosition;
        _closeBtn?.Clicked += OnClickCloseButton;
        if (PlayOnStart)
            Show();
        if (ReportName is { } name)
            Managers.Analytics.LogEvent($"{name}_show", ReportParameters);
    }

    protected override void OnDisabled() =>
        AndroidBackButtonManager.Instance.RemoveListener(OnAndroidBackButtonPressed);
}
