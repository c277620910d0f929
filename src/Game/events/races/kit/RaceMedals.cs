/// <summary>The medals of a race's first three places; a place below them carries its number on a disc.</summary>
public static class RaceMedals
{
    public const int Count = 3;

    /// <param name="place">1 for the first place.</param>
    public static string Picture(int place) => $"CommonEvent/Sprites/img_medal_{place}.png";

    public static bool HasMedal(int place) => place is >= 1 and <= Count;
}
