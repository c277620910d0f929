/*
 * Builds the JSON bodies that FeedbackNetwork.UploadData posts. BaseInfo collects the fields about
 * the app, device and player that both kinds of report share; OfRating adds one text, and
 * OfContact adds the contact form's values and picture addresses. The dictionary keeps its
 * insertion order, so a field's place in the code is its place in the report.
 */
using System.Globalization;

/// <summary>The reports that the feedback service takes, with their fields in its order.</summary>
public static class FeedbackReport
{
    public static string SigningKey => Settings.GetString("feedback.signingKey");

    public static OrderedDictionary<string, object?> BaseInfo()
    {
        // The time is taken once because the signature is the MD5 of its digits followed by the
        // key; the "time" field must carry the same value for the two to agree.
        var (time, player) = (TimeUtils.GetUnixTimestamp(), Managers.UserData);
        // Upper case comes first so that the prefix test below works for any casing: "zh-CN" is
        // reported as "ZH", while "en-US" stays whole as "EN-US".
        var language = Managers.Localization.CurrentLanguageCode.ToUpperInvariant();
        return new()
        {
            ["package"] = AppInfo.Identifier,
            ["uid"] = Managers.Firebase.AnalyticsInstanceId,
            ["appversion"] = AppInfo.Version,
            ["installversion"] = player.InstallVersion,
            ["device"] = Device.Model,
            ["sysversion"] = Device.OperatingSystem,
            ["country"] = Device.Region,
            ["signature"] = TextUtils.Md5(time.ToString(CultureInfo.InvariantCulture) + SigningKey),
            ["networktype"] = Managers.Network.GetNetWorkType(),
            ["language"] = language.StartsWith("ZH", StringComparison.Ordinal) ? "ZH" : language,
            ["shield_ad"] = Managers.Ads.IsRemoveAdsPurchased() ? 1 : 0,
            ["subscribe"] = 0,
            ["time"] = time,
            ["other_info"] = player.GetFeedbackExtraInfo(),
            ["value"] = player.GetFeedbackValueProperties(),
            ["status"] = player.GetFeedbackStatusProperties(),
            ["time_user"] = player.GetFeedbackTimeProperties(),
        };
    }

    public static string OfRating(string text)
    {
        var report = BaseInfo();
        report["content"] = Answers([text]);
        return JsonUtils.Serialize(report);
    }

    public static string OfContact(ContactMessage message, string pictureUrls)
    {
        var report = BaseInfo();
        // The field is left out when the store is not alive. Revenue is divided by 1000 first, so
        // 4990 is formatted as 4.99.
        if (Managers.Iap.IsAlive())
            report["InAppPurchase"] = TextExtensions.FormatF2(Managers.Iap.TotalPurchaseRevenue / 1000.0);
        report["option"] = Answers(message.Options);
        report["content"] = Answers([message.Description]);
        report["email"] = message.Email;
        report["url"] = pictureUrls;
        return JsonUtils.Serialize(report);
    }

    /// <summary>
    /// The parameter's name becomes the JSON field name, so renaming it changes the report. The
    /// text "x" gives [{"answer":["x"],"title":"1"}].
    /// </summary>
    private static object[] Answers(IReadOnlyList<string> answer) => [new { answer, title = "1" }];
}
