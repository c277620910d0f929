/// <summary>The landing page of a notification that announces a new version.</summary>
public sealed class PushUpdatePanel : Component
{
    private const string PATH = "Update/Prefabs/PushUpdatePanel";

    private Button _updateBtn = null!;

    public static void Show() =>
        AddressableUtils.AsyncLoadAsSceneObject<PushUpdatePanel>(PATH, Utils.GetCurrentUiCanvas()).Forget();

    protected override void OnStart()
    {
        _updateBtn.Clicked += UpdateManager.OpenMarket;
        Node.GetInChildren<DialogFrame>()!.CloseButton!.Node.With<BackKey>().OnClick(() => Panel.DestroyPanel(Node));
    }

    [Template(PATH)]
    private static Node Layout(PushUpdatePanel self) =>
        Kit.Panel(
            Kit.Dialog(
                    new Loc("PushUpdate-Title"),
                    790,
                    Kit.Sheet(
                        height: 480,
                        UpdateArt.Crate().Top(18),
                        Kit.Body("Desc", new Loc("PushUpdate-Desc")).Sized(520, 140).Bottom(14)
                    ),
                    Kit.Button("UpdateBtn", Hue.Green, new Loc("PushUpdate-Update"), 420)
                        .Bottom(52)
                        .Into(out self._updateBtn)
                )
                .Named("Bg")
        );
}
