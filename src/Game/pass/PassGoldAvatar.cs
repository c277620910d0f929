using Vumo.Profile;

/// <summary>The player's avatar as VIP shows it, on the cards that sell the pass.</summary>
public sealed class PassGoldAvatar : Avatar
{
    protected override void OnStart()
    {
        base.OnStart();
        SetAvatar(Managers.Account.GetAvatar());
        SetAvatarFrame(AvatarFrameType.PassVip);
    }
}
