namespace Zorbel.Server;

/// <summary>How many pictures, and how many bytes of them, one sender may upload in a day.</summary>
public sealed record UploadQuota(int Uploads, long Bytes)
{
    public const long MB = 1 << 20;

    public bool Admits((long Uploads, long Bytes) sent, long bytes) =>
        sent.Uploads < Uploads && sent.Bytes + bytes <= Bytes;

    public override string ToString() =>
        FormattableString.Invariant(
            $"{Uploads} pictures and {(Bytes % MB == 0 ? $"{Bytes / MB} MB" : $"{Bytes} bytes")} a day"
        );
}
