using System.Data.Common;
using System.Globalization;
using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Zorbel.Server;

/// <summary>
/// Seeds a new PostgreSQL database: the seed is laid out in a SQLite database in memory, where each of the made-up
/// world's tens of thousands of small statements takes microseconds rather than a trip to the database, and its rows
/// are then copied over in one stream a table. The rows are those that seeding in place would write.
/// </summary>
internal static class SeedCopy
{
    private static readonly string[] Skipped = ["migrations", "sqlite_sequence"];

    /// <summary>Inside the caller's transaction, into tables that the features' migrations have just made.</summary>
    public static void Into(NpgsqlConnection postgres, IEnumerable<Feature> features, DateTimeOffset now)
    {
        using var memory = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = ":memory:", ForeignKeys = true }.ToString()
        );
        memory.Open();
        using (var transaction = memory.BeginTransaction())
        {
            Schema.Migrate(memory, Engine.Sqlite, features, startsEmpty: false, now);
            transaction.Commit();
        }
        foreach (var table in ReferencedFirst(memory))
            Copy(memory, postgres, table);
    }

    /// <summary>The tables, each after those that its foreign keys name, so that every row finds what it refers to.</summary>
    private static List<string> ReferencedFirst(SqliteConnection memory)
    {
        var tables = memory
            .Query<string>("SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name")
            .Except(Skipped)
            .ToList();
        var references = tables.ToDictionary(
            table => table,
            table =>
                memory
                    .Query<string>("SELECT DISTINCT \"table\" FROM pragma_foreign_key_list(@table)", new { table })
                    .Where(referenced => referenced != table)
                    .ToList()
        );
        List<string> ordered = [];
        void Place(string table)
        {
            if (ordered.Contains(table))
                return;
            references[table].ForEach(Place);
            ordered.Add(table);
        }
        tables.ForEach(Place);
        return ordered;
    }

    private static void Copy(SqliteConnection memory, NpgsqlConnection postgres, string table)
    {
        var columns = memory.Query<string>("SELECT name FROM pragma_table_info(@table) ORDER BY cid", new { table });
        var list = string.Join(", ", columns.Select(Quote));
        using var rows = memory.CreateCommand();
        rows.CommandText = $"SELECT {list} FROM {Quote(table)}";
        using var reader = rows.ExecuteReader();
        if (!reader.HasRows)
            return;
        using var writer = postgres.BeginTextImport($"COPY {Quote(table)} ({list}) FROM STDIN");
        var line = new StringBuilder();
        while (reader.Read())
        {
            line.Clear();
            for (var column = 0; column < reader.FieldCount; column++)
            {
                if (column > 0)
                    line.Append('\t');
                line.Append(Field(reader.GetValue(column)));
            }
            writer.Write(line.Append('\n'));
        }
    }

    /// <summary>A value in COPY's text form, in which a backslash, a tab or a line break would end or escape it.</summary>
    private static string Field(object value) =>
        value switch
        {
            DBNull => @"\N",
            byte[] bytes => @"\\x" + Convert.ToHexString(bytes),
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => Escape(value.ToString() ?? ""),
        };

    private static string Escape(string text) =>
        text.Replace(@"\", @"\\").Replace("\t", @"\t").Replace("\n", @"\n").Replace("\r", @"\r");

    // The names come from the database's own catalogue.
    private static string Quote(string name) => $"\"{name.Replace("\"", "\"\"")}\"";
}
