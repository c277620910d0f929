namespace Zorbel.Platform;

/// <summary>A placeholder banner, or its taller kin the MRec, at the bottom of the screen.</summary>
internal static class AdStrip
{
    public const float BannerHeightDp = 50;

    private const float MRecHeightDp = 250;
    private const float PixelsPerDp = Screen.Dpi / 160;

    /// <summary>Shows a strip until its node is destroyed: over the game, but under the platform's screens.</summary>
    public static Node Show(bool isTall, Action clicked)
    {
        var inset = Screen.SafeArea.Bottom;
        var height = (isTall ? MRecHeightDp : BannerHeightDp) * PixelsPerDp;
        var strip = Ui.Picture("Strip", "Platform/Ads/strip.png", Screen.Width, height + inset)
            .Holding(isTall ? AdArt.Airship().Scaled(0.58f).Top(-92) : null, Words().Bottom(inset))
            .Bottom()
            .OnClick(clicked);
        return Scenes.Persist(Ui.Canvas("AdStrip", null, int.MaxValue - 1, strip));
    }

    private static Node Words()
    {
        var style = new TextStyle { Align = TextAlign.Left };
        var headline = (style with { Size = 32 }).Outlined(Color.Rgb(0x173F86));
        var note = style with { Size = 22, Color = Color.Rgb(0x173F86), Thicken = 0.03f };
        return Ui.Group(
                "Words",
                Ui.Picture("Icon", "Platform/Ads/airship.png", 104).Left(16).AtY(-2),
                Ui.Label("Slogan", SystemSheet.Words("Ad-Slogan"), headline).Sized(440, 44).Left(136).AtY(15),
                Ui.Label("Note", SystemSheet.Words("Ad-BannerNote"), note).Sized(450, 32).Left(136).AtY(-22),
                AdArt.Tag().Scaled(0.86f).Right(8)
            )
            .Sized(Screen.Width, BannerHeightDp * PixelsPerDp);
    }
}
