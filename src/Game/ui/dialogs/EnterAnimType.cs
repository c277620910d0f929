/// <summary>
/// Global entrance kinds; inside Dialog and DialogContent their nested namesakes win.
/// </summary>
public enum EnterAnimType
{
    None,
    FadeIn,
    ZoomIn,
    ElasticIn,
}
