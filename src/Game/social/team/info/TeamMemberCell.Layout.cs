using Vumo.Profile;

namespace Vumo.Team;

public sealed partial class TeamMemberCell
{
    private const string Art = TeamRowArt.Folder;

    [Template(PATH)]
    internal static Node Layout(TeamMemberCell self)
    {
        self.RowArt = new TeamRowArt();
        return Ui.Group(
                "TeamMemberCell",
                Ui.Picture("Bg", Art + "row_other.png", 560, 104)
                    .Pressable()
                    .Into(out self._bg)
                    .Holding(
                        TeamRowArt.MedalLight(104).At(-236, 0).Into(out self._medalLight),
                        Ui.Picture("Rank", Art + "rank_1.png")
                            .At(-236, 0)
                            .Into(out self._rank)
                            .Holding(Kit.Title("Text", "", 34).Sized(70, 50).Into(out self._rankNumber)),
                        Avatar.Layout<Avatar>(86).At(-150, 0).Into(out self._avatar),
                        AvatarStyleHelper
                            .RowNameLabel("Name", 32, twoLines: false)
                            .Sized(NameWidth, 48)
                            .At(NameLeft + NameWidth / 2, 0)
                            .Into(out self._name),
                        // The crown tops the leader's picture, which leaves the word the name's width.
                        Ui.Picture("LeaderIcon", Art + "crown.png", 40)
                            .At(-120, 36)
                            .Rotated(-20)
                            .Into(out self._leaderImg),
                        Label("LeaderText", "Team-Leader", 22, TextAlign.Left)
                            .Sized(NameWidth, 30)
                            .At(NameLeft + NameWidth / 2, -24)
                            .Into(out self._leaderText),
                        Ui.Picture("LabelBg", Art + "label_other.png", PlateWidth, 86)
                            .Right(10)
                            .Into(out self._labelBg)
                            .Holding(
                                Word("Helps", "Team-Helps", HelpsY).Into(out self._helps),
                                Number("HelpsNumber", HelpsY).Into(out self._helpsNumber),
                                Word("Levels", "Team-Levels", LevelsY).Into(out self._levels),
                                Number("LevelsNumber", LevelsY).Into(out self._levelsNumber)
                            )
                    )
            )
            .Sized(560, 111)
            .With<CanvasGroup>()
            .Into(out self._canvasGroup);
    }

    /// <summary>The plate of counts, wide enough for the longest word for helps or level at the least size of type.</summary>
    private const float PlateWidth = 212;

    /// <summary>The name starts just right of the picture and ends before the plate.</summary>
    private const float NameLeft = -102;

    private const float NameWidth = 270 - PlateWidth - 10 - NameLeft;

    private const float CountWidth = 70;

    private const float WordWidth = PlateWidth - CountWidth - 24;

    private const float HelpsY = 20;

    private const float LevelsY = -18;

    /// <summary>A word of the plate, on its left.</summary>
    private static Node Word(string name, string key, float y) =>
        Label(name, key, 22, TextAlign.Left).Sized(WordWidth, 30).At(12 + (WordWidth - PlateWidth) / 2, y);

    /// <summary>A count of the plate, flush with its right edge so that the ones of both counts stand in a column.</summary>
    private static Node Number(string name, float y) =>
        Kit.Label(name, "", Kit.StyleOn(Hue.Blue, 28) with { Align = TextAlign.Right })
            .Sized(CountWidth, 34)
            .At((PlateWidth - CountWidth) / 2 - 12, y);

    private static Node Label(string name, string key, float size, TextAlign align) =>
        Kit.Label(
            name,
            new Loc(StringTables.Vumo, key),
            new TextStyle
            {
                Size = size,
                Align = align,
                Wrap = false,
            }
        );
}
