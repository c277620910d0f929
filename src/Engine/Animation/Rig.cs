namespace Zorbel.Engine;

/// <summary>Animated art: a tree of picture nodes with named clips. A node put under a part follows it.</summary>
public sealed class Rig : ClipPlayer
{
    /// <summary>The asset folder of the pictures that its slots can show.</summary>
    public string PictureFolder { get; set; } = "";

    /// <summary>Shows another picture of <see cref="PictureFolder"/> in a part, at the part's size.</summary>
    public void SetPicture(string slot, string picture)
    {
        var part = FindPart(slot) ?? throw new ArgumentException($"'{Node.Name}' has no slot '{slot}'.", nameof(slot));
        part.Require<Image>().Sprite = Assets.Get<Sprite>($"{PictureFolder}/{picture}.png");
    }
}
