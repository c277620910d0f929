namespace Zorbel.Engine;

public static partial class Ui
{
    /// <summary>Animated art, at rest until a clip is played. Its parts take no touches.</summary>
    public static Node Rig(string name, Clip[] clips, params Node?[] parts) =>
        Group(name, parts).NoTouch().With<Rig>(rig => rig.SetClips(clips));
}
