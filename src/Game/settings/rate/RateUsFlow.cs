using Kelpo.Dialog;
using Vumo;

/// <summary>The way from the question for stars to the store's review, or to a few words for us and our thanks.</summary>
public static class RateUsFlow
{
    public const string RATE_FEEDBACK_URL = "feedback";

    public static Loc Entry(string key) => new(StringTables.Rate, key);

    /// <summary>Whether this is a moment to ask: the player was never asked to the end, and is at a level for it.</summary>
    public static bool ShouldShowRate() =>
        Managers.UserData.RateUsEnabled
        && Managers
            .Firebase.GetListIntRemoteConfig(RemoteConfigKeys.RATE_SHOW)
            .Contains(Managers.UserData.CurrentPuzzleIndex);

    /// <summary>What the stars lead to: five go to the store's review, fewer to the form for a few words.</summary>
    public static int Choose(int starIndex)
    {
        if (starIndex != StarBox.FiveStars)
            return RateUsDialogContent.RESULT_FEEDBACK;
        SendToStore();
        return DialogContent.RESULT_CLOSE;
    }

    /// <summary>Runs the whole chain of dialogs, if this is a moment to ask.</summary>
    public static async Task Run(Node parent)
    {
        if (!ShouldShowRate())
            return;

        // The pages bring no dimming of their own, so they share one shell.
        var shell = await Dialog.ShowEmpty(parent);
        try
        {
            await Ask(shell.Node["SafeArea"]);
        }
        finally
        {
            Vumo_Panel.DestroyPanel(shell.Node);
        }
    }

    /// <summary>Five stars: the player goes to the store's review and is never asked again.</summary>
    public static void SendToStore()
    {
        Managers.UserData.RateUsEnabled = false;
        Managers.Ads.IsJumpToStoreToRate = true;
        Managers.Analytics.LogEvent("Rate_submit", new() { ["star"] = 5 });
        Managers.Instance.StartRoutine(ShowRateGoogle);
    }

    /// <summary>Sends fewer stars and their reason to our server and to the feedback service; one of them is enough.</summary>
    public static Task<bool> Submit(int starIndex, string text, Node overlayParent)
    {
        Managers.UserData.RateUsEnabled = false;
        Managers.Analytics.LogEvent("Rate_submit", new() { ["star"] = starIndex });
        return IEUploadData(starIndex, text, overlayParent);
    }

    private static async Task Ask(Node parent)
    {
        var starIndex = 0;
        var question = await RateUsDialogContent.Show(parent);
        question.StarBox.OnStarBoxChanged += index => starIndex = index;
        if (await question.GetResult() != RateUsDialogContent.RESULT_FEEDBACK)
            return;

        var form = await RateUsFeedbackContent.Show(parent, starIndex);
        if (await form.GetResult() == RateUsFeedbackContent.RESULT_UPLOADED)
            await (await RateUsEndContent.Show(parent, isSuccess: true)).GetResult();
    }

    private static async Task<bool> IEUploadData(int starIndex, string text, Node overlayParent)
    {
        KelpoLoading.Show(overlayParent);
        var toServer = Managers.Network.PostAsync(RATE_FEEDBACK_URL, new { star = starIndex, content = text });
        var toService = FeedbackNetwork.UploadData(FeedbackReport.OfRating(text));
        var isSent = (await toServer).Status == NetworkManager.StatusOk | await toService;
        KelpoLoading.Dismiss();
        Managers.Analytics.LogEvent(isSent ? "Feedback_submit_success" : "Feedback_submit_fail");
        return isSent;
    }

    private static async Task ShowRateGoogle(CancellationToken token)
    {
        if (await InAppReview.RequestAsync(token))
            await InAppReview.LaunchAsync(token);
    }
}
