using System.IO.Hashing;
using System.Security.Cryptography;

namespace Zorbel.Server;

/// <summary>The downloadable packages that releases.json lists by name, each a file of the folder "releases".</summary>
internal sealed class ReleaseRoutes : Feature
{
    public const string PackageFolder = "releases";
    private const string DefaultName = "default";

    public override void Map(Routes routes)
    {
        routes.Public.Get("online_release", call => Describe(call, DefaultName));
        routes.Public.Get("online_release/{name}", call => Describe(call, call.Argument("name")));
        routes.Public.Get("online_release/{name}/file", call => Results.File(Find(call, call.Argument("name")).Path));
    }

    private static IResult Describe(Call call, string name)
    {
        var (release, path) = Find(call, name);
        var bytes = File.ReadAllBytes(path);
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

    // The caller's text only picks an entry, and the entry only names a file in the packages' folder: so neither the
    // database beside it, whose locks a reader in this process would break, nor the keys can ever be downloaded.
    private static (Release Release, string Path) Find(Call call, string name)
    {
        if (
            call.ReadFile<Dictionary<string, Release>>("releases.json")?.GetValueOrDefault(name) is { } release
            && PackageOf(call, name, release.File) is { } path
        )
            return (release, path);
        throw new Refusal("There is no such release.", StatusCodes.Status404NotFound);
    }

    private static string? PackageOf(Call call, string name, string file)
    {
        var folder = Path.GetFullPath(Path.Combine(call.Folder, PackageFolder));
        var path = Path.Combine(folder, file);
        if (IsFileName(file) && File.Exists(path) && StaysIn(folder, path))
            return path;
        // A package that is not there yet is no fault of the list; one beside it, or out of the folder, is.
        if (IsFileName(file) && !File.Exists(path) && !File.Exists(Path.Combine(call.Folder, file)))
            return null;
        call.Log(
            $"releases.json: \"{name}\" names \"{file}\", which is no file of {PackageFolder}/; it is not served."
        );
        return null;
    }

    private static bool IsFileName(string file) => file is not ("" or "." or "..") && Path.GetFileName(file) == file;

    /// <summary>Whether a file, or what its link leads to at last, lies in the folder itself.</summary>
    private static bool StaysIn(string folder, string path)
    {
        try
        {
            var target = new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;
            return Path.GetDirectoryName(target) == folder;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private sealed record Release(uint DataVersion, string File);
}
