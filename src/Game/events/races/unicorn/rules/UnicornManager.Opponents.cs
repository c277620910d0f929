// The simulated opponents: their speed wanders, and their wins follow from the time since the run started.
public sealed partial class UnicornManager
{
    private const float VipShare = 0.2f;

    public async Task<List<UnicornOpponentPlayer>> GenerateRandomRobots(int count)
    {
        var names = await RandomNameService.Instance.GetNames(count) ?? [];
        var speeds = UnicornConfig.GetOpponentSpeedList(Data.Stage);
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new UnicornOpponentPlayer
                {
                    Speed = Rng.Range(0, speeds.Length),
                    Name = names.ElementAtOrDefault(i) ?? "",
                    Rank = 1,
                    IsVip = Rng.Value < VipShare,
                    Avatar = Managers.Account.TryGetRandomAvatar(),
                }),
        ];
    }

    /// <summary>
    /// Moves the opponents on by the clock, then ranks and saves. Once one has finished, those after it creep toward
    /// the goal without reaching it; a stage already won keeps the standings of its win.
    /// </summary>
    public void RefreshRobotsState()
    {
        if (Run.Opponents is not { } opponents || Run.Result == UnicornResult.Win)
            return;

        var elapsed = (int)(Now - Run.StartTime);
        var speeds = UnicornConfig.GetOpponentSpeedList(Data.Stage);
        var goal = CurrentStageConfig.Goal;
        var isAnyFinished = false;
        foreach (var opponent in opponents)
        {
            if (opponent.IsCompleted)
                isAnyFinished = true;
            else if (isAnyFinished)
                opponent.Record = Rng.Range(opponent.Record, goal);
            else
            {
                opponent.Speed = Math.Clamp(opponent.Speed + Rng.Range(-1, 2), 0, speeds.Length - 1);
                opponent.Record = Math.Max(opponent.Record, Math.Clamp(elapsed / speeds[opponent.Speed], 0, goal));
                if (opponent.Record >= goal)
                    opponent.IsCompleted = isAnyFinished = true;
            }
        }
        UpdateRanking();
    }

    /// <summary>Places the player and the opponents 1 to n: the player ahead of equals, unless beaten to the goal.</summary>
    public void UpdateRanking()
    {
        var opponents = Opponents;
        var isBeaten = AnyOpponentsComplete() && Run.Record == CurrentStageConfig.Goal;
        Run.Rank =
            1 + opponents.Count(opponent => isBeaten ? opponent.Record >= Run.Record : opponent.Record > Run.Record);

        var place = 1;
        foreach (var opponent in opponents.OrderByDescending(opponent => opponent.Record))
        {
            if (place == Run.Rank)
                place++;
            opponent.Rank = place++;
        }
        SaveState();
    }

    /// <summary>Remembers what the race screen has shown, so that its next opening runs on from there.</summary>
    public void UpdateLastRecord()
    {
        Run.LastRecord = Run.Record;
        Opponents.ForEach(opponent => opponent.UpdateLastRecord());
        SaveState();
    }
}
