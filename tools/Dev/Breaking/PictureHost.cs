using System.Net;
using System.Net.Sockets;
using SkiaSharp;

namespace Zorbel.Dev;

/// <summary>Serves one picture over loopback, as the web serves a player's avatar, for as long as this tool runs.</summary>
[KeepAcrossBoots]
public sealed class PictureHost
{
    private readonly HttpListener _listener = new();

    private PictureHost(byte[] picture)
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();

        Address = $"http://127.0.0.1:{port}/avatar.png";
        _listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        _listener.Start();
        // Away from any game's frame loop, which a boot ends.
        _ = Task.Run(() => Serve(picture));
    }

    public static PictureHost Avatar => field ??= new(Noise(29));

    public string Address { get; }

    /// <summary>A square PNG of coloured noise, which is about as large as an avatar and cannot be squeezed.</summary>
    public static byte[] Noise(int side)
    {
        var noise = new Random(side);
        using var bitmap = new SKBitmap(side, side);
        for (var (x, y) = (0, 0); y < side; (x, y) = x + 1 < side ? (x + 1, y) : (0, y + 1))
            bitmap.SetPixel(x, y, new SKColor((uint)noise.Next() | 0xFF000000));
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    private async Task Serve(byte[] picture)
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync().ConfigureAwait(false);
            context.Response.ContentType = "image/png";
            await context.Response.OutputStream.WriteAsync(picture).ConfigureAwait(false);
            context.Response.Close();
        }
    }
}
