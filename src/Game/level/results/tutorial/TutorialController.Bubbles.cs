public sealed partial class TutorialController
{
    /// <summary>
    /// Bob starts the arrow here and tweens its Y to 24, so with no offset it swings 8 units, from
    /// 32 to 24.
    /// </summary>
    private static readonly Vector2 ArrowRest = new(52, 32);

    private Node _dialog = null!;
    private Node _dialogArrow = null!;
    private Node _btnDialog = null!;
    private Node _btnDialogArrow = null!;
    private Button _okBtn = null!;
    /// <summary>
    /// Raised by ShowBtnDialog, lowered by OnClickOkBtn and polled by UntilOk. A script therefore
    /// has to show the bubble before it awaits UntilOk, or the wait finds the flag already down.
    /// </summary>
    private bool _isWaitClick;

    private static void Say(Node bubble, string key, float anchorY, Vector2 position)
    {
        bubble["Text"].SetLocalizedString(key);
        bubble.Anchor(0.5f, anchorY).At(position.X, position.Y).TweenFade(1, FadeTime);
    }

    private static void Bob(Node arrow, Vector2 offset)
    {
        // The bob has no end of its own, so an earlier one would go on fighting the new position.
        arrow.KillTweens();
        arrow.AnchoredPosition = ArrowRest + offset;
        arrow.TweenAnchoredY(24, 0.4f).Forever(LoopMode.BackAndForth);
    }

    private void ShowDialog(string key, bool isTop, Vector2 offset)
    {
        // A top bubble hangs from the upper edge, below the notch; a bottom one stands on the
        // lower edge, above the safe area.
        var y = isTop ? -360 - UiUtils.GetNotchHeight() : 348 + UiUtils.GetSafeBottom();
        Say(_dialog, key, anchorY: isTop ? 1 : 0, offset + new Vector2(0, y));
        _dialogArrow.SetActive(isTop);
        if (isTop)
            Bob(_dialogArrow, Vector2.Zero);
    }

    private void HideDialog() => _dialog.TweenFade(0, FadeTime);

    private void ShowBtnDialog(string key, Vector2 offset, Vector2 arrowOffset)
    {
        _isWaitClick = true;
        _btnDialog.SetActive(true);
        Say(_btnDialog, key, anchorY: 1, offset - new Vector2(0, 448 + UiUtils.GetNotchHeight()));
        Bob(_btnDialogArrow, arrowOffset);
    }

    private void HideBtnDialog() => _btnDialog.TweenFade(0, 0.14f).Then(() => _btnDialog.SetActive(false));

    private Task UntilOk() => Until(() => !_isWaitClick);

    private void OnClickOkBtn()
    {
        _isWaitClick = false;
        HideBtnDialog();
    }
}
