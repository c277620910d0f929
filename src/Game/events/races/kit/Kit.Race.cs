using Vumo;
using Vumo.Profile;

public static partial class Kit
{
    public const float RaceBannerWidth = 680;
    public const float RaceBannerHeight = 200;

    /// <summary>
    /// The frame of a race's banner under the booster and win dialogs: the background "Bg", the countdown "Timer" with
    /// its "Text", and the row "Player" that holds what the race shows in it.
    /// </summary>
    public static Node RaceBanner(string name, string background, float spacing, params Node?[] row) =>
        Ui.Group(
                name,
                Ui.Picture("Bg", background, RaceBannerWidth, RaceBannerHeight),
                DarkPlate("Timer", 200, 46)
                    .Top(-16)
                    .Holding(
                        Ui.Picture("Icon", Icons.Clock, 50).Left(-8),
                        Label("Text", "", StyleOn(Hue.Blue, 26) with { Wrap = false }).Stretch(40, 0, 10, 2)
                    )
                    .With<CountdownHelper>(),
                Ui.Group("Player", row).AsRow(spacing).Stretch(20, 40, 20, 14)
            )
            .Sized(RaceBannerWidth, RaceBannerHeight)
            .Anchor(0.5f, 0)
            .Pivot(0.5f, 0)
            .With<CanvasGroup>();

    /// <summary>The backdrop "Bg" of a race's full screen, tinted in the race's colour.</summary>
    public static Node RaceBackdrop(Color tint) =>
        Ui.Picture("Bg", "CommonEvent/Sprites/bg_race.png").Stretch().Tinted(tint);

    /// <summary>A race's countdown "Timer" on a dark plate: a clock and its "Text".</summary>
    public static Node RaceTimer() =>
        DarkPlate("Timer", 250, 54)
            .Holding(
                Ui.Picture("Icon", Icons.Clock, 62).Left(-12),
                Label("Text", "", StyleOn(Hue.Blue, 30) with { Wrap = false }).Stretch(52, 0, 12, 2)
            )
            .With<CountdownHelper>();

    /// <summary>
    /// One place in a race's standings: the badge "Rank" with its number, the "Avatar", the "Name" and a count under
    /// "Progress".
    /// </summary>
    public static Node RacePlaceCard(string name, Hue hue, float width = 116) =>
        Card(
                name,
                hue,
                width,
                140,
                Avatar.Layout<Avatar>(72).Top(10),
                Ui.Picture("Rank", "CommonEvent/Sprites/img_noX.png", 40)
                    .At(-width / 2 + 18, 48)
                    .Holding(Title("Rank", "", 24, Hue.Blue).Sized(36, 30).AtY(2)),
                AvatarStyleHelper.NameLabel("Name", 22).Sized(width - 12, 28).Bottom(30),
                Title("Progress", "", 24, Hue.Blue).Sized(width - 12, 28).Bottom(4)
            )
            .With<RacePlaceCard>();
}
