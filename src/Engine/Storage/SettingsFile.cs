using System.Text.Json;

namespace Zorbel.Engine;

/// <summary>Reads settings.json: one flat object, in which a value that is not a string stands for its JSON text.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>The settings of each folder that has any, later folders overriding earlier ones.</summary>
    /// <exception cref="InvalidDataException">A file cannot be read or is not a JSON object.</exception>
    public static Dictionary<string, string> Read(params ReadOnlySpan<string> folders)
    {
        var values = new Dictionary<string, string>();
        foreach (var folder in folders)
        {
            var path = Path.Combine(folder, Name);
            if (File.Exists(path))
                ReadInto(values, path);
        }
        return values;
    }

    private static void ReadInto(Dictionary<string, string> values, string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"{path} must hold one JSON object.");
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.Null)
                    values.Remove(member.Name);
                else
                    values[member.Name] =
                        member.Value.ValueKind == JsonValueKind.String
                            ? member.Value.GetString()!
                            : member.Value.GetRawText();
            }
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} is not valid JSON (line {error.LineNumber + 1}).", error);
        }
        // The reader finds half a surrogate pair only when it is asked for the string.
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            throw new InvalidDataException($"{path} cannot be read: {error.Message}", error);
        }
    }
}
