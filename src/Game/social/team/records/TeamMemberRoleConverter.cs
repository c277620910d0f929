using Newtonsoft.Json;

namespace Kelpo.Scripts;

/// <summary>
/// Reads a role from its name in any case or from its number, and writes its number. A role that names nothing
/// makes the record unreadable.
/// </summary>
public sealed class TeamMemberRoleConverter : JsonConverter<TeamMemberRole>
{
    public override TeamMemberRole ReadJson(
        JsonReader reader,
        Type objectType,
        TeamMemberRole existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) =>
        reader.Value switch
        {
            long number when Enum.IsDefined((TeamMemberRole)number) => (TeamMemberRole)number,
            string name
                when Enum.TryParse<TeamMemberRole>(name, ignoreCase: true, out var role)
                    && Enum.IsDefined(role)
                    && !char.IsAsciiDigit(name.TrimStart('-').FirstOrDefault()) => role,
            _ => throw new JsonSerializationException($"No team role is called {reader.Value}."),
        };

    public override void WriteJson(JsonWriter writer, TeamMemberRole value, JsonSerializer serializer) =>
        writer.WriteValue((int)value);
}
