namespace Zorbel.Server;

/// <summary>The team crests that the game holds. Its players fetch a team's crest, so only these addresses pass.</summary>
internal static class Crests
{
    public static readonly IReadOnlyList<string> All =
    [
        .. Enumerable.Range(1, 28).Select(number => $"{Profile.MediaHost}/logo/common/1/logo_team_{number}.png"),
    ];

    public static string Check(string logo) =>
        All.Contains(logo) ? logo : throw new Refusal("The crest is not one of the game's.");
}
