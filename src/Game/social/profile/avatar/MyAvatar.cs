/*
 * Keeps an avatar in step with the account and the pass. OnStart applies the current picture and
 * frame and then subscribes to both managers; OnDestroyed takes the handlers off again.
 */
namespace Vumo.Profile;

/// <summary>The player's own avatar, which follows the account's picture and the season pass.</summary>
public sealed class MyAvatar : Avatar
{
    protected override void OnStart()
    {
        // The base call wires the button, so clicks depend on it.
        base.OnStart();
        SetAvatar(Managers.Account.GetAvatar());
        OnPassVipChanged();
        Managers.Account.OnAccountInfoChanged += OnAccountInfoChanged;
        // Without a pass manager there is nothing to follow, and IsPlayerVip has already given the
        // plain frame.
        Managers.Pass.OrNull()?.OnVipChanged += OnPassVipChanged;
    }

    protected override void OnDestroyed()
    {
        Managers.Account.OrNull()?.OnAccountInfoChanged -= OnAccountInfoChanged;
        Managers.Pass.OrNull()?.OnVipChanged -= OnPassVipChanged;
    }

    private void OnAccountInfoChanged(string name, string avatar) => SetAvatar(avatar);

    private void OnPassVipChanged() =>
        SetAvatarFrame(AvatarStyleHelper.IsPlayerVip ? AvatarFrameType.PassVip : AvatarFrameType.Default);
}
