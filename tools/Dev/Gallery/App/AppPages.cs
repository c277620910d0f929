/*
 * Shows the app's icon sprite by itself, at size 512.
 */
namespace Zorbel.Dev;

internal static class AppPages
{
    [GalleryPage("App/Icon")]
    internal static Node Icon() => Ui.Picture("Icon", ProjectConstants.ICON_SPRITE_PATH, 512);
}
