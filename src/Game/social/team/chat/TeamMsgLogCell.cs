using Kelpo.Scripts;

namespace Vumo.Team;

/// <summary>A quiet centred line of the chat: a member joined or was removed.</summary>
public sealed class TeamMsgLogCell : Component
{
    public const string PATH = "Vumo/Team/Prefabs/TeamMsgLogCell";

    private Text _text = null!;

    /// <summary>The name goes in as an argument, never as a pattern, and shows as typed but for what would turn the line.</summary>
    public void Init(TeamLog log)
    {
        var key = log.Code switch
        {
            LogCode.Join => "TeamMsg-Log1",
            LogCode.KickOut => "TeamMsg-Log2",
            _ => "TeamMsg-LogOther",
        };
        _text.Markup = false;
        _text.Node.SetLocalizedString(StringTables.Vumo, key, OutsideText.Readable(log.Name ?? ""));
    }

    protected override void OnCreated() => _text = Node.Require<Text>("Plate/Text");

    [Template(PATH)]
    internal static Node Layout(TeamMsgLogCell _) =>
        Ui.Group(
                "TeamMsgLogCell",
                Kit.DarkPlate(
                        "Plate",
                        560,
                        58,
                        Kit.Label(
                                "Text",
                                "",
                                new TextStyle
                                {
                                    Size = 26,
                                    Wrap = false,
                                    Ellipsis = true,
                                }
                            )
                            .Stretch(24, 0, 24, 2)
                    )
                    .Faded(0.85f)
            )
            .Sized(TeamMessageCell.Width, 76);
}
