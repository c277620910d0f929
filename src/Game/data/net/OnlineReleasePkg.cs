/// <summary>A downloadable release as the server describes it.</summary>
public sealed class OnlineReleasePkg
{
    public uint dataVersion;
    public string name = "";
    public string resource = "";

    /// <summary>In Base64.</summary>
    public string resourceMD5 = "";
    public uint resourceSize;

    public bool IsNewThan(OnlineReleasePkg? other) => other is null || other.dataVersion < dataVersion;

    public override string ToString() => $"url:{resource} version:{dataVersion}";
}
