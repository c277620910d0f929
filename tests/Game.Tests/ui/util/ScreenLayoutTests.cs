/// <summary>
/// Checks layout against screens of different heights: safe area, background scaling, fitted sizes
/// and mirroring for Arabic. Most tests boot a headless world of the wanted height through Boot,
/// build a small node tree under the scene root or on its own, and compare positions or sizes. The
/// world is disposed at the end of the test method, before Dispose deletes the folder it used. The
/// mirroring test takes a TestGame instead, because it needs the managers to switch the language.
/// </summary>
public sealed class ScreenLayoutTests : IDisposable
{
    // A world keeps and tidies its files in its data folder, which must be no one else's.
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zorbel-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// The insets are 60 at the top and 20 at the bottom in screen pixels. At a canvas scale of 0.5
    /// the same insets measure 120 and 40 canvas units, which is what the helpers must return.
    /// </summary>
    [Theory]
    [InlineData(1624, 1, 128, false)]
    [InlineData(1334, 1, 158, true)]
    [InlineData(667, 0.5f, 158, true)]
    public void The_safe_area_is_given_in_canvas_units(int height, float scale, float banner, bool isShort)
    {
        using var world = Boot(height);
        var safeArea = Scenes.Root.AddChild(Ui.Canvas("Canvas")).AddChild(Ui.Layer("SafeArea").With<SafeArea>());

        // Screen points count upwards from the bottom, so the lower inset appears in Min and the
        // notch is taken off the height in Max.
        Assert.Equal(new Vector2(0, 20), safeArea.LocalToScreen(safeArea.Rect.Min));
        Assert.Equal(new Vector2(750, height - 60), safeArea.LocalToScreen(safeArea.Rect.Max));
        Assert.Equal((60 / scale, 20 / scale), (UiUtils.GetNotchHeight(), UiUtils.GetSafeBottom()));
        Assert.Equal((banner, isShort), (UiUtils.BannerHeight, ScreenHelper.IsShortScreen));
    }

    [Theory]
    [InlineData(1334)]
    [InlineData(1000)]
    [InlineData(1800)]
    public void A_scaled_background_covers_the_screen(int height)
    {
        using var world = Boot(height);
        var background = Scenes
            .Root.AddChild(Ui.Canvas("Canvas"))
            .AddChild(Ui.Group("Bg").Sized(750, 1624).With<BgScaler>());

        // The scaler gets one step to act before the result is measured.
        world.Step();

        // Only the top right corner is tested; the margin allows for rounding.
        Assert.True(background.ContainsScreenPoint(Screen.Size, margin: 0.1f));
    }

    /// <summary>
    /// A preferred height of 50 is raised to the minimum of 100, 200 passes unchanged, and 500 is
    /// cut to 300. A maximum of 0 means no upper limit, so there 500 stays 500.
    /// </summary>
    [Theory]
    [InlineData(50, 300, 100)]
    [InlineData(200, 300, 200)]
    [InlineData(500, 300, 300)]
    [InlineData(500, 0, 500)]
    public void A_limited_fitter_stays_between_its_limits(float preferred, float max, float expected)
    {
        using var world = Boot(1334);
        var fitter = new CustomContentSizeFitter
        {
            Vertical = FitMode.PreferredSize,
            MaxWidth = 10,
            MaxHeight = max,
            MinHeight = 100,
        };
        var column = Ui.Group("Column", Ui.Group("Row").High(preferred)).AsColumn(0);
        column.Add(fitter);

        UiUtils.ForceRefreshLayout(column);

        Assert.Equal(expected, column.Size.Y);
    }

    [Fact]
    public void A_layout_is_mirrored_for_arabic_and_comes_back_for_english()
    {
        using var game = TestGame.WithManagers();
        // The first box starts 30 from the left and is 100 wide, so its centre is at 80. Mirrored
        // across a width of 750 it lands at 670.
        var row = Ui.Row("Row", 0, Ui.Group("First").Sized(100), Ui.Group("Arrow").Sized(100)).Left(30);
        game.Canvas.AddChild(
            Ui.Layer("Sheet", row)
                .With<RectHorizontalMirror>(mirror =>
                    (mirror.MirrorNodeList, mirror.RotateNodeList) = ([row], [row["Arrow"]])
                )
        );

        (float, float) Speak(Language language)
        {
            Managers.Localization.CurrentLanguage = language;
            // The mirror follows the language over some frames, so positions are read only after
            // these have run.
            game.Frames(5);
            // M11 is the horizontal scale as long as nothing is rotated: -1 means that the arrow
            // is flipped.
            return (row["First"].ScreenCenter().X, MathF.Round(row["Arrow"].WorldMatrix.M11));
        }

        Assert.Equal((670, -1), Speak(Language.Arabic));
        Assert.Equal((80, 1), Speak(Language.English));
    }

    private World Boot(int height) =>
        World.Boot(
            new HostOptions
            {
                DataFolder = _folder.FullName,
                Assemblies = [typeof(UiUtils).Assembly],
                IsHeadless = true,
                ScreenHeight = height,
                NotchHeight = 60,
                BottomInset = 20,
            }
        );
}
