namespace Zorbel.Dev;

internal static class AppPages
{
    [GalleryPage("App/Icon")]
    private static Node Icon() => Ui.Picture("Icon", "Kit/icon_gift.png", 512);
}
