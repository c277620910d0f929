using SkiaSharp;

public sealed class PictureTests
{
    [Fact]
    public void A_picture_kept_by_the_screen_is_still_drawn_in_memory_and_back_on_the_screen()
    {
        using var game = TestGame.AtHome();
        var gift = Assets.Get<Sprite>(Icons.Gift);
        var inMemory = gift.ToPng();
        Scenes.Root.AddChild(Ui.Canvas("Top", null, 100, Ui.Picture("Gift", Icons.Gift)));

        var onScreen = Middle(Photographer.Take());
        Assert.Equal(inMemory, gift.ToPng());
        Assert.Equal(onScreen, Middle(Photographer.Take()));
    }

    private static SKColor Middle(byte[] png)
    {
        using var picture = SKBitmap.Decode(png);
        return picture.GetPixel(picture.Width / 2, picture.Height / 2);
    }
}
