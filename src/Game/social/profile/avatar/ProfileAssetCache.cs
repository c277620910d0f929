/// <summary>The pictures that every avatar widget shares.</summary>
public sealed class ProfileAssetCache : Component
{
    public const string PATH = "Vumo/Profile/Prefabs/ProfileAssetCache";

    /// <summary>
    /// The sprites are fetched once, when the component is constructed, so that avatars can change
    /// frames without a lookup of their own.
    /// </summary>
    public Sprite VipFrame { get; } = Assets.Get<Sprite>("Vumo/Profile/Sprites/frame_vip.png");

    public Sprite NormalFrame { get; } = Assets.Get<Sprite>("Vumo/Profile/Sprites/frame_normal.png");

    public Sprite DefaultAvatar { get; } = Assets.Get<Sprite>("Vumo/Profile/Sprites/avatar_default.png");

    /// <summary>
    /// The node has no children, because the sprites come from the property initialisers.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(ProfileAssetCache _) => new("ProfileAssetCache");
}
