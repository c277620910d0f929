namespace Kelpo.Scripts.Ad;

/// <summary>The decisions and screens that the ad manager leaves to the game.</summary>
public interface IAdManagerDelegate
{
    Node? CreateAttPanel();

    /// <summary>Whether the player is far enough into the game to be shown ads they did not ask for.</summary>
    bool PassFirstInterstitialConfig();

    /// <param name="lastTime">When the last full-screen ad was seen, in unix seconds.</param>
    bool CanShowInterstitial(string unit, long lastTime);

    bool IsInSettingDialog();

    Node ShowLoading();

    void DismissLoading(Node? loading);

    void ShowRewardFailToast();
}
