using System.Text;

namespace Zorbel.Platform;

/// <summary>The outcome of a request; the status is 0 when no whole answer arrived.</summary>
public sealed record HttpReply(int Status, byte[] Bytes)
{
    public static HttpReply None => new(0, []);

    public bool IsOk => Status == 200;

    public string Text => Encoding.UTF8.GetString(Bytes);
}
