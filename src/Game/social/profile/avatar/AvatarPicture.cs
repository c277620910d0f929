using Kelpo.UI;

namespace Vumo.Profile;

/// <summary>What every framed player picture shares: the picture by its address, the frame and the button.</summary>
public abstract class AvatarPicture : Component
{
    protected const string Art = "Vumo/Profile/Sprites/";

    protected Button _button = null!;
    protected UrlImage _urlImage = null!;
    protected Image _box = null!;
    private string? _avatar;

    protected static ProfileAssetCache Pictures => Managers.Vumo.ProfileAssetCache!;

    private static Sprite AvatarDefault => Pictures.DefaultAvatar;

    public string? GetAvatar() => _avatar;

    public void SetAvatar(string? address)
    {
        if (string.IsNullOrEmpty(address))
        {
            // A recycled row must neither skip its next load nor receive the last player's picture late.
            _avatar = null;
            _urlImage.ShowInstead(AvatarDefault);
        }
        else if (address != _avatar)
        {
            _avatar = address;
            _urlImage.SetUrlSpriteAsync(address).Forget();
        }
    }

    /// <summary>A button of "UrlImage" in the frame "Box".</summary>
    protected static Node Framed(string name, float size) =>
        Ui.Group(
                name,
                Ui.Group("UrlImage")
                    .Sized(size * 0.82f)
                    .With<UrlImage>(picture => picture.Sprite = Assets.Get<Sprite>(Art + "avatar_default.png")),
                Ui.Picture("Box", Art + "frame_normal.png", size)
            )
            .NoTouch()
            .Sized(size)
            .Pressable();

    protected override void OnCreated() =>
        (_button, _urlImage, _box) = (
            Node.Require<Button>(),
            Node.Require<UrlImage>("UrlImage"),
            Node.Require<Image>("Box")
        );
}
