namespace Kelpo.Scripts.Admin;

/// <summary>One field of a multipart upload; with a file name it is a file.</summary>
public sealed record FormSection(string Name, byte[] Bytes, string? FileName = null);
