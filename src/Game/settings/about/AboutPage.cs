/*
 * Fills the about page at start and runs its buttons. OnStart hooks up the update button,
 * completes the project card and shows the personalisation link where GDPR applies. Taps on the
 * version are counted in two fields, and a long enough quick run loads the hidden panel.
 */
using Kelpo.Dialog;

/// <summary>The game's icon, name, version and rights, with a hidden panel behind ten quick taps on the version.</summary>
public abstract partial class AboutPage : FullScreenPage
{
    private const int TapsToOpenHiddenPanel = 10;
    private const int LongestTapGap = 2;

    /// <summary>The room that the layout leaves for the icon, whatever its real height.</summary>
    private const float IconAllowance = 100;

    private int versionClickCount;
    private long lastClickVersionTime;

    public void ShowPersonalButton(bool show) => Content["PersonalizedButton"].SetActive(show);

    /// <summary>
    /// The comparison is strict on whole timestamps: a difference of 0 or 1 passes, 2 does not.
    /// </summary>
    public bool IsValidClickTime() => TimeUtils.GetUnixTimestamp() - lastClickVersionTime < LongestTapGap;

    public void OnUpdateClicked() => UpdateManager.OpenMarket();

    protected override void OnStart()
    {
        base.OnStart();
        Content.Require<Button>("UpdateButton/UpdateBtn").Clicked += OnUpdateClicked;
        ShowProjectInfo(Content["ProjectInfo"]);
        ShowPersonalButton(Managers.Ads.IsSubjectToGdpr());
    }

    private void ShowProjectInfo(Node info)
    {
        var icon = info.Require<Image>("Icon");
        icon.Sprite = Assets.Get<Sprite>(ProjectConstants.ICON_SPRITE_PATH);
        icon.SetNativeSize();
        // The card was laid out for an icon 100 high, so it changes by the difference: a sprite
        // 260 high adds 160, a sprite of 80 takes 20 away.
        info.SizeDelta += new Vector2(0, icon.Sprite.Size.Y - IconAllowance);
        info["Name"].SetLocalizedString(ProjectConstants.ABOUT_PRODUCT_NAME_KEY);
        // Appends to the localized word that the layout put there, so running this twice would
        // show the number twice.
        info.Require<Text>("Version").Value += " " + AppInfo.Version;
        info.Require<Text>("Notice").Value = ProjectConstants.COPYRIGHT;
        info.Require<Button>("Version").Clicked += OnVersionClicked;
    }

    private void OnVersionClicked()
    {
        // A late tap just clears the run and does not count itself; the next tap finds a count of
        // 0, skips this check and becomes the first.
        if (versionClickCount > 0 && !IsValidClickTime())
        {
            versionClickCount = 0;
            return;
        }
        lastClickVersionTime = TimeUtils.GetUnixTimestamp();
        // Counts before comparing: taps one to nine return here and the tenth goes on, after which
        // the count starts again from zero.
        if (++versionClickCount < TapsToOpenHiddenPanel)
            return;
        versionClickCount = 0;
        AddressableUtils.AsyncLoadAsSceneObject(DialogUtils.EggShellPath, Node).Task.Forget();
    }
}
