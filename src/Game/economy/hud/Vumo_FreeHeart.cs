/*
 * Shows how many lives are banked and answers taps on the lives counter beside it. The badge is
 * redrawn at the start, when the bank changes and when the counter resumes automatic updates. A
 * tap lifts the counter above the dialog that OpenDialog picks, and puts it back when that dialog
 * closes.
 */
using Vumo.Team;

namespace Vumo;

/// <summary>The lives counter's badge of banked lives, and the dialog that a tap on the counter opens.</summary>
public sealed class Vumo_FreeHeart : Component
{
    private Text _freeHeartCountText = null!;
    private Vumo_HeartHud _heartHud = null!;

    /// <summary>
    /// Must be set before OnCreated, which looks for the count text inside it.
    /// </summary>
    public Node FreeHeartGo { get; set; } = null!;

    protected override void OnCreated()
    {
        _freeHeartCountText = FreeHeartGo.Require<Text>("Count");
        _heartHud = Node.Require<Vumo_HeartHud>();
        _heartHud.AutoUpdateEvent += UpdateFreeHeart;
    }

    protected override void OnStart()
    {
        Managers.Heart.OnFreeHeartChanged += UpdateFreeHeart;
        Node.Require<Button>().Clicked += () => OnClicked().Forget();
        UpdateFreeHeart();
    }

    protected override void OnDestroyed() => Managers.Heart.OnFreeHeartChanged -= UpdateFreeHeart;

    /// <summary>Opens the dialog that suits the lives, and gives its result, which comes when it closes.</summary>
    private static async Task<Task<int>> OpenDialog(Node canvas)
    {
        // Missing lives come first: 3 of 5 without infinite lives opens MoreHeartDialog, whatever
        // the team. With full or infinite lives, a player who has unlocked teams but joined none
        // is asked to join; everyone else sees the bank.
        if (!Managers.Heart.IsHeartFull() && !Managers.Heart.IsInfinite())
            return (await MoreHeartDialog.Show(canvas, JumpHeartDialogSourceScene.HudIn)).GetResult();
        if (Managers.Team.IsUnlocked() && Managers.Team.GetMyTeam() is null)
            return (await JoinTeamDialog.Show(canvas, JoinTeamDialogContent.From.RequestLives)).GetResult();
        return (await HeartBankDialogContent.ShowInDialog(canvas)).GetResult();
    }

    private void UpdateFreeHeart()
    {
        // The badge holds its old count while a heart is flying; AutoUpdateEvent calls this again
        // afterwards.
        if (!_heartHud.AutoUpdate)
            return;
        var banked = Managers.Heart.GetTotalFreeHeartCount();
        FreeHeartGo.SetActive(banked > 0);
        _freeHeartCountText.Value = $"{banked}";
    }

    private async Task OnClicked()
    {
        _heartHud.SetTop();
        // The first await ends when the dialog is open, the second when it closes with its result.
        await await OpenDialog(Utils.GetCurrentUiCanvas()!);
        // The scene may have gone while the dialog was open.
        if (!IsDestroyed)
            _heartHud.RevertToOriginLayer();
    }
}
