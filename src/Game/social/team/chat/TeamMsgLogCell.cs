using Kelpo.Scripts;

namespace Vumo.Team;

/// <summary>
/// A centred line of the chat on a raised pill with its sign: a green plus when a member joined, a red minus when one
/// was removed, a blue (i) for any other change of the team.
/// </summary>
public sealed class TeamMsgLogCell : Component
{
    public const string PATH = "Vumo/Team/Prefabs/TeamMsgLogCell";

    private const float PillHeight = 56;
    private const float TextSize = 26;

    private Image _plate = null!;
    private Image _sign = null!;
    private Text _text = null!;

    /// <summary>The name goes in as an argument, never as a pattern, and shows as typed but for what would turn the line.</summary>
    public void Init(TeamLog log)
    {
        var (key, hue, sign) = log.Code switch
        {
            LogCode.Join => ("TeamMsg-Log1", Hue.Green, Icons.Plus),
            LogCode.KickOut => ("TeamMsg-Log2", Hue.Red, Icons.Minus),
            _ => ("TeamMsg-LogOther", Hue.Blue, Icons.Info),
        };
        _plate.Sprite = Assets.Get<Sprite>(hue.Picture("badge"));
        _sign.Sprite = Assets.Get<Sprite>(sign);
        _text.Style = _text.Style.Outlined(hue.Outline);
        _text.Markup = false;
        _text.Node.SetLocalizedString(StringTables.Vumo, key, OutsideText.Readable(log.Name ?? ""));
    }

    protected override void OnCreated() =>
        (_plate, _sign, _text) = (
            Node.Require<Image>("Plate"),
            Node.Require<Image>("Plate/Sign"),
            Node.Require<Text>("Plate/Text")
        );

    [Template(PATH)]
    internal static Node Layout(TeamMsgLogCell _) =>
        Ui.Group(
                "TeamMsgLogCell",
                Kit.Strip("Plate", Hue.Blue.Picture("badge"), 580, PillHeight)
                    .Holding(
                        Ui.Picture("Sign", Icons.Info, 30).Left(24),
                        Kit.Label("Text", "", Kit.StyleOn(Hue.Blue, TextSize) with { Wrap = false, Ellipsis = true })
                            .Stretch(62, 0, 30, 2)
                    )
            )
            .Sized(TeamMessageCell.Width, 76);
}
