/*
 * Runs the dialog's scripted moments: the lesson, the info window and the farewell after the last
 * chest. The lesson and the info window meet in _isInfoOpen, which OpenInfo sets and clears while
 * PlayTutorial waits for both changes. The farewell starts several animations without awaiting
 * them, paces itself with its own waits, and finally destroys the dialog.
 */
namespace Vumo.StreakLine;

public sealed partial class StreakLineDialog
{
    private const string FireworksPath = "Vumo/Events/Common/Fireworks";
    private const int FireworkCount = 5;

    /// <summary>The lesson: everything goes dark but the info button, which a finger points at.</summary>
    private async Task PlayTutorial(CancellationToken token)
    {
        var canvas = Utils.GetCurrentUiCanvas()!;
        var mask = UiUtils.CreateMask(canvas);
        _ = mask.TweenColor(Color.Black.WithAlpha(0.98f), 0.1f);
        var (home, place) = (_infoButton.Node.Parent!, _infoButton.Node.SiblingIndex);
        // Under the mask's node the button is drawn above the darkness and can still be pressed;
        // its parent and sibling index were noted first so that it can return to its exact place.
        _infoButton.Node.SetParent(mask.Node, keepWorld: true);
        await Wait.Seconds(0.3f, token);
        var finger = await Finger.Show(_infoButton.Node);
        finger.ShowFinger(Vector2.Zero);

        await Wait.Until(() => _isInfoOpen, token);
        _infoButton.Node.SetParent(home, keepWorld: true);
        _infoButton.Node.SiblingIndex = place;
        finger.Node.Destroy();
        mask.Node.Destroy();
        // The lesson ends only when the info window has closed, so whatever awaits it does not run
        // behind that window.
        await Wait.Until(() => !_isInfoOpen, token);
    }

    private async Task OpenInfo()
    {
        if (_isInfoOpen)
            return;
        _isInfoOpen = true;
        (_closeButton.Interactable, _continueButton.Interactable) = (false, false);
        // The finally block clears the flag and frees both buttons even if loading fails or the
        // dialog's lifetime ends the wait; otherwise the dialog could not be closed and the lesson
        // would wait on.
        try
        {
            var info = await StreakLineInfoDialog.Show(Node.Parent!);
            await Wait.Until(() => !info.IsAlive(), Lifetime);
        }
        finally
        {
            _isInfoOpen = false;
            (_closeButton.Interactable, _continueButton.Interactable) = (true, true);
        }
    }

    /// <summary>The last chest sends the balloon off amid fireworks, and the completion follows.</summary>
    private async Task PlayEndAnimation(CancellationToken token)
    {
        _balloon.IsFrozen = false;
        LaunchFireworks(token).Forget();

        var balloons = (await AddressableUtils.AsyncLoadAsSceneObject(StreakLineArt.EndBalloonsPath, Node))!;
        balloons["End"].SetActive(true);
        StreakLineAudioEffects.Play(StreakLineAudioEffects.BalloonComplete);
        _ = _topNode.TweenLocalMoveY(_topNode.LocalPosition.Y + 210, 0.4f);
        _ = _topNode.TweenFade(0, 0.4f);
        _ = _content.TweenLocalMoveX(-_content.Size.X, 1);
        // The balloon is a child of the content, which is sliding left and soon fades with the
        // scroll view, so it moves to the dialog's root to fly off on its own.
        _balloon.Node.SetParent(Node, keepWorld: true);
        _balloon.Play(StreakLineArt.EndClip);

        RaiseEndBalloons(balloons, token).Forget();
        // The fades run from 1.2 to 1.5 and from 1.5 to 2 seconds, so the balloon's 1.6 second
        // exit ends during the last one.
        await Wait.Seconds(1.2f, token);
        await _scroll.Node.TweenFade(0, 0.3f).AsyncWaitForCompletion(token);
        await Node.TweenFade(0, 0.5f).AsyncWaitForCompletion(token);

        // The completion goes on the canvas because this dialog is now fully faded, and a child
        // would be invisible with it.
        var complete = await StreakLineCompleteContent.ShowWithDialog(Utils.GetCurrentUiCanvas()!);
        await complete.GetResult();
        Node.Destroy();
    }

    private static async Task RaiseEndBalloons(Node balloons, CancellationToken token)
    {
        await Wait.Seconds(1.3f, token);
        // The flocks climb 2100 and 1900 units in the same 2 seconds, so the nearer, larger
        // balloons of "End" rise faster.
        _ = balloons["End"].TweenLocalMoveY(1000, 2).Eased(Ease.Linear);
        _ = balloons["End1"].TweenLocalMoveY(600, 2).Eased(Ease.Linear);
    }

    private async Task LaunchFireworks(CancellationToken token)
    {
        var area = Node.Find("SafeArea") ?? Node;
        var size = Node.Size;
        for (var i = 0; i < FireworkCount; i++)
        {
            var firework = (await AddressableUtils.AsyncLoadAsSceneObject(FireworksPath, area))!;
            firework.LocalPosition = new Vector3(
                Rng.Decor.Range(-size.X / 2, size.X / 2),
                Rng.Decor.Range(-size.Y / 2, size.Y / 2),
                0
            );
            // The random pause of up to half a second staggers the bursts, so they do not go off
            // together.
            await Wait.Seconds(Rng.Decor.Range(0f, 0.5f), token);
        }
    }

    [Template(FireworksPath)]
    internal static Node Fireworks() => Effects.Burst("Fireworks", 170);
}
