using Newtonsoft.Json;

namespace Zorbel.Dev;

/// <summary>What a player sees. A button goes by its label, or by "/NodeName" when it has none.</summary>
public sealed record Look(string Scene, List<string> Dialogs, List<string> Texts, List<string> Buttons)
{
    public override string ToString() =>
        JsonConvert.SerializeObject(
            new
            {
                scene = Scene,
                dialogs = Dialogs,
                texts = Texts,
                buttons = Buttons,
            }
        );
}
