/*
 * Shows a row of five stars, lights them up to the chosen one and reports its zero-based index
 * through OnStarBoxChanged. Taps and SetStarCount both go through OnStarChanged. OnCreated must
 * collect the stars before OnStart subscribes to them and starts the light.
 */
namespace Kelpo.Dialog;

/// <summary>Five stars to choose from; index 0 is one star. A light pulses on the fifth until one is tapped.</summary>
public sealed class StarBox : Component
{
    public const int FiveStars = 4;

    private List<Toggle> _stars = [];
    private Sequence? _sequnence;
    private Image _star1Light = null!;
    private Image _star5Light = null!;

    public event Action<int>? OnStarBoxChanged;

    /// <summary>
    /// In right-to-left layouts the star list is reversed, so star1 holds index 4 and its light is
    /// the one to pulse.
    /// </summary>
    private Image Light => UiUtils.IsUiRtl() ? _star1Light : _star5Light;

    public static Node Layout(string name) =>
        Ui.Row(name, spacing: 2, [.. Enumerable.Range(1, 5).Select(Star)]).With<StarBox>();

    /// <summary>
    /// Acts like a tap: it plays the click, stops the pulse and raises the event for handlers
    /// already subscribed.
    /// </summary>
    public void SetStarCount(int index) => OnStarChanged(index);

    protected override void OnCreated()
    {
        _stars = Node.GetAllInChildren<Toggle>();
        if (UiUtils.IsUiRtl())
            _stars.Reverse();
        (_star1Light, _star5Light) = (Node.Require<Image>("star1/Light"), Node.Require<Image>("star5/Light"));
    }

    protected override void OnStart()
    {
        foreach (var (index, star) in _stars.Index())
            star.Changed += _ => OnStarChanged(index);
        PlayLightAnim();
    }

    /// <summary>
    /// Both end stars get a light because either can be the fifth, depending on text direction;
    /// OnCreated requires both.
    /// </summary>
    private static Node Star(int number) =>
        Ui.Picture($"star{number}", "RateUs/Sprite/star_off.png", 104)
            .Holding(
                Ui.Picture("On", Icons.Star, 112).NoTouch().Hidden().Into(out var lit),
                number is 1 or 5 ? Ui.Picture("Light", "RateUs/Sprite/star_light.png", 84).NoTouch().Hidden() : null
            )
            .With<Toggle>(toggle => toggle.OnMark = lit);

    /// <summary>
    /// One pulse lasts a second: the light grows from 0 to 2 throughout and fades out during the
    /// second half.
    /// </summary>
    private void PlayLightAnim()
    {
        _sequnence?.Kill();
        Light.Node.SetActive(true);
        Light.Node.SetScale(0);
        Light.Alpha = 1;
        _sequnence = new Sequence(Node)
            .Append(Light.Node.TweenScale(2, 1))
            .Insert(0.5f, Light.TweenFade(0, 0.5f))
            .Forever();
    }

    private void StopLightAnim()
    {
        _sequnence?.Kill();
        _sequnence = new Sequence(Node).Append(Light.Node.TweenScale(2, 0.3f)).Join(Light.TweenFade(0, 0.3f));
    }

    private void OnStarChanged(int index)
    {
        Managers.Audio.PlayOneShot(AudioEffects.Click);
        StopLightAnim();
        // Index 2 lights places 0, 1 and 2. Setting them silently keeps each toggle from calling
        // OnStarChanged again.
        foreach (var (place, star) in _stars.Index())
            star.SetSilently(place <= index);
        OnStarBoxChanged?.Invoke(index);
    }
}
