using Dapper;

namespace Zorbel.Server;

/// <summary>Pieces of statements that both engines read alike.</summary>
internal static class Sql
{
    /// <summary>
    /// "COLUMN IN (@name0, @name1, …)" with each value in a parameter of its own, or a filter that holds for no row
    /// when there are none; the engines differ in how they take a list in one parameter.
    /// </summary>
    public static string In(string column, IEnumerable<long> values, DynamicParameters parameters, string name = "in")
    {
        var names = values
            .Distinct()
            .Select(
                (value, index) =>
                {
                    parameters.Add($"{name}{index}", value);
                    return $"@{name}{index}";
                }
            )
            .ToList();
        return names.Count == 0 ? "1 = 0" : $"{column} IN ({string.Join(", ", names)})";
    }
}
