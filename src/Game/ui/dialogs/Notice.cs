namespace Vumo;

/// <summary>A small badge that fades in with a number and fades out again.</summary>
public sealed class Notice : Component
{
    private const float FadeDuration = 0.24f;

    private CanvasGroup _canvasGroup = null!;
    private Text _text = null!;

    public Tween Show(int number)
    {
        _text.Value = $"{number}";
        return FadeTo(1);
    }

    public Tween Hide() => FadeTo(0);

    protected override void OnCreated() =>
        (_canvasGroup, _text) = (Node.Require<CanvasGroup>(), Node.Require<Text>("Text"));

    private Tween FadeTo(float alpha)
    {
        _canvasGroup.KillTweens();
        return _canvasGroup.TweenFade(alpha, FadeDuration);
    }
}
