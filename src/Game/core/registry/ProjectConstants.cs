/// <summary>The values that differ from one product or build to another. Addresses and keys come from the settings.</summary>
public static class ProjectConstants
{
    public const string ICON_SPRITE_PATH = "RateUs/Sprite/img_rate_icon.png";
    public const string ABOUT_PRODUCT_NAME_KEY = "Product_About";
    public const string PRODUCT_NAME_KEY = "Product-Name";
    public const string FACEBOOK_PAGE_ID = "";
    public const string FACENOOK_PAGE_NAME = "";
    public const string ICON_REATE_PATH = "";

    public static string COPYRIGHT =>
        Settings.GetNonEmpty("app.copyright", "© 2026 The Zorbel developers\nAll rights reserved.");

    /// <summary>Ends in "/api/".</summary>
    public static string SERVER_BASE_URL => Settings.GetString("server.url");

    public static string TERMS_URL => Settings.GetNonEmpty("app.termsUrl", ServerPage("/useragreement.html"));

    public static string PRIVACY_URL => Settings.GetNonEmpty("app.privacyUrl", ServerPage("/privacy.html"));

    /// <summary>Where the built-in avatars and team logos claim to live. It must be an https address.</summary>
    public static string MEDIA_HOST => Settings.GetNonEmpty("app.mediaHost", "https://media.zorbel.example");

    public static string FEEDBACK_API_KEY => Settings.GetString("feedback.apiKey");

    public static string ADJUST_APP_TOKEN => Settings.GetString("attribution.appToken");

    public static bool SHOWS_BANNER => Settings.GetBool("ads.banner");
    public static string APPLE_ID => Settings.GetString("app.appleId");

    private static string ServerPage(string path) =>
        Uri.TryCreate(SERVER_BASE_URL, UriKind.Absolute, out var server) ? new Uri(server, path).AbsoluteUri : "";
}
