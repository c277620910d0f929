using System.IO.Hashing;
using System.Security.Cryptography;

namespace Zorbel.Engine;

/// <summary>A set of named byte assets that ships with the game or is downloaded as one file.</summary>
/// <remarks>
/// The file is the four bytes "ZBN1", a 32-bit count, and for each asset its length-prefixed UTF-8 name, a 32-bit
/// length and its bytes. Numbers are little-endian.
/// </remarks>
public sealed class AssetBundle
{
    /// <summary>Where the built-in bundles are, inside the asset folder.</summary>
    public const string BuiltInFolder = "AssetBundles";

    private readonly Dictionary<string, byte[]> _assets;

    private AssetBundle(Dictionary<string, byte[]> assets) => _assets = assets;

    private static ReadOnlySpan<byte> Signature => "ZBN1"u8;

    public bool IsUnloaded { get; private set; }

    /// <summary>The bytes of an asset, or null when the bundle has none of that name.</summary>
    public byte[]? Load(string name)
    {
        ObjectDisposedException.ThrowIf(IsUnloaded, this);
        return _assets.GetValueOrDefault(name);
    }

    /// <summary>Frees the bundle. Bytes already taken from it stay valid.</summary>
    public void Unload()
    {
        IsUnloaded = true;
        _assets.Clear();
    }

    /// <summary>Opens a bundle that ships with the game. Null when missing or unreadable.</summary>
    public static AssetBundle? OpenBuiltIn(string name) =>
        Open(Path.Combine(World.Current.Options.AssetFolder, BuiltInFolder, name));

    /// <summary>Opens a bundle file, or a folder whose files are the assets. Null when missing or unreadable.</summary>
    public static AssetBundle? Open(string path)
    {
        try
        {
            return Directory.Exists(path) ? ReadFolder(path) : Read(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    /// <exception cref="InvalidDataException">The bytes are not one whole bundle.</exception>
    public static AssetBundle Read(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature))
            throw new InvalidDataException("The file is not an asset bundle.");

        using var stream = new MemoryStream(file) { Position = Signature.Length };
        using var reader = new BinaryReader(stream);
        var assets = new Dictionary<string, byte[]>();
        try
        {
            for (var left = reader.ReadUInt32(); left > 0; left--)
            {
                var name = reader.ReadString();
                var length = reader.ReadUInt32();
                if (length > stream.Length - stream.Position)
                    throw new EndOfStreamException();
                assets[name] = reader.ReadBytes((int)length);
            }
        }
        catch (Exception e) when (e is IOException or FormatException)
        {
            throw new InvalidDataException("The asset bundle is cut short or damaged.", e);
        }
        return new AssetBundle(assets);
    }

    /// <summary>Writes a bundle file. The same assets in the same order always give the same bytes.</summary>
    public static byte[] Pack(IReadOnlyCollection<(string Name, byte[] Bytes)> assets)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        writer.Write(assets.Count);
        foreach (var (name, bytes) in assets)
        {
            writer.Write(name);
            writer.Write(bytes.Length);
            writer.Write(bytes);
        }
        return stream.ToArray();
    }

    /// <summary>The CRC-32 of a bundle file, which a download is checked against.</summary>
    public static uint CrcOf(byte[] file) => Crc32.HashToUInt32(file);

    /// <summary>The content hash of a bundle file as 32 hexadecimal digits: its version in the cache.</summary>
    public static string HashOf(byte[] file) => Convert.ToHexStringLower(MD5.HashData(file));

    private static AssetBundle ReadFolder(string folder) =>
        new(
            Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes)
        );
}
