using VexaSdk.Scripts.Data;

namespace Kelpo.Scripts.Ad;

public sealed partial class AdManager
{
    /// <summary>Why no app-open ad may show now; the numbers are the plug-in's.</summary>
    public enum OpenAdRestriction
    {
        NoRestriction = 0,
        NotFinishEnoughGames = 4,
        InSettingDialog = 5,
        JumpToStoreToRate = 6,
        RemoveAd = 7,
    }

    /// <summary>Spares a player who went to the store to rate the game an ad on their way back.</summary>
    public bool IsJumpToStoreToRate { get; set; }

    public void CheckOpenAdRestriction() => AdCallBridge.SendIntResult((int)TakeOpenAdRestriction());

    public void OnOpenAdClosed() => _lastAdTime = TimeUtils.GetUnixTimestamp();

    private void InitOpenAd()
    {
        var (admobId, maxId) = (AdConfig.AndroidOpenAdAdmobId, AdConfig.AndroidOpenAdMaxId);
        if (!IsRemoveAdsPurchased() && admobId != "" && maxId != "")
            OpenAd.InitOpenAdPlugin(admobId, maxId);
    }

    private OpenAdRestriction TakeOpenAdRestriction()
    {
        if (!adDelegate.PassFirstInterstitialConfig())
            return OpenAdRestriction.NotFinishEnoughGames;
        if (adDelegate.IsInSettingDialog())
            return OpenAdRestriction.InSettingDialog;
        if (IsJumpToStoreToRate)
        {
            IsJumpToStoreToRate = false;
            return OpenAdRestriction.JumpToStoreToRate;
        }
        return IsRemoveAdsPurchased() ? OpenAdRestriction.RemoveAd : OpenAdRestriction.NoRestriction;
    }
}
