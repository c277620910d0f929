/// <summary>What a player has put into a contact form.</summary>
public sealed record ContactMessage(IReadOnlyList<string> Options, string Description, string Email)
{
    public bool HasContent => Options.Count > 0 || Description != "";

    public bool HasValidEmail => TextUtils.VerifyEmailThroughRegular(Email);

    /// <summary>Sends the report, whose screenshots have been uploaded, and logs how that went.</summary>
    public async Task<bool> Send(string pictureUrls)
    {
        var isSent = await FeedbackNetwork.UploadData(FeedbackReport.OfContact(this, pictureUrls));
        Managers.Analytics.LogEvent(isSent ? "Feedback_submit_success" : "Feedback_submit_fail");
        return isSent;
    }
}
