using Vumo;

namespace Quillmoor.SpecialCollectible;

/// <summary>
/// Introduces the collectible on its first level: the bar stands lit above a dark layer, still to be tapped, with a
/// card under it.
/// </summary>
public sealed partial class SpecialColTutorial : DialogContent
{
    public const string PATH = "SpecialCollect/Prefab/SpecialColTutorial";

    private Node _content = null!;
    private Button _continueBtn = null!;
    private SpecialColProgress? _progress;
    private Node? _originParent;
    private int _originIndex;

    public static async Task<SpecialColTutorial?> Show(Node parent, SpecialColProgress progress) =>
        await Dialog.ShowContent<SpecialColTutorial>(parent, PATH, tutorial => tutorial.InitProgress(progress));

    public void InitProgress(SpecialColProgress progress)
    {
        (_progress, _originParent, _originIndex) = (progress, progress.Node.Parent, progress.Node.SiblingIndex);
        progress.Node.SetParent(_content.Parent!, keepWorld: true);
    }

    /// <summary>The lesson is no dialog to close: the back key goes on to the screen.</summary>
    public override bool OnAndroidBackButtonPressed() => false;

    protected override void OnStart()
    {
        base.OnStart();
        _continueBtn.Clicked += () => Dismiss(RESULT_CLOSE);
        if (_progress.IsAlive())
        {
            _content.LocalPosition = _progress.Node.LocalPosition + new Vector3(0, -320, 0);
            PointAtAsync(_progress.Node).Forget();
        }
        _content.LocalScale = Vector3.Zero;
        _ = _content.TweenScale(1, 0.24f);
    }

    /// <summary>A hand taps the lit bar from the side, clear of the card's text, so that the player knows where the card leads.</summary>
    private async Task PointAtAsync(Node bar)
    {
        var finger = await Finger.Show(_content.Parent!);
        if (bar.IsAlive())
            finger.ShowFinger(new Vector2(bar.LocalPosition.X + 190, bar.LocalPosition.Y - 30));
    }

    /// <summary>The bar goes back as the lesson leaves: the lesson's tree is destroyed with all it still holds.</summary>
    public override void Dismiss(int result)
    {
        GiveBackProgress();
        base.Dismiss(result);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GiveBackProgress();
    }

    private void GiveBackProgress()
    {
        if (!_progress.IsAlive() || !_originParent.IsAlive() || _progress.Node.Parent == _originParent)
            return;
        _progress.Node.SetParent(_originParent, keepWorld: true);
        _progress.Node.SiblingIndex = _originIndex;
    }
}
