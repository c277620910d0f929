/*
 * Builds the editor: the preview, the name button, a scrolling grid of pictures and the save
 * button, with Into storing the parts that the rest of the class works on. The grid starts with
 * the Facebook cell alone, and LoadAvatars appends the built-in pictures after it.
 */
namespace Vumo.Profile;

public sealed partial class ProfileDialogContent
{
    /// <summary>
    /// LoadAvatars uses this size too, so that added cells match the grid. Four columns need 4 ×
    /// 122 + 3 × 9 = 515, and 539 with the padding of 12 on both sides, which just fits the 540
    /// left inside the well.
    /// </summary>
    private const float CellSize = 122;

    /// <summary>
    /// The name's right inset of 84 keeps the text clear of the pencil badge, which takes 64 + 14 =
    /// 78.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(ProfileDialogContent self) =>
        Kit.Dialog(
                ProfileStrings.Of("Profile-Title"),
                1066,
                Kit.Sheet(
                    height: 766,
                    ProfileAvatarCell.Layout("Avatar", 156).Left(22).Top(18).Into(out self._playerAvatar),
                    Kit.Well(
                            "NameButton",
                            374,
                            92,
                            AvatarStyleHelper.NameLabel("Text", 38).Stretch(14, 0, 84, 0).Into(out self._playerName),
                            Kit.IconBadge("Icon", Hue.Green, "Vumo/Profile/Sprites/glyph_pencil.png", 64).Right(14)
                        )
                        .Right(22)
                        .Top(50)
                        .Pressable()
                        .Into(out self._changeNameButton),
                    Kit.Well("Bg", 548, 558, Choices(self).Stretch(4).Into(out self._scrollView)).Bottom(20)
                ),
                Kit.Button("SaveButton", Hue.Green, ProfileStrings.Of("Profile-Save"))
                    .Main()
                    .Bottom(48)
                    .Into(out self._saveButton)
            )
            .Named("ProfileDialogContent");

    /// <summary>
    /// LoadFacebookCell finds the badge by the name "Connect", so the two must agree.
    /// </summary>
    private static Node Choices(ProfileDialogContent self) =>
        Ui.Scroll(
            "ScrollView",
            Ui.Grid(
                    "Content",
                    columns: 4,
                    new Vector2(CellSize),
                    new Vector2(9, 12),
                    ProfileAvatarCell
                        .Layout("FacebookAvatar", CellSize)
                        .Holding(
                            Kit.Badge("Connect", Hue.Blue, ProfileStrings.Of("Profile-Connect"), 38, CellSize)
                                .Bottom(-4)
                        )
                        .Into(out self._facebookAvatar)
                )
                .Padded(12)
                .Aligned(Alignment.TopLeft)
        );
}
