using Kelpo.UI;

/// <summary>The first row of the pass screen's list: the golden ticket that offers the VIP track.</summary>
public sealed partial class PassTicketCell : TableViewCell
{
    public static int Height => 140;

    private Button _passBtn = null!;
    private LocalizedText _desc = null!;
    private Rig _particle = null!;

    /// <summary>Offers the golden track, or says that it is the player's; the screen asks again after a purchase.</summary>
    public void CheckVip()
    {
        var isVip = Managers.Pass.IsVip();
        _passBtn.Enabled = !isVip;
        _desc.Bind(PassScreenArt.Text(isVip ? "PassDetail-Activated" : "PassDetail-TicketDesc"));
        if (_passBtn.Node.Get<BtnClickScaleAnim>() is { } press)
            press.Enabled = !isVip;
    }

    public void OnPassBtnClicked()
    {
        if (!Managers.Pass.IsVip())
            PassPurchaseDialogContent.ShowWithDialog(Utils.GetCurrentUiCanvas()!, PassPurchaseItem.ROUTE).Forget();
    }

    protected override void OnCreated()
    {
        _passBtn = Node.Require<Button>("PassTicketBtn");
        _desc = Node.Require<LocalizedText>("PassTicketBtn/Desc");
        _particle = Node.Require<Rig>("PassTicketBtn/Particle");
        CheckVip();
    }

    protected override void OnStart()
    {
        _passBtn.Clicked += OnPassBtnClicked;
        _particle.IsFrozen = false;
    }
}
