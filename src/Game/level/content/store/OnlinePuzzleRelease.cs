/// <summary>A level package on the game's server. The members are named and ordered as in its JSON form.</summary>
public sealed class OnlinePuzzleRelease
{
    /// <summary>The address of the package file.</summary>
    public string? resource;

    /// <summary>A release is newer when this is greater.</summary>
    public uint dataVersion;

    public uint crc;

    /// <summary>The version under which the file is cached.</summary>
    public string? assetFileHash;
}
