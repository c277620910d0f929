using Kelpo.Dialog;

/// <summary>The stars, question and answer box of a rating, which the game's dialog and the framework's panel share.</summary>
public sealed class RatingForm : Component
{
    public const float Height = 744;

    private const int MaxLength = 990;
    private const int FourStars = 3;

    private StarBox _starBox = null!;
    private Node _content = null!;
    private InputField _inputContent = null!;
    private int _starCount;
    private bool _isFocus;

    /// <summary>Raised when the player has changed to five stars and been sent to the store.</summary>
    public event Action? SentToStore;

    /// <summary>How far the frame rises while the player types, to clear an on-screen keyboard.</summary>
    public float KeyboardLift { get; set; }

    public int StarIndex => _starCount;

    private Node Frame => Node.Parent!;

    /// <summary>The sheet, to be put straight into a frame that has a ribbon.</summary>
    public static Node Layout(string starsName, Node input, float keyboardLift)
    {
        var self = new RatingForm { KeyboardLift = keyboardLift };
        var sheet = Kit.Sheet(
            height: 444,
            StarBox.Layout(starsName).Top(24).Into(out self._starBox),
            Kit.Body("Content", "", 32).Sized(530, 88).Top(144).Into(out self._content),
            input.Bottom(24).Into(out self._inputContent)
        );
        self._inputContent.CharacterLimit = MaxLength;
        return sheet.RunBy(self);
    }

    public static Node SubmitButton() =>
        Kit.Button("SubmitBtn", Hue.Green, RateUsFlow.Entry("RateFeedback-Submit")).Bottom(48);

    public void SetStarCount(int index)
    {
        _starCount = index;
        _starBox.SetStarCount(index);
        UpdateLocalization();
    }

    public Task<bool> Submit(Node overlayParent) => RateUsFlow.Submit(StarIndex, _inputContent.Value, overlayParent);

    protected override void OnStart()
    {
        UpdateLocalization();
        _starBox.OnStarBoxChanged += OnStarsChosen;
        Managers.Analytics.LogEvent("Feedback_show");
    }

    protected override void OnFrame()
    {
        // Dropping the frame under a held finger would take the button away from the tap that ended the typing.
        if (_isFocus == _inputContent.IsFocused || Input.TouchCount > 0)
            return;
        _isFocus = !_isFocus;
        Frame.AnchoredPosition = new Vector2(0, _isFocus ? KeyboardLift : 0);
    }

    private void OnStarsChosen(int index)
    {
        _starCount = index;
        if (index < StarBox.FiveStars)
        {
            UpdateLocalization();
            return;
        }
        RateUsFlow.SendToStore();
        SentToStore?.Invoke();
    }

    private void UpdateLocalization()
    {
        var (title, content, placeholder) =
            StarIndex < FourStars
                ? ("RateFeedback-SorryTitle", "RateFeedback-SorryContent", "RateFeedback-SorryPlaceholder")
                : ("RateFeedback-ThanksTitle", "RateFeedback-ThanksContent", "RateFeedback-ThankPlaceholder");
        Frame.Require<DialogFrame>().Title!.Node.SetLocalizedString(StringTables.Rate, title);
        _content.SetLocalizedString(StringTables.Rate, content);
        _inputContent.Placeholder?.SetLocalizedString(StringTables.Rate, placeholder);
    }
}
