namespace Vumo.Team;

/// <summary>
/// The art of the rows that list players or teams by place (a team's members, the rankings, an event's standings): the warm
/// own row and the cool others', their label plates, and the place badges, medals for the first three.
/// </summary>
public sealed class TeamRowArt
{
    public const string Folder = "Team/Sprites/";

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

    private static Sprite Get(string name) => Assets.Get<Sprite>($"{Folder}{name}.png");
}
