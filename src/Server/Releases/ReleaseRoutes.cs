using System.IO.Hashing;
using System.Security.Cryptography;

namespace Zorbel.Server;

/// <summary>The downloadable packages that releases.json lists by name.</summary>
internal sealed class ReleaseRoutes : Feature
{
    private const string DefaultName = "default";

    public override void Map(Routes routes)
    {
        routes.Public.Get("online_release", call => Describe(call, DefaultName));
        routes.Public.Get("online_release/{name}", call => Describe(call, call.Argument("name")));
        routes.Public.Get("online_release/{name}/file", call => Results.File(Find(call, call.Argument("name")).File));
    }

    private static IResult Describe(Call call, string name)
    {
        var release = Find(call, name);
        var bytes = File.ReadAllBytes(release.File);
        var md5 = MD5.HashData(bytes);
        // The plain download checks size and MD5, the level store checksum and hash; one record serves both.
        var record = new
        {
            name,
            release.DataVersion,
            resource = $"{call.BaseAddress}online_release/{Uri.EscapeDataString(name)}/file",
            resourceMD5 = Convert.ToBase64String(md5),
            resourceSize = bytes.Length,
            crc = Crc32.HashToUInt32(bytes),
            assetFileHash = Convert.ToHexStringLower(md5),
        };
        return Results.Json(
            new Dictionary<string, object> { [name == DefaultName ? "defaultPackage" : name] = record }
        );
    }

    // The caller's text only picks an entry; the path comes from the operator's list.
    private static Release Find(Call call, string name)
    {
        if (call.ReadFile<Dictionary<string, Release>>("releases.json")?.GetValueOrDefault(name) is { } release)
        {
            var path = Path.GetFullPath(Path.Combine(call.Folder, release.File));
            if (File.Exists(path))
                return release with { File = path };
        }
        throw new Refusal("There is no such release.", StatusCodes.Status404NotFound);
    }

    private sealed record Release(uint DataVersion, string File);
}
