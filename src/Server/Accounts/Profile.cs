/*
 * Supplies a new account's name and avatar and checks those an update asks for; each check returns
 * its input unchanged or throws a Refusal.
 */
namespace Zorbel.Server;

/// <summary>What a player may show to others. Their games fetch the avatar, so only known addresses pass.</summary>
internal static class Profile
{
    public const string MediaHost = "https://media.zorbel.example";

    public static readonly IReadOnlyList<string> Avatars =
    [
        .. Enumerable.Range(1, 14).Select(number => $"{MediaHost}/avatar/common/1/avatar_{number}.png"),
    ];

    /// <summary>
    /// The upper bound is exclusive, so the number has six digits; the 12 characters, such as
    /// Player100000, satisfy CheckName.
    /// </summary>
    public static string DefaultName() => $"Player{Random.Shared.Next(100_000, 1_000_000)}";

    public static string CheckName(string name) =>
        name.Length is >= 3 and <= 15 && name.All(letter => letter is >= ' ' and <= '~') && name == name.Trim()
            ? name
            : throw new Refusal("A name has 3 to 15 printable ASCII characters, with no blank at either end.");

    public static string CheckAvatar(string avatar) =>
        Avatars.Contains(avatar) ? avatar : throw new Refusal("The avatar is not one of the game's.");
}
