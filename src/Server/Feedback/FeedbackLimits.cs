namespace Zorbel.Server;

/// <summary>
/// How much the feedback service takes before it refuses. A contact form sends up to three screenshots of a few MB, and a
/// player whose sending failed tries again, so the quotas leave room for several forms a day.
/// </summary>
public sealed record FeedbackLimits
{
    /// <summary>For one upload token, in its day of life.</summary>
    public UploadQuota PerToken { get; init; } = new(10, 30 * UploadQuota.MB);

    /// <summary>For one account, the "uid" that its tokens were issued for, in the last 24 hours.</summary>
    public UploadQuota PerAccount { get; init; } = new(30, 100 * UploadQuota.MB);

    /// <summary>All that the folder "feedback" may hold, reports and pictures together.</summary>
    public long FolderBytes { get; init; } = 1024 * UploadQuota.MB;
}
