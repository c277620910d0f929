using Vumo;

public sealed partial class PassDetailDialog
{
    public PassTutorialStage TutorialStage => _tutorialStage;

    /// <summary>Moves the tour one step on, when the lifted thing has been tapped.</summary>
    public void UpdateTutorialStage() =>
        _tutorialStage = _tutorialStage switch
        {
            PassTutorialStage.InfoTur => PassTutorialStage.NormalItemTur,
            PassTutorialStage.NormalItemTur => PassTutorialStage.PurchaseItemTur,
            PassTutorialStage.PurchaseItemTur => PassTutorialStage.End,
            _ => _tutorialStage,
        };

    /// <summary>
    /// The first visit: the whole ladder scrolls past, the screen dims, and the star button, the first free reward and
    /// the offer of the VIP track are lifted one after the other until each is tapped.
    /// </summary>
    private async Task ShowTutorialIfNeed()
    {
        if (!Pass.ShouldShowTutorial())
            return;
        // Marked at once, so that a tour cut short by a kill never comes back.
        Pass.SetTutorialShown();

        SetBlocked(true);
        var scroll = _tableView.ScrollRect;
        scroll.NormalizedPosition = 0;
        var h = ContentHeight;
        await new Sequence(Node)
            .Wait(0.5f)
            .Append(Content.TweenAnchoredY(0.75f * h, 1).Eased(Ease.InQuad))
            .Append(Content.TweenAnchoredY(0, 3.8f).Eased(Ease.OutCubic))
            .AsyncWaitForCompletion(_token);

        var canvas = Utils.GetCurrentUiCanvas()!;
        var mask = _tutorialMask = UiUtils.CreateMask(canvas);
        SetBlocked(true);
        await mask.TweenFade(0.98f, 0.1f).AsyncWaitForCompletion(_token);

        _tutorialStage = PassTutorialStage.InfoTur;
        var fingerPos2 = UiUtils.ConvertLocPosToLocPos(_starProgressBtn.TutorialFingerTf, mask.Node);
        var finger = await Finger.Show(mask.Node);
        finger.ShowFinger(new(fingerPos2.X, fingerPos2.Y));
        _starProgressBtn.SetTutorialParent(mask.Node, finger, UpdateTutorialStage);
        finger.Node.BringToFront();
        await Wait.Until(() => _tutorialStage == PassTutorialStage.NormalItemTur, _token);

        var row = _passRewardsCells.First(cell => cell.Stage == 0);
        var fingerPos1 = UiUtils.ConvertLocPosToLocPos(row.TutorialFingerTf, mask.Node);
        finger.ShowFinger(new(fingerPos1.X, fingerPos1.Y));
        row.SetTutorialCellParent(mask.Node, PassTutorialStage.NormalItemTur, UpdateTutorialStage);
        finger.Node.BringToFront();
        await Wait.Until(() => _tutorialStage == PassTutorialStage.PurchaseItemTur, _token);

        // The offer stands mirrored across the middle from the free reward.
        finger.Node.LocalEuler = new(0, 180, 0);
        finger.ShowFinger(new(-fingerPos1.X, fingerPos1.Y));
        row.SetTutorialCellParent(mask.Node, PassTutorialStage.PurchaseItemTur, UpdateTutorialStage);
        finger.Node.BringToFront();
        await Wait.Until(() => _tutorialStage == PassTutorialStage.End, _token);

        await mask.TweenFade(0, 0.1f).AsyncWaitForCompletion(_token);
        mask.Node.Destroy();
        _tutorialMask = null;
    }
}
