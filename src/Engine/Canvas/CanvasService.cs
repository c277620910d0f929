namespace Zorbel.Engine;

/// <summary>Knows the enabled canvases and keeps their layouts up to date.</summary>
internal sealed class CanvasService : EngineService
{
    public List<Canvas> Canvases { get; } = [];

    public List<LayoutDriver> Drivers { get; } = [];

    public CanvasPainter Painter => field ??= new CanvasPainter();

    protected internal override void Step(FrameStage stage)
    {
        if (stage == FrameStage.Layout)
            Layouts.RebuildStale();
    }
}
