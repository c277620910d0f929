namespace Zorbel.Server.Tests;

/// <summary>A feature with seed rows, as the teams will have their made-up players: its own table and another's.</summary>
internal sealed class SeededFeature : Feature
{
    public override IReadOnlyList<Migration> Migrations =>
        [
            """
                CREATE TABLE mascots (
                    id INTEGER PRIMARY KEY,
                    keeper_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                    name TEXT NOT NULL,
                    traits TEXT NOT NULL
                );
                """,
        ];

    public override void Map(Routes routes) { }
}
