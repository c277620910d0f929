/*
 * Plays one burst from hidden to shown and leaves its collectible for the caller to fly on.
 * OnCreated hides the pieces; PlayAnimation fades the layer in, pops the collectible and then
 * brings in the count, while Dismiss fades and destroys the rest. With doubling on, StampTip's
 * sequence runs beside PlayAnimation, which waits until Land sets _isTimeToPlayTextAnim. A caller
 * that wants to keep ImgHorseshoes must move it to another parent before Dismiss destroys the
 * node.
 */
namespace Quillmoor.SpecialCollectible;

/// <summary>
/// The collectibles won since the last visit, shown large in the middle of the home screen before they stream into the
/// bar; while doubling runs, an "x2" stamps itself on the count.
/// </summary>
public sealed partial class SpecialColCollectAnim : Component
{
    public const string PATH = "SpecialCollect/SpecialColCollectAnim";
    public const float InitScale = 1;

    private static readonly Color DoubledColor = Color.Rgb(0x27FF22);

    private Node _horseshoes = null!;
    private Image _image = null!;
    private Node _tipsX2 = null!;
    private Node _tfText = null!;
    private Text _text = null!;
    private Particles _particles = null!;
    private CanvasGroup _canvasGroup = null!;
    private SoundSource _audio = null!;
    private int _count;
    /// <summary>
    /// Holds PlayAnimation back until the count may appear: Land sets it when doubling runs,
    /// PlayAnimation itself when not. Nothing sets it back, so an instance is good for one play.
    /// </summary>
    private bool _isTimeToPlayTextAnim;

    /// <summary>The big collectible, which goes on to fly into the bar.</summary>
    public Node ImgHorseshoes => _image.Node;

    public static Task<SpecialColCollectAnim> Create(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<SpecialColCollectAnim>(PATH, parent);

    /// <summary>Puts the pieces back where they start; nothing in the game calls it.</summary>
    public void SetUp()
    {
        _horseshoes.LocalScale = Vector3.Zero;
        _tipsX2.LocalScale = Vector3.Zero;
    }

    public async Task PlayAnimation(Sprite texture)
    {
        var manager = Managers.SpecialCol;
        var isDouble = manager.IsDouble();
        _image.Sprite = texture;
        // LastCount must still hold the count of the earlier visit here. With LastCount 10 and
        // CurrCount 16, _count is 6; when doubled the text starts at 3 and later turns to 6. An
        // odd 5 would start at 2.5.
        _count = manager.CurrCount - manager.LastCount;
        _text.Value = isDouble ? (_count / 2f).ToString(System.Globalization.CultureInfo.CurrentCulture) : $"{_count}";
        // When doubled, half the count is visible during the pop; a plain count stays hidden until
        // the fade at the end.
        _text.Alpha = isDouble ? 1 : 0;
        _ = _canvasGroup.TweenFade(1, 0.2f);
        await Wait.Seconds(0.1f, Lifetime);

        await new Sequence(Node)
            .Append(_horseshoes.TweenScale(1.14f * InitScale, 0.17f).Eased(Ease.InOutSine))
            .Append(_horseshoes.TweenScale(0.84f * InitScale, 0.17f).Eased(Ease.InOutSine))
            .Append(_horseshoes.TweenScale(InitScale, 0.1f).Eased(Ease.InOutSine));
        // Moves the count to the tag's parent, as StampTip takes the count's local position for
        // the tag's target and the two must share one space; keepWorld holds it where it is on
        // screen.
        _tfText.SetParent(Node, keepWorld: true);
        _tfText.SiblingIndex = _tipsX2.SiblingIndex;

        if (isDouble)
        {
            await Wait.Seconds(0.16f, Lifetime);
            StampTip();
        }
        else
            _isTimeToPlayTextAnim = true;

        await Wait.Until(() => _isTimeToPlayTextAnim, Lifetime);
        await (isDouble ? PunchDoubledCount() : _text.TweenFade(1, 0.1f));
    }

    /// <summary>Fades out and goes.</summary>
    public void Dismiss() => _canvasGroup.TweenFade(0, 0.2f).Then(Node.Destroy);

    protected override void OnCreated()
    {
        // Transparent and scaled to zero, so that PlayAnimation's fade and pop start from nothing.
        _canvasGroup.Alpha = 0;
        SetUp();
    }

    private void StampTip()
    {
        _audio.PlayOneShot(Assets.Get<SoundClip>(SpecialColSounds.TagShow));
        var home = _tipsX2.LocalPosition;
        var landing = _tfText.LocalPosition + new Vector3(40, 20, 0);
        _tipsX2.LocalRotation = Maths.Euler(new Vector3(0, 0, -2.38f));
        new Sequence(_tipsX2)
            .Append(_tipsX2.TweenScale(new Vector3(0.96f, 1.05f, 1), 0.13f))
            .Append(_tipsX2.TweenScale(new Vector3(1.08f, 0.85f, 1), 0.1f))
            .Append(_tipsX2.TweenScale(new Vector3(0.97f, 1.08f, 1), 0.13f))
            .Append(_tipsX2.TweenScale(new Vector3(1.05f, 0.98f, 1), 0.13f))
            .Append(_tipsX2.TweenScale(new Vector3(0.8f, 0.94f, 1), 0.17f))
            .Append(_tipsX2.TweenScale(new Vector3(0.75f, 0.6f, 1), 0.17f))
            .Wait(0.5f)
            .Append(_tipsX2.TweenLocalMove(home + new Vector3(0, 100, 0), 0.17f))
            .Append(_tipsX2.TweenLocalMove(landing, 0.17f).Eased(Ease.InQuad))
            .CallAt(0.77f, Land)
            .Call(() => _tipsX2.SetActive(false));
    }

    private void Land()
    {
        _particles.Restart();
        _audio.PlayOneShot(Assets.Get<SoundClip>(SpecialColSounds.TagCollect));
        _isTimeToPlayTextAnim = true;
    }

    /// <summary>The doubled count punches in, in its own colour, and fades before the collectibles fly.</summary>
    private Sequence PunchDoubledCount() =>
        new Sequence(Node)
            .Append(_text.TweenFade(1, 0.3f))
            .Append(_text.TweenFade(0, 0.17f))
            .Insert(0, _tfText.TweenScale(0.77f, 0.07f))
            .Insert(0.07f, _tfText.TweenScale(1.1f, 0.03f))
            .Insert(0.1f, _tfText.TweenScale(1, 0.03f))
            .CallAt(
                0.03f,
                () =>
                {
                    // Swaps the half count for the full one just after the punch begins, such as 3
                    // for 6.
                    _text.Value = $"{_count}";
                    _text.Style = _text.Style with { Color = DoubledColor };
                }
            );
}
