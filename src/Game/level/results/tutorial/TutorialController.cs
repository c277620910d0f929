/*
 * Runs the lesson that belongs to the current puzzle index and takes the overlay away afterwards.
 * Show loads the overlay; OnStart then fetches the current controllers, hooks up the OK button and
 * starts the script found in Scripts. The scripts share the helpers here for waiting, dimming,
 * lifting nodes and pointing, and the waits made through Until are bound to Lifetime. Once the
 * script returns, EndTutorial undoes what it changed.
 */
using Vumo;

/// <summary>The overlay that teaches one thing on each of eight early levels.</summary>
public sealed partial class TutorialController : Component
{
    private const string PATH = "Tutorial/Tutorial";
    private const float FadeTime = 0.24f;

    /// <summary>The scripts by the index of the level they run on.</summary>
    private static readonly IReadOnlyDictionary<int, Func<TutorialController, Task>> Scripts = new Dictionary<
        int,
        Func<TutorialController, Task>
    >
    {
        [0] = self => self.Level1(),
        [1] = self => self.Level2(),
        [2] = self => self.Level3(),
        [4] = self => self.Level5(),
        [6] = self => self.Level7(),
        [8] = self => self.Level9(),
        [16] = self => self.Level17(),
        [17] = self => self.Level18(),
    };

    private Image _mask = null!;
    private Node _highlight = null!;
    private Finger _finger = null!;
    private GameController _gameController = null!;
    private ToolsController _toolsController = null!;

    /// <summary>
    /// Keys are zero-based, so index 16 runs Level17. StartTutorial reads the same table.
    /// </summary>
    public static bool ShouldShowTutorial() => Scripts.ContainsKey(Managers.UserData.CurrentPuzzleIndex);

    public static Task<TutorialController> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<TutorialController>(PATH, parent);

    protected override void OnStart()
    {
        (_gameController, _toolsController) = (GameController.Current!, ToolsController.Current!);
        _okBtn.Clicked += OnClickOkBtn;
        StartTutorial().Forget();
    }

    private async Task StartTutorial()
    {
        _gameController.IsTutorial = true;
        if (Scripts.TryGetValue(Managers.UserData.CurrentPuzzleIndex, out var script))
            await script(this);
        EndTutorial();
    }

    private void EndTutorial()
    {
        // A tool that is still lifted is a child of this Node and would be destroyed with it.
        // After a normal tap it is already back and this does nothing.
        RestoreTool();
        _finger.HideFinger();
        HideDialog();
        HideMask();
        _gameController.IsTutorial = false;
        SetAllGoodsTouchEnable(true);
        // The delay outlasts the 0.24 second fades started above.
        this.ScheduleTask(0.32f, Node.Destroy);
    }

    private Task Until(Func<bool> condition) => Wait.Until(condition, Lifetime);

    private Task UntilGameStart() => Until(() => _gameController.IsGameStart);

    /// <summary>
    /// Reaches just the goods listed at this moment, so a script that spawns more has to call it
    /// again.
    /// </summary>
    private void SetAllGoodsTouchEnable(bool isEnable) =>
        _gameController.GoodsList.ForEach(goods => goods.EnableTouch = isEnable);

    private void ShowMask(float alpha)
    {
        _mask.Node.SetActive(true);
        _mask.KillTweens();
        _mask.TweenFade(alpha, FadeTime);
    }

    private void HideMask()
    {
        _mask.KillTweens();
        _mask.TweenFade(0, FadeTime).Then(() => _mask.Node.SetActive(false));
    }

    /// <summary>Puts a node over the dimming without moving it on the screen, and gives the way back.</summary>
    private Action Lift(Node node)
    {
        // Both are read first because SetParent changes them.
        var (parent, siblingIndex) = (node.Parent!, node.SiblingIndex);
        node.SetParent(Node, keepWorld: true);
        return () =>
        {
            node.SetParent(parent, keepWorld: true);
            // The index counts among the current parent's children, so it is set after the parent.
            node.SiblingIndex = siblingIndex;
        };
    }

    /// <param name="turn">Degrees by which the hand swings up, to stay on the screen and off the bubble.</param>
    private void ShowFinger(Vector2 position, bool flipX, float turn)
    {
        _finger.Node.Rotated(flipX ? -turn : turn);
        _finger.ShowFinger(position, flipX);
        // TeachTool lifts its tool into this overlay before it calls here, and the hand has to be
        // drawn over it.
        _finger.Node.BringToFront();
    }
}
