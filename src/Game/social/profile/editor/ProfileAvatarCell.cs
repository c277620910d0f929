/*
 * Serves both as a choosable picture in the editor's grid and as the preview of the current
 * choice. SetSelected shows the state by box and tick, and a click passes the cell's address to
 * OnClickButton.
 */
namespace Vumo.Profile;

/// <summary>A picture that the player can choose.</summary>
public sealed class ProfileAvatarCell : AvatarPicture
{
    private Node _selectNoticy = null!;

    public Action<string?>? OnClickButton { get; set; }

    private static Sprite SelectBox => Assets.Get<Sprite>(Art + "frame_chosen.png");

    private static Sprite UnselectBox => Assets.Get<Sprite>(Art + "frame_unchosen.png");

    private static Sprite VipBox => Pictures.VipFrame;

    public static Node Layout(string name, float size) =>
        Framed(name, size)
            .Holding(Kit.IconBadge("Select", Hue.Green, Icons.Check, 48).At(size * 0.36f, -size * 0.36f).Hidden())
            .With<ProfileAvatarCell>();

    public void SetSelected(bool isSelect)
    {
        // This writes the box in either case, so it also replaces a VIP box set before.
        _box.Sprite = isSelect ? SelectBox : UnselectBox;
        _selectNoticy.SetActive(isSelect);
    }

    public void SetVipBoxIfNeed()
    {
        if (AvatarStyleHelper.IsPlayerVip)
            _box.Sprite = VipBox;
    }

    /// <summary>
    /// Goes past SetAvatar and leaves the stored address alone: a cell that has only been given a
    /// sprite still passes null when clicked.
    /// </summary>
    public void SetSprite(string path) => _urlImage.SetSpriteAsync(path, useNativeSize: true).Forget();

    protected override void OnCreated()
    {
        base.OnCreated();
        _selectNoticy = Node["Select"];
    }

    protected override void OnStart()
    {
        // The address is read at the click, so a picture set after OnStart is the one passed on.
        _button.Clicked += () => OnClickButton?.Invoke(GetAvatar());
        SetVipBoxIfNeed();
    }
}
