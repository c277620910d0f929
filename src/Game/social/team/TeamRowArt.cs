namespace Vumo.Team;

/// <summary>
/// The art of the rows that list players or teams by place (a team's members, the rankings, an event's standings): the warm
/// own row and the cool others', their label plates, and the place badges: for the first three a medal as tall as its row
/// takes, standing in a light of its own metal.
/// </summary>
public sealed class TeamRowArt
{
    public const string Folder = "Team/Sprites/";

    /// <summary>The height of a medal's picture, which a medal keeps where its row is taller.</summary>
    private const float MedalHeight = 104;

    /// <summary>The tints of the light behind the gold, silver and bronze medals.</summary>
    private static readonly Color[] MedalLights = [Hue.Gold.Top, Color.Rgb(0xDDE9F7), Color.Rgb(0xF6B27C)];

    private readonly Sprite _ownRow = Get("row_self");
    private readonly Sprite _otherRow = Get("row_other");
    private readonly Sprite _ownPlate = Get("label_self");
    private readonly Sprite _otherPlate = Get("label_other");
    private readonly Sprite[] _medals = [Get("rank_1"), Get("rank_2"), Get("rank_3")];
    private readonly Sprite _ownBadge = Get("rank_self");
    private readonly Sprite _otherBadge = Get("rank_other");

    public Sprite Row(bool isSelf) => isSelf ? _ownRow : _otherRow;

    public Sprite Plate(bool isSelf) => isSelf ? _ownPlate : _otherPlate;

    /// <summary>The medal of the first three places, counted from 0, else the own row's or the others' badge.</summary>
    public Sprite Badge(int index, bool isSelf) =>
        index is >= 0 and < 3 ? _medals[index]
        : isSelf ? _ownBadge
        : _otherBadge;

    /// <summary>The light that stands under a row's badge; <see cref="ShowPlace"/> lights it for a medal alone.</summary>
    public static Node MedalLight(float rowHeight) =>
        Effects.BackLight("MedalLight", rowHeight * 0.95f, Color.White).NoTouch();

    /// <summary>
    /// Dresses the badge of a place, counted from 0, on its row: a medal for the first three (and any before them),
    /// as tall as the row takes and in its light, else the own row's or the others' badge. Whether it is a medal.
    /// </summary>
    public bool ShowPlace(Image badge, Particles light, int index, bool isSelf)
    {
        badge.Sprite = Badge(index, isSelf);
        badge.SetNativeSize();
        var medal = index < MedalLights.Length;
        var rowHeight = badge.Node.Parent!.Size.Y;
        badge.Node.LocalScale = new Vector3(medal ? MathF.Min(1, (rowHeight - 6) / MedalHeight) : 1);
        light.Node.SetActive(medal);
        if (medal)
            light.Color = MedalLights[Math.Max(0, index)];
        return medal;
    }

    private static Sprite Get(string name) => Assets.Get<Sprite>($"{Folder}{name}.png");
}
