/*
 * Decides for each settings element how its row looks, which player switch it stands for and what
 * a tap on it does. CreateButton takes the style and string keys from LookOf while it builds a
 * row. When the row starts, OnRowInit sets the real switch state, and OnRowClicked acts on later
 * taps. Both handlers use SwitchOf to tell switches from other rows, so a new switch needs an
 * entry there as well as in LookOf.
 */
namespace Kelpo.Dialog;

public sealed partial class SettingsPanel
{
    /// <summary>
    /// Gives null for Line and for unknown values. The sign-in state is read only at this moment,
    /// so a row already built keeps its wording when the player signs in or out, until the rows are
    /// built again.
    /// </summary>
    private static (SettingButtonStyle Style, string Title, string? Subtitle)? LookOf(SettingElements element)
    {
        // The icon name becomes a full path: "icon_sound" gives
        // "SettingsPanel/Sprite/icon_sound.png".
        static SettingButtonStyle Plain(string icon) => new($"{SettingsKit.Art}{icon}.png");
        static SettingButtonStyle Switch(string icon) => Plain(icon) with { IsToggle = true };
        static SettingButtonStyle Link(string icon) => Plain(icon) with { IsArrow = true };

        return element switch
        {
            SettingElements.Sound => (Switch("icon_sound"), "Setting-Sound", null),
            SettingElements.Music => (Switch("icon_music"), "Setting-Music", null),
            SettingElements.Vibration => (Switch("icon_vibration"), "Setting-Vibrate", null),
            SettingElements.Language => (Link("icon_language"), "Setting-Language", null),
            SettingElements.Restore => (Plain("setting_restore _purchases"), "Setting-RestorePurchases", null),
            SettingElements.SignIn when Managers.Account.IsSignedIn() => (
                Link("icon_sign_in") with
                {
                    ArrowPath = $"{SettingsKit.Art}icon_signout.png",
                },
                "Setting-SignOut",
                "Setting-SignOutContent"
            ),
            SettingElements.SignIn => (Link("icon_sign_in"), "Setting-SignIn", "Setting-SignInContent"),
            SettingElements.Facebook => (Link("icon_facebook"), "Setting-Facebook", null),
            SettingElements.ContactUs => (Link("icon_contact_us"), "Setting-ContactUs", null),
            SettingElements.ReviewUS => (Plain("icon_rate_us"), "Setting-ReviewUs", null),
            SettingElements.About => (Link("icon_about"), "Setting-About", null),
            SettingElements.DeleteAccount => (Link("icon_delete"), "Setting-Delete", null),
            _ => null,
        };
    }

    private static PlayerSwitch? SwitchOf(SettingElements element) =>
        element switch
        {
            SettingElements.Sound => PlayerSwitch.Sound,
            SettingElements.Music => PlayerSwitch.Music,
            SettingElements.Vibration => PlayerSwitch.Vibration,
            _ => null,
        };

    private static void OnRowInit(SettingButton row)
    {
        // SetStyle has drawn the switch as on, whatever the player chose, so the actual state
        // replaces that here. Rows that are no switch are left alone.
        if (SwitchOf(row.ElementType) is { } choice)
            row.SetToggle(choice.IsOn);
    }

    private void OnRowClicked(SettingButton row)
    {
        // Pages open beside this one, under the same parent, and not inside it. The page must
        // therefore be attached to a parent when a row is tapped.
        var parent = Node.Parent!;
        switch (row.ElementType)
        {
            // Catches Sound, Music and Vibration in one case. The picture follows the value that
            // Flip returns, so it matches the switch after the tap.
            case var element when SwitchOf(element) is { } choice:
                row.SetToggle(choice.Flip());
                break;
            case SettingElements.Language:
                LanguagePanel.Show(parent);
                break;
            case SettingElements.Restore:
                // Does nothing unless the opener has set the action; the same holds for the review
                // action below.
                OnRestoreClickedAction?.Invoke();
                break;
            case SettingElements.SignIn:
                // One call serves both states of the row, "Setting-SignIn" and "Setting-SignOut".
                Settings_SignBtn.ShowAccountDialog(parent);
                break;
            case SettingElements.Facebook:
                Managers.Analytics.LogEvent("Setting_Facebook_click");
                FbHelper.OpenFbPage();
                break;
            case SettingElements.ContactUs:
                FeedbackPanel.Show(parent);
                break;
            case SettingElements.ReviewUS:
                Managers.Analytics.LogEvent("Setting_review_click");
                OnReviewUsClickedAction?.Invoke();
                break;
            case SettingElements.About:
                AboutPanel.Show(parent);
                break;
            case SettingElements.DeleteAccount:
                // The load is started and not awaited, so the handler returns without waiting for
                // the panel.
                AddressableUtils.AsyncLoadAsSceneObject(DialogUtils.DeletePanel, parent).Task.Forget();
                break;
        }
    }
}
