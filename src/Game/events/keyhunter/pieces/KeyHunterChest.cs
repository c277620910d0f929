using System.Globalization;

/// <summary>A chest of the key bar: closed with its stage's lid, or open once claimed; a tap shows what it holds.</summary>
public sealed partial class KeyHunterChest : Component
{
    public const string LidSlot = "box_top01_color";
    private const string LidFormat = "box_key_{0}";

    private bool _isClaimed;

    public event Action<KeyHunterChest>? OnChestClicked;

    public ChestData Data { get; private set; } = null!;

    public int Index { get; private set; }

    /// <summary>The closed chest's art, which jumps out to be opened.</summary>
    public Rig ChestAnimation => Node.Require<Rig>("Chest");

    /// <summary>The glow of a chest whose keys are all in.</summary>
    public Node Particle => Node["Particle"];

    public void Init(ChestData data, int index)
    {
        (Data, Index) = (data, index);
        _isClaimed = Managers.KeyHunter.IsClaimed(index);
        UpdateUI(_isClaimed);
        Node.Require<Button>().Clicked = OnClicked;
    }

    public void UpdateUI(bool isClaimed)
    {
        _isClaimed = isClaimed;
        Node["Open"].SetActive(isClaimed);
        Node["Chest"].SetActive(!isClaimed);
        ChestAnimation.SetPicture(LidSlot, string.Format(CultureInfo.InvariantCulture, LidFormat, Index + 1));
        Node.Require<Text>("Condition/Text").Value = $"{Data.Condition}";
    }

    public bool CanOpen() => !_isClaimed && Managers.KeyHunter.GetKeyCount() >= Data.Condition;

    protected override void OnCreated() => Particle.SetActive(false);

    protected override void OnDestroyed() => OnChestClicked = null;

    private void OnClicked()
    {
        if (!Managers.KeyHunter.IsClaimed(Index))
            OnChestClicked?.Invoke(this);
    }
}
