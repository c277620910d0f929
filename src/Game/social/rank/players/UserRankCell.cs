using Kelpo.Scripts;
using Vumo.Profile;

namespace Vumo.Rank;

/// <summary>
/// A player's row: place, framed picture, name and levels passed, the VIP look for a pass holder. The own row is warm
/// and shows the account as it is now: its picture, its name (the game's word for "you" until one is chosen) and its level.
/// </summary>
public sealed partial class UserRankCell : RankCell
{
    public const string PATH = "Vumo/Rank/Prefabs/UserRankCell";
    public const float HEIGHT = 112;

    /// <summary>The one size of every player's name, a long one cut with an ellipsis.</summary>
    private const float NameSize = 36;

    /// <summary>The own row's name until the player chooses one; fixed, not from a string table.</summary>
    private Avatar _avatar = null!;
    private OutsideText _name = null!;
    private Text _levels = null!;
    private Text _levelsNumber = null!;
    private UserRankData? _data;

    public UserRankData? Data => _data;

    public static bool IsPassVIP(bool isSelf, UserRankData data) =>
        Managers.Pass.OrNull() is { } pass && (isSelf ? pass.IsVip() : data.PassVip);

    public void Init(UserRankData? data, bool isSelf)
    {
        if (data is null)
            return;

        _data = data;
        ShowPlace(data.Rank, isSelf);

        var account = Managers.Account;
        _avatar.SetAvatar(isSelf ? account.GetAvatar() : data.Avatar);
        _name.Words = RowName.Of(isSelf ? account.GetName() : data.Name, isSelf);
        _levelsNumber.Value = Decimal(isSelf ? Managers.Team.GetUserLevel() : data.Score);

        var palette = isSelf ? Own : Other;
        var name = _name.Label;
        name.Style = name.Style.Outlined(palette.Outline) with { Color = palette.Name };
        _levels.Style = _levels.Style with { Color = palette.Label };
        _levelsNumber.Style = _levelsNumber.Style.Outlined(palette.Outline) with { Color = palette.Value };

        if (IsPassVIP(isSelf, data))
            AvatarStyleHelper.SetPassVipStyle(_avatar, name);
        else
            AvatarStyleHelper.SetDefaultStyle(_avatar, name);
        _avatar.EnableButton(false);
    }
}
