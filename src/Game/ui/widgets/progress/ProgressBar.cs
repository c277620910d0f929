using System.Globalization;

/// <summary>Shows a fraction as a mask's width, a bar's width or its fill amount, with an optional label.</summary>
public class ProgressBar : Component
{
    private Image? _barImage;
    private Text? _richText;
    private int _currCount;
    private int _totalCount;
    private float _currPercent;
    private string _formatStr = "";
    private float _width;

    public enum TextStyle
    {
        Percent,
        Number,
    }

    /// <summary>When set, its width shows the fraction and the bar is left alone.</summary>
    public Node? Mask { get; set; }

    public Node? Bar { get; set; }

    public Node? Text { get; set; }

    public TextStyle Style { get; set; }

    public int GetCurrentCount() => _currCount;

    public int GetTotalCount() => _totalCount;

    public void SetFormatStr(string format) => _formatStr = format;

    public void SetPercent(float percent)
    {
        _currPercent = Math.Clamp(percent, 0, 1);
        DrawBar();
        DrawLabel();
    }

    public void SetPercent(int count, int total)
    {
        (_currCount, _totalCount) = (count, total);
        SetPercent(FractionOf(count));
    }

    public Tween IncreaseTo(float percent, float duration, Action<float>? callback = null) =>
        Tween
            .Value(() => _currPercent, SetPercent, Math.Clamp(percent, 0, 1), duration, this)
            .Then(() => callback?.Invoke(percent));

    /// <summary>The bar moves smoothly while the number steps.</summary>
    public Tween IncreaseTo(int count, float duration, Action<int>? callback = null) =>
        Tween.Value(() => _currCount, ShowCount, count, duration, this).Then(() => callback?.Invoke(_currCount));

    public virtual void EnsureObject()
    {
        if (Mask is not null)
            _width = Node.Size.X;
        else if ((_barImage = Bar?.Get<Image>()) is { Mode: ImageMode.Simple or ImageMode.Sliced })
            AnchorAtLeftEdge(_barImage.Node);

        _richText = Text?.Get<Text>();
        if (_formatStr == "")
            _formatStr = Style == TextStyle.Number ? "{0:D}/{1:D}" : "{0:0}%";
    }

    protected override void OnCreated()
    {
        EnsureObject();
        DrawBar();
    }

    /// <summary>Lets the bar grow to the right from where its left edge is now.</summary>
    private void AnchorAtLeftEdge(Node bar)
    {
        var (size, leftEdge) = (bar.Size, bar.LocalPosition + new Vector3(bar.Rect.Left, bar.Rect.Center.Y, 0));
        bar.Anchor(0.5f, 0.5f).Pivot(0, 0.5f);
        (bar.Size, bar.LocalPosition, _width) = (size, leftEdge, size.X);
    }

    private float FractionOf(float count) => _totalCount > 0 ? count / _totalCount : 0;

    private void ShowCount(float count)
    {
        _currCount = Math.Clamp((int)MathF.Round(count), 0, Math.Max(0, _totalCount));
        SetPercent(FractionOf(count));
    }

    private void DrawBar()
    {
        if (Mask is not null)
            Mask.SetLength(Axis.Horizontal, _width * _currPercent);
        else if (_barImage is { Mode: ImageMode.Simple or ImageMode.Sliced })
            _barImage.Node.SetLength(Axis.Horizontal, _width * _currPercent);
        else if (_barImage is { Mode: ImageMode.Filled })
            _barImage.FillAmount = _currPercent;
    }

    private void DrawLabel() =>
        _richText?.Value =
            Style == TextStyle.Number
                ? string.Format(CultureInfo.InvariantCulture, _formatStr, _currCount, _totalCount)
                : string.Format(CultureInfo.InvariantCulture, _formatStr, _currPercent * 100);
}
