namespace Zorbel.Engine;

/// <summary>Which size of its content a size fitter gives its node.</summary>
public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
