namespace Vumo.Lava;

/// <summary>
/// A spot of the race screen that explains itself when tapped: the player's crowd, a stone ahead, or the treasure.
/// Stones already left behind have none.
/// </summary>
public sealed class LavaHintButton : Component
{
    public enum LavaHintType
    {
        Reward,
        Plane,
        Player,
    }

    private Button _btn = null!;
    private int _record;

    public LavaHintType HintType { get; set; }

    /// <summary>For a stone's spot: its place in the race screen's path.</summary>
    public int PlaneIndex { get; set; }

    /// <summary>An invisible spot of a size that takes a finger.</summary>
    public static Node Layout(LavaHintType type, float width, float height, int planeIndex = 0) =>
        Ui.Fill($"{type}Hint", Color.Clear)
            .Sized(width, height)
            .With<Button>()
            .With<LavaHintButton>(hint => (hint.HintType, hint.PlaneIndex) = (type, planeIndex));

    public void OnClickButton()
    {
        var lava = Managers.Lava;
        _ = HintType switch
        {
            LavaHintType.Player => ShowLavaHint(false, "Lava-TutorialDesc1", lava.GetRemainingPlayers()),
            LavaHintType.Plane => ShowLavaHint(false, "Lava-TutorialDesc2"),
            _ => ShowLavaHint(true, "Lava-TutorialDesc3"),
        };
    }

    public async Task ShowLavaHint(bool flipY, string key, params object?[] arguments)
    {
        var hint = await AddressableUtils.AsyncLoadAsSceneObject<LavaHint>(LavaHint.PATH, Node.Parent!);
        hint.SetLocalPosition(Node.LocalPosition, flipY);
        hint.SetStringKey(key, arguments);
    }

    protected override void OnCreated()
    {
        _record = Managers.Lava.GetRecord();
        _btn = Node.Require<Button>();
    }

    protected override void OnStart()
    {
        if (HintType == LavaHintType.Player && Node.GetInParents<LavaDetailDialog>() is { } screen)
        {
            var plane = screen.LavaPlanes[Math.Clamp(_record, 0, screen.LavaPlanes.Count - 1)].GetPlaneNode()!;
            Node.LocalPosition = Node.Parent!.ToLocal(plane.Position);
        }
        else if (HintType == LavaHintType.Plane && PlaneIndex < _record)
        {
            Node.SetActive(false);
            return;
        }
        _btn.Clicked += OnClickButton;
    }
}
