/*
 * Draws one sprite alternately to a PNG in memory and on the screen, and expects the same result
 * on the second round. The order matters: the screen must have drawn the picture before the second
 * ToPng, and the last photograph shows that the screen can still draw it afterwards.
 */
using SkiaSharp;

public sealed class PictureTests
{
    [Theory]
    [InlineData(Icons.Gift)]
    [InlineData("Goods/Sprites/apple.png")]
    public void A_picture_kept_by_the_screen_is_still_drawn_in_memory_and_back_on_the_screen(string key)
    {
        using var game = TestGame.AtHome();
        var sprite = Assets.Get<Sprite>(key);
        var inMemory = sprite.ToPng();
        Scenes.Root.AddChild(Ui.Canvas("Top", null, 100, Ui.Picture("Picture", key)));

        var onScreen = Middle(Photographer.Take());
        Assert.Equal(inMemory, sprite.ToPng());
        Assert.Equal(onScreen, Middle(Photographer.Take()));
    }

    private static SKColor Middle(byte[] png)
    {
        using var picture = SKBitmap.Decode(png);
        return picture.GetPixel(picture.Width / 2, picture.Height / 2);
    }
}
