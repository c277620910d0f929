using Dapper;
using Microsoft.Data.Sqlite;

namespace Zorbel.Server;

internal static class Schema
{
    /// <summary>
    /// Runs the migrations that the database has not seen, then loads the seed rows of each feature that it meets for
    /// the first time, all or none. Rows made by code come first, so that seed files find the ids after them free. Features come in no fixed order, so a script may refer to another feature's table
    /// in a foreign key, but not alter it; a seed may fill any feature's tables.
    /// </summary>
    public static void Migrate(SqliteConnection db, IEnumerable<Feature> features, bool startsEmpty, DateTimeOffset now)
    {
        using var transaction = db.BeginTransaction();
        db.Execute("CREATE TABLE IF NOT EXISTS migrations (feature TEXT PRIMARY KEY, applied INTEGER NOT NULL)");
        List<Feature> met = [];
        foreach (var feature in features)
        {
            var row = new { feature.GetType().Name, feature.Migrations.Count };
            var applied = db.ExecuteScalar<int?>("SELECT applied FROM migrations WHERE feature = @Name", row);
            if (applied > row.Count)
                throw new InvalidOperationException("The database was written by a newer server.");
            if (applied == row.Count)
                continue;

            foreach (var script in feature.Migrations.Skip(applied ?? 0))
                db.Execute(script);
            db.Execute("REPLACE INTO migrations VALUES (@Name, @Count)", row);
            if (applied is null)
                met.Add(feature);
        }
        if (!startsEmpty)
        {
            foreach (var feature in met)
                feature.Seed(db, now);
            foreach (var feature in met)
                SeedFile.Load(db, feature);
        }
        transaction.Commit();
    }
}
