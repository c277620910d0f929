namespace Zorbel.Engine;

/// <summary>A file of the asset folder, under its key: its relative path without the extension.</summary>
public sealed record AssetFile(string Key, string FullPath)
{
    public string Extension => Path.GetExtension(FullPath);

    public string ReadText() => File.ReadAllText(FullPath);

    public byte[] ReadBytes() => File.ReadAllBytes(FullPath);
}
