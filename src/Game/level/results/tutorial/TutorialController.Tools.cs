public sealed partial class TutorialController
{
    private Action? _restoreTool;

    private GameData Data => _gameController.GameData;

    // The glove needs something in the tray to put back, so its lesson waits for the player's first tap.
    private Task Level3() =>
        TeachTool(
            new(
                _toolsController.GloveButton,
                _gameController.UseGlove,
                () => Data.GloveUsedCount,
                "Tutorial-Content4",
                -32
            ),
            Until(() => Data.Boards.Count > 0)
        );

    private Task Level5() =>
        TeachTool(
            new(
                _toolsController.PinwheelButton,
                _gameController.UsePinwheel,
                () => Data.PinwheelUsedCount,
                "Tutorial-Content5",
                -51
            ),
            UntilGameStart()
        );

    private Task Level7() =>
        TeachTool(
            new(
                _toolsController.MagnetButton,
                _gameController.UseMagnet,
                () => Data.MagnetUsedCount,
                "Tutorial-Content6",
                51
            ),
            UntilGameStart()
        );

    private Task Level9() =>
        TeachTool(
            new(
                _toolsController.FrozenButton,
                _gameController.UseFrozen,
                () => Data.FrozenUsedCount,
                "Tutorial-Content7",
                48
            ),
            UntilGameStart()
        );

    private async Task TeachTool(ToolLesson lesson, Task start)
    {
        var tool = lesson.Tool;
        tool.Button.Interactable = false;
        tool.HideNumberWhenTutorial();
        await start;

        SetAllGoodsTouchEnable(false);
        SetToolTop(tool);
        tool.Button.Interactable = true;
        tool.Button.Clicked = () =>
        {
            tool.PlayAnimation();
            tool.AudioSource.Play();
            lesson.Use();
            RestoreTool();
            // The second half of a double tap would spend one of the player's own.
            tool.Button.DisableTouchForSeconds(0.5f);
        };
        ShowMask(0.5f);
        ShowDialog(lesson.TextKey, isTop: false, new Vector2(lesson.BubbleX, 0));

        // The fingertip rests on the button's corner, so that the new tool's picture stays in view.
        var isMirrored = lesson.BubbleX > 0;
        ShowFinger(tool.Node.LocalPosition.XY() + new Vector2(isMirrored ? -28 : 28, 34), isMirrored, turn: 70);
        await Until(() => lesson.UsedCount() > 0);
    }

    private void SetToolTop(ToolButtonController tool)
    {
        var (putBack, ownListeners) = (Lift(tool.Node), tool.Button.Clicked);
        _restoreTool = () =>
        {
            putBack();
            tool.Button.Clicked = ownListeners;
        };
    }

    private void RestoreTool()
    {
        _restoreTool?.Invoke();
        _restoreTool = null;
    }

    /// <param name="Use">The tool's action, which takes nothing from the inventory.</param>
    private sealed record ToolLesson(
        ToolButtonController Tool,
        Action Use,
        Func<int> UsedCount,
        string TextKey,
        float BubbleX
    );
}
