/*
 * Builds the home scene and the home page and connects the page to its HomeController. Scene puts
 * the four pages and the navigation bar on a canvas; Pages builds the home page through PagePath,
 * which leads to Layout. While building, Layout and its helpers store nodes in the controller's
 * fields with Into, and Parts fills _parts. The controller's intro, play button and prompts work
 * on those fields, so a node dropped here leaves them without their target.
 */
using Kelpo.UI;
using Vumo;
using Vumo.Profile;

public sealed partial class HomeController
{
    private const string PagePath = "Home/Prefabs/HomePage";
    /// <summary>
    /// The button, its twinkle and its flash share this size, so the effects keep fitting the
    /// button.
    /// </summary>
    private const float PlayWidth = 470;
    private const float PlayHeight = 156;

    /// <summary>In the order of the navigation bar's cells.</summary>
    private static Node[] Pages() => [ShopPage.Layout(), Assets.Build(PagePath), TeamPage.Layout(), RankPage.Layout()];

    /// <summary>The widgets that are always built; each decides for itself whether it stays.</summary>
    private static Node[] Widgets() =>
        [.. StripWidgets.All.Select(entry => entry.Template).OfType<string>().Select(Assets.Build)];

    /// <summary>
    /// Registered under the scene's name. The page and the bar's cells must keep the same order, as
    /// the bar turns the pages.
    /// </summary>
    [Template(Quillmoor.SceneHelper.HOME_SCENE_NAME)]
    internal static Node Scene() =>
        new(
            "Home",
            Ui.Canvas(
                "Canvas",
                camera: null,
                order: 0,
                // Only the bar turns pages: a drag would leave it showing the wrong one.
                Kit.Pager("PageView", Pages())
                    .With<ScrollView>(scroll => scroll.Enabled = false)
                    .With<PageView>(pager => pager.Enabled = false),
                NavigationController.Layout()
            )
        );

    /// <summary>
    /// The "enter" clip finds "Top" and "BtnContainer" by name. The top bar waits until 0.2 s and
    /// lands at 0.6 s; the play button waits until 0.4 s and lands at 0.9 s. HurryArea is the last
    /// child, so it covers the page until the intro code deactivates it. WithSound comes before
    /// HomeAudioController, whose OnCreated looks for a SoundSource on this node.
    /// </summary>
    [Template(PagePath)]
    internal static Node Layout(HomeController self) =>
        Ui.Layer(
                "HomePage",
                Ui.Layer("Background", Ui.Layer("Mask", HomeScenery.Layout()).Clipped()),
                Ui.Layer(
                        "SafeArea",
                        Assets.Build(HomeLevel.PATH).Anchor(0.5f, 0).At(0, 560).Into(out self._homeLevel),
                        PlayButton(self).Anchor(0.5f, 0).At(0, 252).Into(out self._playBtnContainer),
                        Ui.Layer("Hud", Strip().Into(out self._eventController), TopBar(self)),
                        HudController.Layout()
                    )
                    .With<SafeArea>(),
                // Until the play button has risen into view, a tap anywhere hurries the intro as a tap on it would.
                Ui.TouchArea("HurryArea").OnClick(self.HurryIntro).Into(out self._hurryArea)
            )
            .Sized(Screen.Width, Screen.DesignHeight)
            .Animated(
                new Clip("enter", 0.9f)
                    .MoveY("Top", (0, 140), (0.2f, 140), (0.6f, 0, Ease.OutBack))
                    .MoveY("BtnContainer", (0, -340), (0.4f, -340), (0.9f, 0, Ease.OutBack))
            )
            .Playing("enter", loop: false)
            .With<CanvasGroup>()
            .WithSound()
            .With<HomeAudioController>()
            .With<HomeAnimationController>();

    /// <summary>The columns keep to the sides, also where a squatter screen makes the page wider.</summary>
    private static Node Strip() =>
        Ui.Layer("HomeEvents", Widgets())
            .Stretch(0, 126, 0, 0)
            .With<HomeEventController>(strip =>
                (strip.OffsetX, strip.TopPadding, strip.SpacingY) = (300 + SpareHalfWidth(), 72, 22)
            );

    /// <summary>
    /// Half of the width the page gains when scaled to cover the screen. With a CoverScale of 1.5
    /// and a width of 1000 that is 250, so Strip moves its columns out from 300 to 550; at a scale
    /// of 1 it is 0.
    /// </summary>
    private static int SpareHalfWidth() => (int)((ScreenHelper.CoverScale - 1) * Screen.Width / 2);

    /// <summary>
    /// Spreading Parts into the list is what runs it, so _parts is filled as the bar is built.
    /// </summary>
    private static Node TopBar(HomeController self) =>
        Ui.Group(
                "Top",
                [
                    Avatar.Layout<MyAvatar>(104).Left(20).Top(14).Into(out self._playerAvatar),
                    Kit.IconButton("SettingsBtn", Hue.Blue, Icons.Gear, 84)
                        .Right(18)
                        .Top(22)
                        .Into(out self._settingsBtn),
                    .. Parts(self),
                ]
            )
            .StretchX()
            .High(210)
            .Top();

    /// <summary>
    /// This iterator has a side effect: every enumeration lays out the nodes anew and adds them to
    /// _parts, so it must be enumerated just once per page.
    /// </summary>
    private static IEnumerable<Node> Parts(HomeController self)
    {
        // OfType drops the level events whose HomePart is null.
        foreach (var part in LevelEvents.All.Select(e => e.HomePart).OfType<HomePart>())
        {
            var node = part.Layout();
            // Each part is kept with its node because StartEventAsync later hands the node back to
            // it, in this same order.
            self._parts.Add((part, node));
            yield return node;
        }
    }

    /// <summary>
    /// The effects sit inside the container, so they follow when it rises in the intro or shrinks
    /// in the shake. The shine and sparks are on demand: SetPlayBtnShine and
    /// PlayShakeAnimationToPlayBtn start them.
    /// </summary>
    private static Node PlayButton(HomeController self) =>
        Ui.Group(
            "BtnContainer",
            Kit.Button("PlayButton", Hue.Green, new Loc("Button-Play"), PlayWidth, PlayHeight)
                .Into(out self._playButton),
            Flash().Into(out self._flash),
            Ui.Group(
                "GetItemFx",
                Effects.Twinkle("BtnShine", PlayWidth, PlayHeight, rate: 12).OnDemand().Into(out self._shine),
                Effects.Burst("BtnSparks", 190).OnDemand().Into(out self._sparks)
            ),
            InfiniteBoosterTip.Layout().At(156, 98).Into(out self._boosterTip)
        );

    /// <summary>
    /// One run lasts 1.1 s. The glint appears at 0.5 s, is largest at 0.75 s and has shrunk to
    /// nothing at the end. The rig takes no touches, so the button beneath stays clickable, and it
    /// stays hidden until InnerPlayFlashAnimation activates it.
    /// </summary>
    private static Node Flash() =>
        Ui.Rig(
                "Flash",
                [
                    Sweep
                        .Crossing("animation", reach: 330, length: 1.1f)
                        .Show("Glint", 0.5f, 1.1f)
                        .Scale("Glint", (0.5f, 0), (0.75f, 1), (1.1f, 0))
                        .Spin("Glint", -140),
                ],
                Sweep.Window(200, PlayHeight, Sweep.ButtonShape).Stretch(5, 5, 5, 19),
                Ui.Picture("Glint", ParticleArt.Spark, 84).At(196, 52).Hidden()
            )
            .Sized(PlayWidth, PlayHeight)
            .NoTouch()
            .Ambient()
            .Hidden();
}
