using Vumo.Profile;

/// <summary>Dresses an avatar and the name beside it plainly or as a VIP.</summary>
public static class AvatarStyleHelper
{
    private static readonly TextGradient Golden = new(Color.Rgb(0xFFF500), Color.Rgb(0xFFA10D));
    private static readonly TextGradient DeepGold = new(Hue.Gold.Lip, Hue.Gold.Outline);
    private static readonly TextGradient Icy = new(Color.White, Color.Rgb(0xCFF4FF));

    public static bool IsPlayerVip => Managers.Pass.OrNull()?.IsVip() == true;

    /// <summary>A label for a name that a player wrote, on one line and white so that any style suits it.</summary>
    public static Node NameLabel(string name, float size, TextAlign align = TextAlign.Center) =>
        Kit.Label(name, "", Kit.StyleOn(Hue.Blue, size) with { Align = align, Wrap = false }).AsOutsideText();

    /// <summary>The least size of a team's name in a header: a long name takes a second line before it shrinks below.</summary>
    public const float HeaderNameFloor = 30;

    /// <summary>
    /// A team's name where it heads a screen: as large as its box takes, on two lines when one is too narrow, so that
    /// the longest name the game allows stays whole and legible.
    /// </summary>
    public static Node HeaderNameLabel(string name, float size, TextAlign align = TextAlign.Left) =>
        Kit.Label(name, "", Kit.StyleOn(Hue.Blue, size) with { Align = align, MinSize = HeaderNameFloor })
            .AsOutsideText();

    /// <summary>
    /// A name in a row of a list: every row at the one size, a long name on a second line where the row has room for
    /// two and cut with an ellipsis past them, never shrunk alone.
    /// </summary>
    public static Node RowNameLabel(string name, float size, bool twoLines, TextAlign align = TextAlign.Left) =>
        Kit.Label(
                name,
                "",
                Kit.StyleOn(Hue.Blue, size).FixedAt(size) with
                {
                    Align = align,
                    Wrap = twoLines,
                    LineSpacing = 1.05f,
                }
            )
            .AsOutsideText();

    public static void SetPassVipStyle(Avatar avatar, Text name)
    {
        avatar.SetAvatarFrame(AvatarFrameType.PassVip);
        name.Color = Color.White;
        name.Style = name.Style with { Color = Color.White, Gradient = Golden };
        if (Managers.Vumo.VipNameFontMaterial is { } vip)
            name.Style = name.Style.Outlined(vip.OutlineColor) with
            {
                Thicken = vip.Thicken,
                OutlineWidth = vip.OutlineWidth,
            };
    }

    /// <summary>
    /// A VIP's name on a cream card: the gold deepened to the ribbon's lip and outline, without the dark rim that
    /// muddies it on a light ground.
    /// </summary>
    public static void SetPassVipStyleOnCream(Avatar avatar, Text name)
    {
        avatar.SetAvatarFrame(AvatarFrameType.PassVip);
        name.Style = name.Style with { Color = Color.White, Gradient = DeepGold, OutlineWidth = 0, HasShadow = false };
    }

    public static void SetDefaultStyle(Avatar avatar, Text name) => SetPlainStyle(avatar, name, null);

    public static void SetDefaultGradientStyle(Avatar avatar, Text name) => SetPlainStyle(avatar, name, Icy);

    private static void SetPlainStyle(Avatar avatar, Text name, TextGradient? gradient)
    {
        avatar.SetAvatarFrame(AvatarFrameType.Default);
        name.Style = name.Style with { Gradient = gradient };
    }
}
