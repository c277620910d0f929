namespace Zorbel.Server.Tests;

/// <summary>A feature whose seed names a column that its table does not have.</summary>
internal sealed class MisspeltSeedFeature : Feature
{
    public override IReadOnlyList<Migration> Migrations => ["CREATE TABLE pets (id INTEGER PRIMARY KEY, name TEXT)"];

    public override void Map(Routes routes) { }
}
