namespace Zorbel.Server;

/// <summary>The database that a server keeps everything in.</summary>
internal enum Engine
{
    Sqlite,
    Postgres,
}
