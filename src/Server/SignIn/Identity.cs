namespace Zorbel.Server;

/// <summary>A name at a sign-in provider, and the account it is bound to, if any.</summary>
internal sealed record Identity
{
    public required long Id { get; init; }
    public required string Name { get; init; }
    public required long? AccountId { get; init; }
    public required byte[] Salt { get; init; }
    public required long Iterations { get; init; }
    public required byte[] Hash { get; init; }

    public Passphrase Passphrase => new(Salt, Iterations, Hash);

    public string Picture => Profile.Avatars[(int)(Id % Profile.Avatars.Count)];
}
