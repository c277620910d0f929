using System.Data.Common;
using Dapper;

namespace Zorbel.Server;

internal static class Schema
{
    /// <summary>
    /// Runs the migrations that the database has not seen, then loads the seed rows of each feature that it meets for
    /// the first time, inside the caller's transaction. Rows made by code come first, so that seed files find the ids
    /// after them free. Features come in no fixed order, so a script may refer to another feature's table in a foreign
    /// key, but not alter it: a feature whose scripts fail waits until the others have run, and fails only when no
    /// other got further. A seed may fill any feature's tables.
    /// </summary>
    public static void Migrate(
        DbConnection db,
        Engine engine,
        IEnumerable<Feature> features,
        bool startsEmpty,
        DateTimeOffset now
    )
    {
        db.Execute(
            (
                (Migration)"CREATE TABLE IF NOT EXISTS migrations (feature TEXT PRIMARY KEY, applied INTEGER NOT NULL)"
            ).For(engine)
        );
        List<Feature> met = [];
        var waiting = features.ToList();
        while (waiting.Count > 0)
        {
            var before = waiting.Count;
            Exception? firstError = null;
            foreach (var feature in waiting.ToList())
            {
                db.Execute("SAVEPOINT migration");
                try
                {
                    if (Upgrade(db, engine, feature))
                        met.Add(feature);
                    db.Execute("RELEASE SAVEPOINT migration");
                    waiting.Remove(feature);
                }
                catch (DbException error)
                {
                    db.Execute("ROLLBACK TO SAVEPOINT migration; RELEASE SAVEPOINT migration");
                    firstError ??= error;
                }
            }
            if (waiting.Count == before)
                throw new InvalidOperationException($"The schema cannot be brought up to date: {firstError!.Message}");
        }
        if (!startsEmpty)
        {
            foreach (var feature in met)
                feature.Seed(db, now);
            foreach (var feature in met)
                SeedFile.Load(db, feature);
        }
    }

    /// <summary>Runs the feature's new scripts, and answers whether the database meets it for the first time.</summary>
    private static bool Upgrade(DbConnection db, Engine engine, Feature feature)
    {
        var row = new { feature.GetType().Name, feature.Migrations.Count };
        var applied = db.ExecuteScalar<int?>("SELECT applied FROM migrations WHERE feature = @Name", row);
        if (applied > row.Count)
            throw new InvalidOperationException("The database was written by a newer server.");
        if (applied == row.Count)
            return false;

        foreach (var script in feature.Migrations.Skip(applied ?? 0))
            db.Execute(script.For(engine));
        db.Execute(
            """
            INSERT INTO migrations VALUES (@Name, @Count)
            ON CONFLICT (feature) DO UPDATE SET applied = excluded.applied
            """,
            row
        );
        return applied is null;
    }
}
