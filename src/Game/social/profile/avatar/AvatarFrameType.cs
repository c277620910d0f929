/// <summary>
/// Tells SetAvatarFrame whether to show the plain frame or the glowing one.
/// </summary>
public enum AvatarFrameType
{
    Default,
    PassVip,
}
