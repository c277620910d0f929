namespace Zorbel.Engine;

/// <summary>A key that the catalogue does not hold, or holds only as another kind of asset.</summary>
public sealed class MissingAssetException(string key, Type type)
    : Exception($"There is no {type.Name} with the key '{key}'.");
