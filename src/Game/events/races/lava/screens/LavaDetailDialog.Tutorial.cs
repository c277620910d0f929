/*
 * Runs the walk-through as ShowTutorialIfNeeded calling ShowTutorial for one step after another
 * over a single mask. The mask's one click handler completes whichever source _tutorialUtcs holds
 * at the time of the tap, so steps must never overlap. A step returns the lifted parts to their
 * old parents, but leaves its faded bubble under the mask, to go when the mask is destroyed.
 */
namespace Vumo.Lava;

// The first opening for a player walks through the screen in three steps: the crowd, the stones, the treasure. Each
// step lifts its parts above a dark mask beside a bubble, and a tap anywhere goes on.
public sealed partial class LavaDetailDialog
{
    private const float MaskAlpha = 0.8f;

    /// <summary>
    /// Null until the first step, so a tap while the mask fades in does nothing.
    /// </summary>
    private TaskCompletionSource? _tutorialUtcs;

    private async Task ShowTutorialIfNeeded()
    {
        if (Lava.HasShownTutorial())
            return;
        // Marked at once, so that a tutorial cut short is not shown again.
        Lava.OnTutorialShown();
        await Wait.Seconds(0.3f, Lifetime);

        var mask = UiUtils.CreateMask(Node);
        mask.Color = new Color(0.08f, 0.02f, 0.02f, 0);
        mask.Node.Add<Button>().Clicked += () => _tutorialUtcs?.TrySetResult();
        await mask.TweenFade(MaskAlpha, 0.1f).BoundTo(Node);

        var first = LavaPlanes[0].GetTutorialNode()!;
        first.Find("Dialog/Text")!.SetLocalizedString(TABLE, "Lava-TutorialDesc1", Lava.GetPlayerCount());
        await ShowTutorial(mask, first, Highlighted(_infoPlayerNode), _playerNode, _infoPlayerNode);

        await ShowTutorial(
            mask,
            LavaPlanes[1].GetTutorialNode()!,
            Highlighted(_infoLevelNode),
            LavaPlanes[1].GetTopNode(),
            _infoLevelNode
        );

        var last = LavaPlanes[^1];
        await ShowTutorial(mask, last.GetTutorialNode()!, null, last.GetRewardNode());
        mask.Node.Destroy();
    }

    private static Node? Highlighted(Node counter) => counter.Find("Highlight");

    private async Task ShowTutorial(Image mask, Node tutorial, Node? highlight, params Node?[] parts)
    {
        // Each step needs a fresh source, since a completed one would end its wait at once.
        _tutorialUtcs = new TaskCompletionSource();
        var button = mask.Node.Require<Button>();
        // Taps are off until the bubble has faded in, so a quick double tap cannot skip a step
        // unread.
        button.Interactable = false;
        highlight?.SetActive(true);

        // Nulls drop out here. ToList records parents and indices before any part moves; a lazy
        // query would read them afterwards.
        var lifted = parts
            .OfType<Node>()
            .OrderBy(part => part.SiblingIndex)
            .Select(part => (Part: part, Parent: part.Parent!, Index: part.SiblingIndex))
            .ToList();
        foreach (var (part, _, _) in lifted)
            part.SetParent(mask.Node, keepWorld: true);
        tutorial.SetParent(mask.Node, keepWorld: true);
        tutorial.SetActive(true);
        var group = tutorial.Require<CanvasGroup>();
        group.Alpha = 0;
        await group.TweenFade(1, 0.1f).BoundTo(Node);

        button.Interactable = true;
        var tapped = _tutorialUtcs.Task;
        await Wait.Until(() => tapped.IsCompleted, Lifetime);

        _ = group.TweenFade(0, 0.1f).BoundTo(Node);
        foreach (var (part, parent, _) in lifted)
            part.SetParent(parent, keepWorld: true);
        // Indices are set only once all parts are back, lowest first. If A and B of A, B, C come
        // back behind C, setting 0 then 1 gives A, B, C; 1 then 0 would give A, C, B.
        foreach (var (part, _, index) in lifted)
            part.SiblingIndex = index;
        highlight?.SetActive(false);
    }
}
