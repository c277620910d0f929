using VexaSdk.Scripts.Constants;

namespace VexaSdk.Scripts.Data;

/// <summary>One ad slot on the plug-in's side; the subclass is its format.</summary>
/// <param name="Id">One unit id or several joined by commas; the whole text is the key, here and in the plug-in.</param>
public record AdData(AdType AdType, string Id, Mediation Mediation) : IAdData
{
    public bool AutoLoad => true;
}
