/// <summary>A tool's button, with the badge that shows its stock.</summary>
public sealed partial class ToolButtonController : Component
{
    /// <summary>
    /// Layout fills these nodes before the controller is run, hence the null! defaults.
    /// </summary>
    private Image _highlight = null!;
    private Node _addIcon = null!;
    private Node _numberIcon = null!;
    private Text _numberText = null!;
    private Node _free = null!;
    private Sequence? _shakeSequence;

    public LevelTool Tool { get; private init; } = null!;

    public Button Button => Node.Require<Button>();

    public SoundSource AudioSource => Node.Require<SoundSource>();

    private Node[] Badges => [_addIcon, _numberIcon];

    /// <summary>
    /// A count of 0 shows the plus, while 3 shows the number "3". Only the active flags change
    /// here; the scale belongs to SetNumbersShow, so an update during a press does not bring a
    /// badge back early.
    /// </summary>
    public void UpdateCount(int count)
    {
        _addIcon.SetActive(count < 1);
        _numberIcon.SetActive(count > 0);
        _numberText.Value = $"{count}";
    }

    public void SetNumbersShow(bool isShow)
    {
        // Cleared whichever way the badges go, which is how a press ends the free mark.
        _free.SetActive(false);
        foreach (var badge in Badges)
        {
            badge.KillTweens();
            badge.TweenScale(isShow ? 1 : 0, 0.1f);
        }
    }

    /// <summary>Marks the tool as free until its next press.</summary>
    public void HideNumberWhenTutorial()
    {
        _free.SetActive(true);
        foreach (var badge in Badges)
            badge.SetScale(0);
    }

    public void PlayShakeAnimation()
    {
        // Stops the earlier bump so that two do not drive the node at once.
        _shakeSequence?.Kill();
        _shakeSequence = Node.Bump();
    }

    public async Task PlayShakeParticle() =>
        await AddressableUtils.AsyncLoadAsSceneObject(LevelParticles.NumberSparks, Node);
}
