public sealed partial class BoardController
{
    /// <summary>Takes the screws of the prize blocks, those with the fewest first, two blocks at a time.</summary>
    public async Task RevealAllBlock()
    {
        Hunter.IsStartRevealAll = true;
        // A tap that comes while the board is still putting in its screws would find none to take, and never end.
        await WhenBuilt();
        DisableClick();
        var prizes = _blocks.Where(block => block.IsPrize()).OrderBy(block => block.GetScrewCount()).ToList();
        for (var next = 0; next < prizes.Count; )
        {
            for (var started = 0; started < 2 && next < prizes.Count; started++, next++)
                prizes[next].AutoScrewing();
            if (next >= prizes.Count)
                break;
            await Wait.Seconds(Rng.Decor.Range(0.1f, 0.3f), Lifetime);
            if (Hunter.GetScrewdriverCount() < 1)
                break;
        }

        // With screwdrivers to spare the board has finished, and the screen goes on with the next one.
        if (Hunter.IsStartRevealAll && (Hunter.GetScrewdriverCount() < 1 || prizes.Count == 0))
        {
            Hunter.IsStartRevealAll = false;
            EnableClick();
            OnRevealEndAction?.Invoke();
        }
    }

    private void OnRevealBtnClicked()
    {
        StopSweep();
        OnRevealStartAction?.Invoke();
        RevealAllBlock().Forget();
    }
}
