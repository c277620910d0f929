/*
 * Shows the app's icon as a gallery page, at size 512.
 */
namespace Zorbel.Dev;

internal static class AppPages
{
    [GalleryPage("App/Icon")]
    private static Node Icon() => Ui.Picture("Icon", "App/icon.png", 512);
}
