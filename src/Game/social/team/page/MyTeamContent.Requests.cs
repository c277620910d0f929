using Kelpo.Scripts;

namespace Vumo.Team;

// Asking the team for lives once every four hours, and giving a life to a team mate who asked.
public sealed partial class MyTeamContent
{
    // The server's answers to a help for a request that closed, or was filled or helped, since the chat was drawn.
    private const int StatusRequestGone = 404;
    private const int StatusRequestTaken = 409;

    private static readonly Color WaitingHeart = new(162 / 255f, 162 / 255f, 162 / 255f, 128 / 255f);

    private CancellationTokenSource? _countdown;

    private void UpdateRequestButton()
    {
        var isReady = Teams.RequestRemainTime < 1;
        _requestButton.Interactable = isReady;
        _timeNode.SetActive(!isReady);
        _requestText.SetActive(isReady);
        _requestIcon.Color = isReady ? Color.White : WaitingHeart;
        _requestButton.Node.Require<Image>().Sprite = Assets.Get<Sprite>(
            (isReady ? Hue.Green : Hue.Grey).Picture("button")
        );
        if (!isReady && _countdown is null)
            CountdownEverySecond(_countdown = CancellationTokenSource.CreateLinkedTokenSource(Lifetime)).Forget();
    }

    private async Task CountdownEverySecond(CancellationTokenSource countdown)
    {
        while (!countdown.IsCancellationRequested)
        {
            CountdownTime();
            await Wait.Seconds(1, countdown.Token);
        }
    }

    /// <summary>Shows the time left; one tick after it reached 0 the button turns ready again.</summary>
    private void CountdownTime()
    {
        var remain = Teams.RequestRemainTime;
        if (remain < 0)
        {
            _countdown?.Cancel();
            _countdown = null;
            UpdateRequestButton();
            return;
        }
        _timeText.Value = TimeFormatter.FormatTimeLeft(remain);
    }

    private void OnClickRequestButton()
    {
        if (Teams.RequestRemainTime < 1)
            RequestLive().Forget();
    }

    private async Task RequestLive()
    {
        var canvas = Utils.GetCurrentUiCanvas();
        KelpoLoading.Show(canvas);
        var code = await Teams.RequestLife();
        KelpoLoading.Dismiss();
        switch (code)
        {
            case TeamResultCode.Success:
                UpdateRequestButton();
                await ReloadMsg(true, true);
                break;
            case TeamResultCode.RequestLifeBankFull:
                Vumo_Toast.Show(canvas!, StringTables.Vumo, "TeamAskToast-FullLives").Forget();
                break;
            case TeamResultCode.RequestLifeFrequently:
                UpdateRequestButton();
                break;
            default:
                Vumo_Toast.Show(canvas!, StringTables.Kelpo, "Network-Error").Forget();
                break;
        }
    }

    private void OnHelpRequest(TeamMsgRequestCell cell) => HelpRequest(cell).Forget();

    private async Task HelpRequest(TeamMsgRequestCell cell)
    {
        // Counted at the tap, whatever the server answers.
        Managers.UserData.HeartHelped++;
        var canvas = Utils.GetCurrentUiCanvas();
        KelpoLoading.Show(canvas);
        var code = await Teams.HelpRequest(cell.LifeRequest);
        KelpoLoading.Dismiss();
        switch (code)
        {
            case TeamResultCode.Success:
                // The reward reads the button's place, so it comes before the cell is drawn again or removed.
                Teams.SendHelpRewards(cell.IsAlive() ? cell.GetHelpButtonPos() : null);
                if (cell.IsAlive())
                    cell.Init(cell.LifeRequest);
                break;
            case StatusRequestGone or StatusRequestTaken:
                // No fault of the connection: the chat shows the request as it is now.
                await ReloadMsg(true, false);
                break;
            case TeamResultCode.HelpLifeFrequently:
                var minutes = Teams.HelpRemainTime / 60;
                Vumo_Toast.Show(canvas!, StringTables.Vumo, "TeamAskToast-HelpWait", minutes).Forget();
                break;
            default:
                Vumo_Toast.Show(canvas!, StringTables.Kelpo, "Network-Error").Forget();
                break;
        }
    }
}
