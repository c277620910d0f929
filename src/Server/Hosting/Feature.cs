using System.Data.Common;

namespace Zorbel.Server;

/// <summary>A group of routes with the tables it needs. Every subclass in this assembly is served.</summary>
internal abstract class Feature
{
    private static readonly Type[] Types =
    [
        .. typeof(Feature).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract),
    ];

    /// <summary>
    /// SQL scripts that each run once per database, oldest first, on either engine. Append to change the schema; never
    /// edit one that has shipped, nor rename the class, since its name records how far a database has come.
    /// </summary>
    public virtual IReadOnlyList<Migration> Migrations => [];

    /// <summary>
    /// Fills a database that meets the feature for the first time with rows made by code, such as a world drawn from
    /// a seed and the server's clock; skipped, like the seed files, for a database that starts empty.
    /// </summary>
    public virtual void Seed(DbConnection db, DateTimeOffset now) { }

    /// <summary>In the write by which a player at a level joins or creates a team, before they are its member.</summary>
    public virtual void OnJoiningTeam(DbConnection db, long accountId, long level) { }

    /// <summary>In the write by which a made-up player in a team climbs levels at a time, for what that brings the team.</summary>
    public virtual void OnMateClimbed(DbConnection db, long teamId, long accountId, long time, long levels) { }

    /// <summary>Every feature of this assembly, made once, for the teams to call its hooks.</summary>
    public static IReadOnlyList<Feature> All => field ??= CreateAll();

    public static IReadOnlyList<Feature> CreateAll() =>
        [.. Types.Select(type => (Feature)Activator.CreateInstance(type)!)];

    public abstract void Map(Routes routes);
}
