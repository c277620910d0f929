/// <summary>The framework's word on whether a rating arrived.</summary>
public sealed class RateResultPanel : Component
{
    private const string PATH = "Rate/RateResultPanel";

    public static async Task Show(Node parent, bool isSuccess)
    {
        var panel = await AddressableUtils.AsyncLoadAsSceneObject(PATH, parent);
        RateUsEndContent.ShowOutcome(panel["SafeArea/Bg"], isSuccess);
    }

    [Template(PATH)]
    private static Node Layout(RateResultPanel self) =>
        Kit.MessagePanel("", FeedbackNote.Sent.Picture, "", Kit.Button("OkButton", Hue.Green, new Loc("Button-OK")));
}
