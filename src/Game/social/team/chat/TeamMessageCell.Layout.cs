/*
 * Builds the two chat cells, a team mate's with the picture on the left and the player's own with
 * it on the right, both through Cell and Bubble. OnCreated finds the nodes by the names given
 * here, such as Bubble/Desc and NotSent, so the two must change together. A cell starts one line
 * high; UpdateHeight resizes it later, and the stretched bubble follows.
 */
using Vumo.Profile;

public sealed partial class TeamMessageCell
{
    public const string PATH_SELF = "Vumo/Team/Prefabs/SelfMsgCell";
    public const string PATH_TEAMMATE = "Vumo/Team/Prefabs/TeammateMsgCell";

    /// <summary>The width of every cell of the chat.</summary>
    public const float Width = 690;

    private const float AvatarSize = 96;
    private const float AvatarTop = 6;
    /// <summary>
    /// Covers the margin of 6, the picture's 96 and 14 more before the bubble.
    /// </summary>
    private const float AvatarRoom = 116;
    private const float NotSentRoom = 136;

    [Template(PATH_TEAMMATE)]
    internal static Node TeammateLayout(TeamMessageCell _) =>
        Cell(
            "TeammateMsgCell",
            Avatar.Layout<Avatar>(AvatarSize).Left(6).Top(AvatarTop),
            Bubble(Kit.Bubble("Bubble").Holding(SpeakerArrow(light: true)), Kit.Ink, left: AvatarRoom, right: 24)
        );

    /// <summary>
    /// The mark's bottom offset, 12 + 4 = 16, sets it 4 above the bubble's lower edge.
    /// </summary>
    [Template(PATH_SELF)]
    internal static Node SelfLayout(TeamMessageCell _) =>
        Cell(
            "SelfMsgCell",
            Avatar.Layout<Avatar>(AvatarSize).Right(6).Top(AvatarTop),
            Bubble(
                Ui.Picture("Bubble", Hue.Blue.Picture("card")).Holding(SpeakerArrow(light: false)),
                Color.White,
                left: NotSentRoom,
                right: AvatarRoom
            ),
            NotSentMark().Left(4).Bottom(Gap + 4)
        );

    /// <summary>The quiet mark beside the player's own text that did not reach the server.</summary>
    public static Node NotSentMark() =>
        Ui.Column(
                "NotSent",
                2,
                Kit.IconBadge("Icon", Hue.Red, Icons.Close, 34),
                Kit.Label(
                        "Text",
                        new Loc(StringTables.Vumo, "Team-NotSent"),
                        new TextStyle { Size = 22, Color = Color.Rgb(0xBB2444) }
                    )
                    .Sized(NotSentRoom - 10, 58)
            )
            .Hidden();

    /// <summary>The bubble's arrow, pointing at the middle of the speaker's picture.</summary>
    public static Node SpeakerArrow(bool light) => Kit.SpeakerArrow(light, AvatarTop + AvatarSize / 2);

    /// <summary>
    /// One line gives 43.65 + 104 + 12 = 159.65.
    /// </summary>
    private static Node Cell(string name, params Node[] parts) => Ui.Group(name, parts).Sized(Width, HeightFor(1));

    /// <summary>
    /// The side insets leave a team mate's bubble 690 - 116 - 24 = 550 wide and the player's own
    /// 690 - 136 - 116 = 438.
    /// </summary>
    private static Node Bubble(Node bubble, Color ink, float left, float right)
    {
        // The spacing, 43.65 / 32, makes a drawn line as tall as HeightFor counts it.
        var text = new TextStyle
        {
            Size = 32,
            MinSize = 32,
            Color = ink,
            LineSpacing = LineHeight / 32,
            Align = TextAlign.Left,
            VerticalAlign = TextVerticalAlign.Top,
        };
        // The text starts 70 down, so BubbleChrome's 104 leaves 34 under its last line.
        return bubble
            .Stretch(left, 0, right, Gap)
            .Holding(
                AvatarStyleHelper.NameLabel("Name", 30, TextAlign.Left).StretchX(28, 170).High(44).Top(16),
                Kit.Label("Time", "", text with { Size = 22, MinSize = 22, Wrap = false, Align = TextAlign.Right })
                    .Faded(0.7f)
                    .Sized(150, 36)
                    .Right(24)
                    .Top(20),
                // Tall enough for any text that the chat takes, so that its lines are never cut.
                Kit.Label("Desc", "", text).AsOutsideText().StretchX(28, 28).High(1200).Top(70)
            );
    }
}
