namespace Vumo;

/// <summary>What the game does for the check-in: it credits and shows the rewards and hears of the screen.</summary>
public interface IDailyDelegate
{
    /// <summary>Shows a box's reward, which <see cref="CreditBoxReward"/> has paid; runs the callback when done.</summary>
    void ShowClaimBoxReward(int boxIndex, Action callback);

    /// <summary>Shows the days' rewards in one dialog, which <see cref="CreditDailyRewards"/> has paid.</summary>
    void ShowClaimDailyRewards(List<int> dayIndex, Action callback);

    void OnDailyCheckInPanelShow();

    void OnDailyCheckInPanelClose();

    void OnClaimBtnClicked();

    /// <summary>Pays the days' rewards, in the frame that marks them claimed.</summary>
    void CreditDailyRewards(List<int> dayIndex);

    /// <summary>Pays a box's reward, in the frame that marks it claimed.</summary>
    void CreditBoxReward(int boxIndex);
}
