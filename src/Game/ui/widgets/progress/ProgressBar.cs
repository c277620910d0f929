using System.Globalization;

/// <summary>Shows a fraction as a mask's width, a bar's width or its fill amount, with an optional label.</summary>
public class ProgressBar : Component
{
    private Image? barImage;
    private Text? richText;
    private int currCount;
    private int totalCount;
    private float currPercent;
    private string formatStr = "";
    private float width;

    /// <summary>The track's width when the bar was last fitted to it; null for a bar that was not stretched.</summary>
    private float? _trackWidth;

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

    public int GetCurrentCount() => currCount;

    public int GetTotalCount() => totalCount;

    public void SetFormatStr(string format) => formatStr = format;

    public void SetPercent(float percent)
    {
        currPercent = Math.Clamp(percent, 0, 1);
        DrawBar();
        DrawLabel();
    }

    public void SetPercent(int count, int total)
    {
        (currCount, totalCount) = (count, total);
        SetPercent(FractionOf(count));
    }

    public Tween IncreaseTo(float percent, float duration, Action<float>? callback = null) =>
        Tween
            .Value(() => currPercent, SetPercent, Math.Clamp(percent, 0, 1), duration, this)
            .Then(() => callback?.Invoke(percent));

    /// <summary>The bar moves smoothly while the number steps.</summary>
    public Tween IncreaseTo(int count, float duration, Action<int>? callback = null) =>
        Tween.Value(() => currCount, ShowCount, count, duration, this).Then(() => callback?.Invoke(currCount));

    public virtual void EnsureObject()
    {
        if (Mask is not null)
            width = Node.Size.X;
        else if ((barImage = Bar?.Get<Image>()) is { Mode: ImageMode.Stretched })
            AnchorAtLeftEdge(barImage.Node);

        richText = Text?.Get<Text>();
        if (formatStr == "")
            formatStr = Style == TextStyle.Number ? "{0:D}/{1:D}" : "{0:0}%";
    }

    protected override void OnCreated()
    {
        EnsureObject();
        DrawBar();
    }

    // A layout may size the track only after it is created.
    protected override void OnRectChanged()
    {
        if (Node.Size.X - _trackWidth is not { } growth || Bar is null)
            return;
        (_trackWidth, width) = (Node.Size.X, width + growth);
        Bar.AnchoredPosition -= new Vector2(growth / 2, 0);
        DrawBar();
    }

    /// <summary>Lets the bar grow to the right from where its left edge is now.</summary>
    private void AnchorAtLeftEdge(Node bar)
    {
        if (bar.Parent == Node && bar.AnchorMax.X - bar.AnchorMin.X == 1)
            _trackWidth = Node.Size.X;
        var (size, leftEdge) = (bar.Size, bar.LocalPosition + new Vector3(bar.Rect.Left, bar.Rect.Center.Y, 0));
        bar.Anchor(0.5f, 0.5f).Pivot(0, 0.5f);
        (bar.Size, bar.LocalPosition, width) = (size, leftEdge, size.X);
    }

    private float FractionOf(float count) => totalCount > 0 ? count / totalCount : 0;

    private void ShowCount(float count)
    {
        currCount = Math.Clamp((int)MathF.Round(count), 0, Math.Max(0, totalCount));
        SetPercent(FractionOf(count));
    }

    private void DrawBar()
    {
        if (Mask is not null)
            Mask.SetLength(Axis.Horizontal, width * currPercent);
        else if (barImage is { Mode: ImageMode.Stretched })
            barImage.Node.SetLength(Axis.Horizontal, width * currPercent);
        else if (barImage is { Mode: ImageMode.Filled })
            barImage.FillAmount = currPercent;
    }

    private void DrawLabel() =>
        richText?.Value =
            Style == TextStyle.Number
                ? string.Format(CultureInfo.InvariantCulture, formatStr, currCount, totalCount)
                : string.Format(CultureInfo.InvariantCulture, formatStr, currPercent * 100);
}
