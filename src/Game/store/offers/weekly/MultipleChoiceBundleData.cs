namespace Vumo.MultipleChoiceBundle;

/// <summary>The saved state of the weekly offers; times are unix seconds.</summary>
public sealed class MultipleChoiceBundleData
{
    public MultipleChoiceBundleType BundleType { get; set; }

    /// <summary>When the sale window was last worked out.</summary>
    public long StartTime { get; set; }

    public long EndTime { get; set; }

    /// <summary>When this week's offer was chosen.</summary>
    public long StartWeekTime { get; set; }

    public long LastShowDialogTime { get; set; }
}
