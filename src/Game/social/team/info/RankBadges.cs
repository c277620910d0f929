namespace Vumo.Team;

/// <summary>The place badges of a team's member rows: medals for the first three, then the own row's and the others'.</summary>
public sealed record RankBadges(Sprite First, Sprite Second, Sprite Third, Sprite Self, Sprite Other)
{
    private const string Art = "Team/Sprites/";

    public static RankBadges OfTeam() =>
        new(Get("rank_1"), Get("rank_2"), Get("rank_3"), Get("rank_self"), Get("rank_other"));

    public Sprite For(int rank, bool isSelf) =>
        rank switch
        {
            0 => First,
            1 => Second,
            2 => Third,
            _ => isSelf ? Self : Other,
        };

    private static Sprite Get(string name) => Assets.Get<Sprite>($"{Art}{name}.png");
}
