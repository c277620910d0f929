/*
 * Shows the splash scene, the loading screens and the shared profile art. Each page starts the
 * game's own screen or scene, except the art page, which lays out the cached sprites in a row and
 * returns that node.
 */
namespace Zorbel.Dev;

[ArabicTwins]
internal static class ScenePages
{
    [GalleryPage("Scenes/Splash")]
    internal static Task Splash() => Scenes.Load(Quillmoor.SceneHelper.SPLASH_SCENE_NAME);

    [GalleryPage("Scenes/GameLoading")]
    internal static Task Loading(Stage stage)
    {
        // Set before the loading screen is started, since the method returns its task directly and
        // has no step after it.
        stage.ShotAfter = 1.62f;
        return GameLoading.Show();
    }

    [GalleryPage("Scenes/NetworkLoading")]
    internal static void Network() => NetworkLoading.Show();

    [GalleryPage("Scenes/KelpoLoading")]
    internal static void Blocking(Stage stage) => KelpoLoading.Show(stage.Canvas);

    [GalleryPage("Scenes/SharedProfileArt")]
    internal static Node ProfileArt()
    {
        // The cache must be filled by now, as a null would throw on the first frame read.
        var art = Managers.Vumo.ProfileAssetCache!;
        return Ui.Row(
            "Art",
            40,
            Avatar(art.NormalFrame),
            Avatar(art.VipFrame),
            Ui.Picture("Double", RewardType.DoubleSpecial.GetIconPath(), 160)
        );

        Node Avatar(Sprite frame) => Picture(art.DefaultAvatar, 136).Holding(Picture(frame, 160));

        static Node Picture(Sprite sprite, float size) =>
            Ui.Group("Picture").Sized(size).With<Image>(image => image.Sprite = sprite);
    }
}
