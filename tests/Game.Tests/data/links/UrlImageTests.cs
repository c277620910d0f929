/*
 * Checks how pictures named by an address are loaded, cached and shown. PictureHost plays the web:
 * it draws a picture as wide as the number that ends the path and counts the requests, so the size
 * tells which picture came and the count whether the cache was used. Cached files are named by the
 * MD5 of their address, which lets the tests damage them after a reboot.
 */
using System.Net;
using Kelpo.Scripts;
using Kelpo.UI;
using SkiaSharp;

public sealed class UrlImageTests
{
    private readonly PictureHost _host = new();

    private static UrlSpriteLoader Loader => UrlSpriteLoader.Instance;

    [Fact]
    public void A_picture_is_downloaded_once_and_again_only_when_its_file_is_damaged()
    {
        const string url = "http://pictures.example/8";
        using var game = TestGame.Bare(new() { Http = _host });
        Assert.True(game.Await(Loader.PreDownloadUrlImage(url)));
        Assert.Equal(8, game.Await(Loader.LoadUrl(url))!.Size.X);
        game.Reboot();
        Assert.NotNull(game.Await(Loader.LoadUrl(url)));
        Assert.Equal(1, _host.Downloads);

        game.Reboot();
        // The reboot comes first so that the next load has to read the file; text that is no
        // picture then causes the second download.
        DataFiles.WriteText($"imgCahce/{TextUtils.Md5(url)}", "cut short");
        Assert.NotNull(game.Await(Loader.LoadUrl(url)));
        Assert.Equal(2, _host.Downloads);

        FileCache.Image.ClearCache();
        Assert.Empty(DataFiles.FilesIn("imgCahce"));
    }

    /// <summary>
    /// Even 100 bytes keep the PNG header, so the size can still be read while pixels are missing.
    /// The length check below makes sure that 2000 bytes is a real cut.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(500)]
    [InlineData(2000)]
    public void A_cached_picture_cut_short_is_fetched_again_whole(int keptBytes)
    {
        const string url = "http://pictures.example/27";
        using var game = TestGame.Bare(new() { Http = _host });
        var file = $"imgCahce/{TextUtils.Md5(url)}";
        game.Await(Loader.LoadUrl(url));
        var whole = DataFiles.ReadBytes(file)!;
        Assert.InRange(whole.Length, 2500, 3500);

        game.Reboot();
        DataFiles.WriteBytes(file, whole[..keptBytes]);
        Assert.Equal(27, game.Await(Loader.LoadUrl(url))!.Size.X);
        Assert.Equal(2, _host.Downloads);
        Assert.Equal(whole, DataFiles.ReadBytes(file));
    }

    [Fact]
    public void An_image_shows_its_last_address_whichever_load_ends_first()
    {
        using var game = TestGame.Bare(new() { Http = _host });
        // With 4 already loaded, its second load can end before that of 8; awaiting the slow one
        // last shows that its late result is ignored.
        game.Await(Loader.LoadUrl("https://pictures.example/4"));
        var image = Scenes.Persist(new Node("Avatar")).Add<UrlImage>();
        var slow = image.SetUrlSpriteAsync("https://pictures.example/8");
        game.Await(image.SetUrlSpriteAsync("https://pictures.example/4")).Await(slow);
        Assert.Equal(4, image.Sprite!.Size.X);
    }

    [Fact]
    public void An_address_picks_a_picture_of_the_bundle_and_never_another_file()
    {
        using var game = TestGame.Bare(new() { Http = FakeHttp.Offline });
        const string drawing = """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" viewBox="0 0 9 9"/>""";
        DataFiles.WriteText("bundle/Root/host/a.svg", drawing);
        DataFiles.WriteText("secret.svg", drawing);
        Loader.SetBuiltinAssetBundle(DataFiles.PathOf("bundle"), "Root/");

        Assert.Equal(9, game.Await(Loader.LoadUrl("https://host/a.png"))!.Size.X);
        // The bundle maps host/a.png to Root/host/a.svg. By the same rule the second address would
        // climb to secret.svg, which exists, so null means refused and not missing.
        foreach (
            var url in new[]
            {
                "http://host/a.png",
                "https://../../secret.png",
                $"file://{DataFiles.PathOf("secret.svg")}",
            }
        )
            Assert.Null(game.Await(Loader.LoadUrl(url)));
    }

    /// <summary>Answers a square PNG of noise as wide as the number in the path, about as large as an avatar.</summary>
    private sealed class PictureHost : HttpMessageHandler
    {
        public int Downloads { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            Downloads++;
            var side = int.Parse(request.RequestUri!.Segments[^1]);
            using var bitmap = new SKBitmap(side, side);
            // Seeding with the side gives each download of an address the same pixels, which the
            // comparison with the whole file needs.
            var noise = new Random(side);
            // Goes row by row: for side 2 it visits (0,0), (1,0), (0,1), (1,1) and stops at y = 2.
            // The mask makes each pixel opaque.
            for (var (x, y) = (0, 0); y < side; (x, y) = x + 1 < side ? (x + 1, y) : (0, y + 1))
                bitmap.SetPixel(x, y, new SKColor((uint)noise.Next() | 0xFF000000));
            var png = new ByteArrayContent(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = png });
        }
    }
}
